namespace Kordalin.GameRunForward.UI;

/// <summary>A tutorial screen whose finger drags from one thing on the boards to another, while the player's own is up.</summary>
public abstract class ITutorialDragFingerScreen : ITutorialScreen
{
    public required ITutorialDragFinger dragFinger;

    public SceneObject from { get; private set; } = null!;

    public SceneObject to { get; private set; } = null!;

    public void AnimateFingerDrag(SceneObject from, SceneObject to) => StartRoutine(FingerDragFix(from, to));

    public void HideFinger() => dragFinger.Hide();

    protected void OnRequest(SceneObject from, SceneObject to)
    {
        Show();
        (this.from, this.to) = (from, to);
        RestartFinger();
    }

    protected void OnStepDone(CellElement part) => Hide();

    protected override void OnStartShowing()
    {
        base.OnStartShowing();
        MergeEvents.PointerDownForDragAndDrop += HideFinger;
        MergeEvents.PointerPostUpForDragAndDrop += RestartFinger;
    }

    protected override void OnStartHiding()
    {
        MergeEvents.PointerDownForDragAndDrop -= HideFinger;
        MergeEvents.PointerPostUpForDragAndDrop -= RestartFinger;
        base.OnStartHiding();
    }

    protected virtual void RestartFinger() => AnimateFingerDrag(from, to);

    /// <summary>Where the finger lets go, in the world.</summary>
    protected virtual Vector3 GetFingerEnd(SceneObject from, SceneObject to) => to.Position;

    // The camera and the parts take their places a frame after the boards load or a drag ends.
    private IEnumerator<Wait> FingerDragFix(SceneObject from, SceneObject to)
    {
        HideFinger();
        yield return Wait.Frame;
        dragFinger.AnimateRectTransformWorldSpace(
            GetRectWorldSpacePositionFromWorldSpacePoint(from.Position), GetRectWorldSpacePositionFromWorldSpacePoint(GetFingerEnd(from, to)));
    }
}

/// <summary>Shows how to merge two parts.</summary>
public sealed class TutorialMergeCellElementsScreen : ITutorialDragFingerScreen
{
    public override void Subscribe() => TutorialEvents.RequestMergeCellElementsTutorialScreen += OnRequest;

    protected override void OnStartShowing()
    {
        base.OnStartShowing();
        MergeEvents.CellElementsMerged += OnStepDone;
    }

    protected override void OnStartHiding()
    {
        MergeEvents.CellElementsMerged -= OnStepDone;
        base.OnStartHiding();
    }

    // Parts merge only on the merge grid, and the player may have swapped the two.
    protected override void RestartFinger()
    {
        CellElementsMergeController grid = CellElementsMergeControllerReferenceHolder.GetInstance().GetController();
        if (grid.FindCellWithElement(to.Require<CellElement>()) is null) AnimateFingerDrag(to, from);
        else AnimateFingerDrag(from, to);
    }
}

/// <summary>Shows how to put a part on the gun.</summary>
public sealed class TutorialPlaceCellElementOnAssembleBoardScreen : ITutorialDragFingerScreen
{
    public override void Subscribe() => TutorialEvents.RequestPlaceCellElementOnAssembleBoardTutorialScreen += OnRequest;

    protected override void OnStartShowing()
    {
        base.OnStartShowing();
        MergeAssembleEvents.CellElementAddedAfterDrag += OnStepDone;
    }

    protected override void OnStartHiding()
    {
        MergeAssembleEvents.CellElementAddedAfterDrag -= OnStepDone;
        base.OnStartHiding();
    }

    // A part is held where it is pressed, so the finger lets go where that point is once the part's pivot is on the cell.
    protected override Vector3 GetFingerEnd(SceneObject from, SceneObject to) =>
        DragAndDropCellElementController.GetInstance().GetReleasePoint(from.Require<CellElement>(), to.Require<CellForAssemble>());
}
