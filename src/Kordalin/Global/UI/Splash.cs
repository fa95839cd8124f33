namespace Kordalin.Global;

/// <summary>The full-screen fade that covers a change of state.</summary>
public sealed class Splash : CanvasElement
{
    public required Base background;
    public float fadeInTime;
    public float fadeOutTime;

    private int runningFades;

    public override void Subscribe() => GlobalEvents.RequestSplashTransitionToAction += OnRequestSplashTransitionToAction;

    public override void Unsubscribe() => GlobalEvents.RequestSplashTransitionToAction -= OnRequestSplashTransitionToAction;

    protected override void OnDisable()
    {
        base.OnDisable();
        runningFades = 0;
    }

    private void OnRequestSplashTransitionToAction(Action? action)
    {
        Show();
        runningFades++;
        background.SetFade(0f);
        background.Sequence(
            background.Fade(1f, fadeInTime).WithEase(Ease.InSine),
            OnFinish(() => action?.Invoke()),
            background.Fade(0f, fadeOutTime).WithEase(Ease.InSine),
            OnFinish(OnFadeEnded));
    }

    // Hiding kills every fade on the background, so only the last one to end may hide, and it must not leave a hide pending.
    private void OnFadeEnded()
    {
        if (--runningFades == 0) InstantHide();
    }
}
