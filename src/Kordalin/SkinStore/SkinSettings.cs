/*
 * Keeps one array for each way of earning a skin, and ListAll joins them into the single list that
 * SkinManager searches. The two tools, UnlockAll and DecorateNames, work on that same list.
 */
namespace Kordalin.Skin;

/// <summary>The catalogue of skins, by the way each is earned.</summary>
public sealed class SkinSettings : Asset
{
    private static readonly string[] AssetPrefixes = ["texture_", "tex_", "floater_"];

    public bool suggestAdWatchSkinTry;
    public int[] suggestAdWatchSkinLevelIndexes = [];
    public required DefaultSettings defaultSettings;
    public RandomSettings[] randomSettings = [];
    public PriceSettings[] priceSettings = [];
    public UnlockSettings[] unlockSettings = [];
    public LuckySettings[] luckySettings = [];
    public AdWatchSettings[] adWatchSettings = [];
    public DailyRewardSettings[] dailyRewardSettings = [];

    /// <summary>A developers' tool: gives the player every skin.</summary>
    public static void UnlockAll()
    {
        int[] hashes = [.. AssetLibrary.All<SkinSettings>().First().ListAll().Select(skin => skin.skinHash)];
        // Replaces the saved list with the whole catalogue, including skins that can't otherwise
        // be earned.
        PrefstoreX.SetArray(PrefstoreKeysSkins.UnlockedSkinsHashesKey, hashes);
        Preferences.SetInt(PrefstoreKeysSkins.NextProgressionSkinToUnlockHashKey, SkinManager.NoSkin);
        Preferences.SetFloat(PrefstoreKeysSkins.NextProgressionSkinToUnlockProgressKey, 0f);
        // Raised once, with the default hash, so that listeners refresh in a running game; without
        // a manager only the saved values change.
        if (SkinManager.HasInstance()) SkinEvents.SkinUnlocked.Call(SkinManager.DefaultSkinIndexHash);
    }

    /// <summary>
    /// The default skin must stay first: SkinManager falls back to index 0, and DecorateNames skips
    /// the first entry.
    /// </summary>
    public List<DefaultSettings> ListAll() =>
    [
        defaultSettings, .. randomSettings, .. priceSettings, .. unlockSettings, .. luckySettings, .. adWatchSettings,
        .. dailyRewardSettings,
    ];

    /// <summary>An authoring tool: names each skin after its floater texture.</summary>
    public void DecorateNames()
    {
        // The default skin keeps its name while it has no store sprite.
        foreach (DefaultSettings skin in ListAll().Skip(defaultSettings.storeSprite is null ? 1 : 0))
        {
            string? texture = skin.floaterTexture?.Name.ToLowerInvariant().Replace(' ', '_').Replace('.', '_');
            // Each prefix is removed wherever it occurs, not only at the start: "Floater_Tex
            // Red.01" becomes "floater_tex_red_01", then "floater_red_01", then "red_01". Skins
            // without a floater texture all share one name.
            skin.name = texture is null ? "mesh empty" : AssetPrefixes.Aggregate(texture, (name, prefix) => name.Replace(prefix, ""));
        }
    }
}
