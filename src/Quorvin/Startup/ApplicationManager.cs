/*
 * Relays engine callbacks as global events from an object kept across scenes, and can also stop
 * the clock during a pause.
 */
namespace Quorvin.Core;

/// <summary>Turns the engine's frame, scene, focus and pause notices into <see cref="Events"/>.</summary>
public sealed class ApplicationManager : Component
{
    public bool isNeedToChangeTimeScale;

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        Scenes.Loaded += _ => Events.SceneLoaded.Call();
    }

    protected override void OnUpdate() => Events.OnUpdate.Call();

    /// <summary>
    /// Losing focus is handled exactly like a pause.
    /// </summary>
    protected override void OnFocusChanged(bool hasFocus) => OnPauseChanged(!hasFocus);

    protected override void OnPauseChanged(bool isPaused)
    {
        // Resuming sets the scale to 1, whatever it was before the pause.
        if (isNeedToChangeTimeScale) Clock.TimeScale = isPaused ? 0f : 1f;
        (isPaused ? Events.ApplicationPaused : Events.ApplicationResumed).Call();
    }
}
