/*
 * Names the stored values that the skin code reads and writes; changing a string cuts players off
 * from what they saved under it.
 */
namespace Kordalin.Skin;

/// <summary>The saved keys of the skins.</summary>
public static class PrefstoreKeysSkins
{
    public const string CurrentSkinHashKey = "cur_skin";
    public const string UnlockedSkinsHashesKey = "unl_skins";
    /// <summary>
    /// Holds SkinManager.NoSkin, -1, once UnlockAll has left nothing to earn.
    /// </summary>
    public const string NextProgressionSkinToUnlockHashKey = "next_progress_skin";
    public const string NextProgressionSkinToUnlockProgressKey = "next_progress_skin_progress";
    public const string AdWatchSkinInfosKey = "ad_watch_skins_inf";
    public const string LastTrySkinLevelKey = "ad.watch.g.l";
    public const string LastTrySkinHashKey = "ad.watch.l.t.g";
    public const string IsNeedNewSkinUnlockedNotification = "unl_skin_notif";
}
