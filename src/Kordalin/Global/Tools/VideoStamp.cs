/*
 * Pops a stamp over a dimmed background when a level ends. The base class prepares and plays the
 * animation and hides the stamp on a level reset, while the two subclasses only choose which event
 * shows it.
 */
namespace Pellomar.UI;

/// <summary>A full-screen stamp over the end of a run-forward level, for recording videos.</summary>
public class VideoStamp : CanvasElement
{
    private const float PopSeconds = 0.3f;
    private const float StampDelay = 0.2f;

    public required Base background;
    public required Base stamp;

    /// <summary>
    /// Read once at creation, because each showing overwrites the background's fade with zero.
    /// </summary>
    private float backgroundFade;

    public override void Subscribe() => GameRunForwardEvents.AfterGenerationReset += Hide;

    public override void Unsubscribe() => GameRunForwardEvents.AfterGenerationReset -= Hide;

    protected override void OnCreate()
    {
        base.OnCreate();
        backgroundFade = background.GetFade();
    }

    protected override void OnStartShowing()
    {
        background.SetFade(0f);
        stamp.SetScale(0f);
    }

    protected override void OnFinishShowing()
    {
        // The two sequences run side by side: the background is done after 0.3 seconds, while the
        // stamp waits 0.2 and ends at 0.5.
        background.Sequence(background.Fade(backgroundFade, PopSeconds).WithEase(Ease.InSine));
        stamp.Sequence(Delay(StampDelay), stamp.Scale(1f, PopSeconds).WithEase(Ease.OutBack));
    }
}

/// <summary>The stamp of a won level.</summary>
public sealed class VideoSuccess : VideoStamp
{
    public override void Subscribe()
    {
        // The base call brings the Hide on reset; without it the stamp would stay over the next
        // level.
        base.Subscribe();
        GameRunForwardEvents.GameSucceed += Show;
    }

    public override void Unsubscribe()
    {
        base.Unsubscribe();
        GameRunForwardEvents.GameSucceed -= Show;
    }
}

/// <summary>The stamp of a lost level.</summary>
public sealed class VideoLose : VideoStamp
{
    public override void Subscribe()
    {
        base.Subscribe();
        GameRunForwardEvents.GameLosed += Show;
    }

    public override void Unsubscribe()
    {
        base.Unsubscribe();
        GameRunForwardEvents.GameLosed -= Show;
    }
}
