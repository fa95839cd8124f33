/*
 * Lets managers and screens talk without references to each other: one side calls an event, the
 * other subscribes. For a coin reward, the burst request leads to a counter update request, and
 * the count-up then asks for a sound at each step.
 */
namespace Kordalin.Global;

/// <summary>Requests and notifications that belong to no one mode.</summary>
public static class GlobalEvents
{
    public static Event CoinsCountChanged = new();
    /// <summary>
    /// Carries the world position and the figure the counter shows on landing.
    /// </summary>
    public static Event<Vector3, int> RequestInGameCoinPickUpAnimation = new();
    /// <summary>
    /// Carries the length of the count-up in seconds.
    /// </summary>
    public static Event<float> RequestCoinsUpdateToActual = new();
    /// <summary>
    /// Carries the start and the number of icons, where -1 means all of them.
    /// </summary>
    public static Event<Vector3, int> RequestCoinsPickUpAnimationFrom = new();
    public static Event<Vector3, Vector3, int> RequestCoinsPickUpAnimationFromTo = new();

    public static Event<ColorScheme> ColorSchemeChanged = new();
    /// <summary>
    /// Carries the target and the flight time.
    /// </summary>
    public static Event<Vector3, float> RequestMetaBrickFlyAnimationTo = new();

    public static Event ScenePreLoadedAfterSplash = new();
    public static Event SceneLoadedAfterSplash = new();
    public static Event ScenePostLoadedAfterSplash = new();
    public static Event<Action?> RequestSplashTransitionToAction = new();

    public static Event RequestSuccessSound = new();
    public static Event RequestClickSound = new();
    public static Event RequestCoinCountChangedSound = new();

    public static Event RequestSettingsPopUp = new();
    public static Event SettingsPopUpShown = new();
    public static Event SettingsPopUpHidden = new();
    public static Event RequestBlockingScreenShow = new();
    public static Event RequestBlockingScreenHide = new();

    public static Event RequestRigidVibration = new();
    public static Event RequestContiniousRigidVibration = new();
    public static Event RequestSuccessVibro = new();
}
