namespace Kordalin.GameRunForward.UI;

/// <summary>A tutorial screen with a tapping finger.</summary>
public abstract class ITutorialClickFingerScreen : ITutorialScreen
{
    public required ITutorialClickFinger clickFinger;

    public void AnimateFinger(Vector3 position)
    {
        clickFinger.SetPosition(position);
        clickFinger.Animate();
    }
}

/// <summary>Dims the shop but for one button, until a part is bought.</summary>
public sealed class TutorialBuyCellElementScreen : ITutorialClickFingerScreen
{
    public required BuyCellElementButton buyBodyPartButton;
    public required BuyCellElementButton buyMagazinePartButton;

    private BuyCellElementButton? pointedAt;
    private int buttonSiblingIndex;

    public override void Subscribe() => TutorialEvents.RequestBuyCellElementTutorialScreen += OnRequestBuyCellElementTutorialScreen;

    protected override void OnStartShowing()
    {
        base.OnStartShowing();
        MergeEvents.NewCellElementSpawned += OnBought;
    }

    protected override void OnStartHiding()
    {
        MergeEvents.NewCellElementSpawned -= OnBought;
        pointedAt?.button.SiblingIndex = buttonSiblingIndex;
        pointedAt = null;
        base.OnStartHiding();
    }

    // The shop may lay its buttons out after the request.
    protected override void OnLateUpdate()
    {
        if (pointedAt is not null) clickFinger.SetPosition(pointedAt.tutorialPoint.Position);
    }

    private void OnRequestBuyCellElementTutorialScreen(CellElementType type)
    {
        Show();
        pointedAt = type == CellElementType.weapon_body ? buyBodyPartButton : buyMagazinePartButton;
        AnimateFinger(pointedAt.tutorialPoint.Position);
        BringToFront(background);
        buttonSiblingIndex = pointedAt.button.SiblingIndex;
        BringToFront(pointedAt.button);
    }

    private void OnBought(CellElement part) => Hide();

    /// <summary>A shop button, which is a sibling of the dimming, and the place on it for the fingertip.</summary>
    public sealed record BuyCellElementButton(SceneObject button, SceneObject tutorialPoint);
}
