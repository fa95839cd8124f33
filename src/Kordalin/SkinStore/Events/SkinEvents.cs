/*
 * Decouples the skin manager from whatever shows or wears skins. SkinManager saves a change before
 * it raises the matching event.
 */
namespace Kordalin.Skin;

/// <summary>The hub of the skins and their store; every argument is a skin's hash.</summary>
public static class SkinEvents
{
    public static Event RequestSkinStoreShow = new();
    public static Event SkinStoreShown = new();
    public static Event SkinStoreStartHidden = new();
    public static Event SkinStoreFinishHidden = new();
    public static Event<int> SkinSelectChanged = new();
    /// <summary>
    /// SkinSettings.UnlockAll raises this once with the default skin's hash, so the argument isn't
    /// always a newly unlocked skin.
    /// </summary>
    public static Event<int> SkinUnlocked = new();
    public static Event RequestProgressionSkinUIShow = new();
    public static Event RequestResetSkinToActual = new();
    public static Event<int> RequestSkinTry = new();
    public static Event<int> RequestAdWatchSkinTryUI = new();
    public static Event<int> RequestAdWatchSkinTryDeclined = new();
    public static Event<int> RequestAdWatchSkinGetUI = new();
}
