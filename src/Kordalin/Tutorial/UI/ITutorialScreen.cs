namespace Kordalin.GameRunForward.UI;

/// <summary>Points at one step of the tutorial. Hiding it, for whatever reason, counts the step as done.</summary>
public abstract class ITutorialScreen : CanvasElement
{
    public required SceneObject screenForTutorial;
    public required SceneObject background;

    private int tutorialSiblingIndex;
    private int screenSiblingIndex;

    public static bool IsAnyShown { get; private set; }

    protected static void BringToFront(SceneObject target) => target.SiblingIndex = target.Parent!.Children.Count - 1;

    protected override void OnStartShowing()
    {
        IsAnyShown = true;
        background.SetActive(true);
        (tutorialSiblingIndex, screenSiblingIndex) = (Owner.SiblingIndex, screenForTutorial.SiblingIndex);
        BringToFront(screenForTutorial);
        BringToFront(Owner);
    }

    /// <summary>An override calls this last, because it may show the next stage's screen.</summary>
    protected override void OnStartHiding()
    {
        IsAnyShown = false;
        background.SetActive(false);
        if (screenSiblingIndex < tutorialSiblingIndex) screenForTutorial.SiblingIndex = screenSiblingIndex;
        Owner.SiblingIndex = tutorialSiblingIndex;
        screenForTutorial.SiblingIndex = screenSiblingIndex;
        MergeAndAssembleTutorialManager.GetInstance().OnTutorialCompleted();
    }
}
