/*
 * Opens on request, dims the screen and pops the panel up, and closes by its button or on a
 * run-forward level reset. Other code can follow it through the shown and hidden events.
 */
namespace Kordalin.Global.UI;

/// <summary>The settings as a pop-up over a level's start screen.</summary>
public sealed class SettingsPopUp : CanvasElement
{
    private const float DimTime = 0.25f;
    private const float PopTime = 0.3f;

    public required Base background;
    public required Base holder;

    /// <summary>
    /// Keeps the fade the background was created with, since AnimateBackground starts each showing
    /// from zero.
    /// </summary>
    private float backgroundFade;

    public override void Subscribe()
    {
        GlobalEvents.RequestSettingsPopUp += Show;
        GameRunForwardEvents.AfterGenerationReset += Hide;
    }

    public override void Unsubscribe()
    {
        GlobalEvents.RequestSettingsPopUp -= Show;
        GameRunForwardEvents.AfterGenerationReset -= Hide;
    }

    public void Click_Close()
    {
        Hide();
        Settings.RequestClickFeedback();
    }

    public void AnimateBackground()
    {
        background.SetFade(0f);
        background.Sequence(background.Fade(backgroundFade, DimTime).WithEase(Ease.InSine));
    }

    public void AnimatePopUp()
    {
        holder.SetScale(0f);
        holder.Sequence(holder.Scale(1f, PopTime).WithEase(Ease.OutBack));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        backgroundFade = background.GetFade();
    }

    protected override void OnStartShowing()
    {
        AnimateBackground();
        AnimatePopUp();
        // Called as the showing starts, so listeners hear it before the animations end. The hidden
        // event likewise comes at the start of hiding.
        GlobalEvents.SettingsPopUpShown.Call();
    }

    protected override void OnStartHiding() => GlobalEvents.SettingsPopUpHidden.Call();
}
