/*
 * Shows a plain white mark when the launcher starts tracking enemies; when tracking finishes, the
 * mark changes colour, throbs twice and the screen hides. Events that end, reset or interrupt play
 * hide it too.
 */
namespace Kordalin.GameShared;

/// <summary>The rocket launcher's mark, which throbs when it locks on.</summary>
public sealed class RocketLauncherAimScreen : CanvasElement
{
    private const float ColorTime = 0.1f;
    private const float ThrobScale = 1.5f;
    private const float ThrobTime = 0.15f;

    public required Base aim;
    public float hideAimTime;
    public Rgba detectedColor;

    public override void Subscribe()
    {
        GameEvents.StartWaitForSkipOrReviveResponse += Hide;
        GameEvents.GlobalGameWin += Hide;
        GameEvents.GlobalGameFail += Hide;
        GameEvents.GlobalGameAfterGenerationReset += Hide;
        GameEvents.GlobalGameExitState += Hide;
        GameEvents.RocketLauncherStartTrackEnemies += OnRocketLauncherStartTrackEnemies;
        GameEvents.RocketLauncherFinishTrackEnemies += OnRocketLauncherFinishTrackEnemies;
    }

    public void OnRocketLauncherStartTrackEnemies()
    {
        Show();
        // The last lock-on left the mark in detectedColor, and a throb may have left it enlarged.
        aim.SetScale(1f);
        aim.SetColor(Rgba.White);
    }

    /// <summary>
    /// The steps run in turn: 0.1 seconds of colour and four scalings of 0.15 make 0.7 seconds,
    /// then hideAimTime passes before the screen hides.
    /// </summary>
    public void OnRocketLauncherFinishTrackEnemies() => aim.Sequence(
        aim.Color(detectedColor, ColorTime),
        aim.Scale(ThrobScale, ThrobTime),
        aim.Scale(1f, ThrobTime),
        aim.Scale(ThrobScale, ThrobTime),
        aim.Scale(1f, ThrobTime),
        Delay(hideAimTime),
        OnFinish(Hide));
}
