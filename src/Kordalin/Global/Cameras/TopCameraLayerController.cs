namespace Kordalin.Global;

/// <summary>The backdrop that fades in between the world and whatever is on the top camera layer.</summary>
public sealed class TopCameraLayerController : BaseSingleton<TopCameraLayerController>
{
    public required Base background;

    public void Show(Rgba color, float fade, float delay, float showTime)
    {
        Activate();
        background.KillSequences();
        background.SetColor(color with { A = 0f });
        background.Sequence(Delay(delay), background.Fade(fade, showTime));
    }

    public void Hide(float delay, float hideTime)
    {
        background.KillSequences();
        background.Sequence(Delay(delay), background.Fade(0f, hideTime));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Deactivate();
    }
}
