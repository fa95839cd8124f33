/*
 * Runs the progression screen from its show event to a button press. As showing starts, it fills
 * in the picture and picks a state by whether the next skin is ready; once shown, it waits, moves
 * the bar and lets the state bring in its buttons. Clicks give feedback and go to that state.
 * OnCreate builds the state list that ChangeState walks, so it has to run before the first show.
 */
namespace Kordalin.Skin.UI;

/// <summary>Shows the progress towards the next progression skin, and hands the skin over when the bar is full.</summary>
public sealed partial class ProgressionSkinUnlock : CanvasElement
{
    private const float FillTime = 0.6f;

    public float progressSkinInfoAnimateDelay;
    public required ProgressionSkinInfo progressionSkinInfo;
    public required Base holder;
    public required StateNoAdsProgression stateNoAdsProgression;
    public required StateNoAdsGetSkin stateNoAdsGetSkin;

    /// <summary>
    /// Set by SelectEnterState as showing starts; the click handlers need it to be set.
    /// </summary>
    private State currentState = null!;
    private List<State> allStates = [];

    public override void Subscribe() => SkinEvents.RequestProgressionSkinUIShow += ShowUnlessAllOwned;

    public void Click_Next()
    {
        StoreFeedback.Click();
        currentState.ClickNext();
    }

    public void Click_NoThanks()
    {
        StoreFeedback.Click();
        currentState.ClickNoThanks();
    }

    public void ChangeState(State state)
    {
        currentState = state;
        state.OnEnter();
        state.ShowElements();
        // Clears buttons left over from an earlier showing; the entered state has already hidden
        // its own in ShowElements.
        foreach (State other in allStates.Where(other => other != state)) other.DeactivateElements();
    }

    public void SelectEnterState() =>
        ChangeState(ProgressionSkinManager.GetInstance().IsNextSkinReadyToUnlock() ? stateNoAdsGetSkin : stateNoAdsProgression);

    public void ResetHolder() => holder.SetScale(0f);

    public void ShowHolder()
    {
        ResetHolder();
        holder.Sequence(holder.Scale(1f, showTime).WithEase(Ease.InSine));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        allStates = [stateNoAdsProgression, stateNoAdsGetSkin];
        foreach (State state in allStates) state.SetHost(this);
    }

    protected override void OnStartShowing()
    {
        progressionSkinInfo.InitInfo();
        SelectEnterState();
        ShowHolder();
    }

    /// <summary>
    /// currentState is looked up when the bar stops, not when the delay begins, so the buttons
    /// match the state in force by then.
    /// </summary>
    protected override void OnFinishShowing() => DelaySequence(
        progressSkinInfoAnimateDelay, () => progressionSkinInfo.AnimateProgress(FillTime, () => currentState.OnSkinProgressFilled()));

    // With nothing left to earn the bar would never fill, and no button would appear to leave by.
    private void ShowUnlessAllOwned()
    {
        if (!ProgressionSkinManager.GetInstance().IsAllSkinsUnlocked()) Show();
    }
}
