namespace Kordalin.Assemble;

/// <summary>The kinds of drop target.</summary>
public enum WithCellElementInteractableType { not_defined = 0, splitter = 1, trash = 2 }

/// <summary>A place beside the boards where a single part can be dropped.</summary>
public abstract class WithCellElementInteractable : Component
{
    public required SceneObject interactableObjView;
    public required SceneObject notInteractableObjView;
    public required SceneObject selectionView;

    protected static DragAndDropCellElementController Drag => DragAndDropCellElementController.GetInstance();

    // A stage of the tutorial waits for a part that is on the boards.
    protected static bool IsTutorialShown => GameRunForward.UI.ITutorialScreen.IsAnyShown;

    protected static CellElement? DraggedPart => Drag.TryGetDragOnePartState()?.GetDragableElement();

    public abstract WithCellElementInteractableType GetInteractableType();

    public abstract bool IsReadyForInteraction();

    public void TryToMakeInteractable() => SetInteractable(IsReadyForInteraction());

    public void ForceMakeInteractable() => SetInteractable(true);

    public void ForceMakeNotInteractable() => SetInteractable(false);

    public void Select() => selectionView.SetActive(true);

    public void Deselect() => selectionView.SetActive(false);

    private void SetInteractable(bool isInteractable)
    {
        Require<Collider>().Enabled = isInteractable;
        interactableObjView.SetActive(isInteractable);
        notInteractableObjView.SetActive(!isInteractable);
        Deselect();
    }
}
