/*
 * Holds the flat list of all skins, built from the catalogue in OnCreate, and answers lookups by
 * hash, name or index. Ownership and the selection live in the preferences, not in fields, so each
 * query reads the saved values. Changes are written first and announced through SkinEvents
 * afterwards, so a listener that asks the manager sees the new state. Unlocking doesn't select: a
 * caller that wants both makes two calls.
 */
namespace Kordalin.Skin;

/// <summary>Keeps which skins are owned and which one is selected, and announces every change.</summary>
public sealed class SkinManager : BaseSingleton<SkinManager>
{
    public const int DefaultSkinIndexHash = 0;
    public const int NoSkin = -1;

    public static readonly int[] DefaultUnlockedSkinHashes = [DefaultSkinIndexHash];

    public required SkinSettings settings;

    /// <summary>
    /// Empty until OnCreate has run; a lookup by hash or name before that throws.
    /// </summary>
    private List<DefaultSettings> allSettings = [];

    private static int[] UnlockedHashes => PrefstoreX.GetArray(PrefstoreKeysSkins.UnlockedSkinsHashesKey, DefaultUnlockedSkinHashes);

    public static bool IsSettingsContainsHash<T>(T[] skins, int skinHash) where T : DefaultSettings =>
        Array.Exists(skins, skin => skin.skinHash == skinHash);

    public int GetCurrentSkinHash() => Preferences.GetInt(PrefstoreKeysSkins.CurrentSkinHashKey, DefaultSkinIndexHash);

    public bool IsSkinSelectedByHash(int skinHash) => skinHash == GetCurrentSkinHash();

    /// <summary>
    /// The default skin counts as owned even if the saved list lacks it.
    /// </summary>
    public bool IsSkinUnlockedByHash(int skinHash) => skinHash == DefaultSkinIndexHash || UnlockedHashes.Contains(skinHash);

    public bool TryUnlockSkinByHash(int skinHash)
    {
        if (IsSkinUnlockedByHash(skinHash)) return false;
        PrefstoreX.SetArray<int>(PrefstoreKeysSkins.UnlockedSkinsHashesKey, [.. UnlockedHashes, skinHash]);
        SkinEvents.SkinUnlocked.Call(skinHash);
        return true;
    }

    /// <summary>Unlocks for a price in coins.</summary>
    public bool TryUnlockSkinByHash(int skinHash, int price)
    {
        CoinsManager coins = CoinsManager.GetInstance();
        // The unlock comes between the check and the charge, so a skin that is already owned costs
        // nothing. With 250 coins and a price of 200, a new skin is charged 200, while an owned
        // one returns false with no charge. SkinUnlocked is raised before the coins go down.
        if (!coins.IsCoinsEnough(price) || !TryUnlockSkinByHash(skinHash)) return false;
        coins.DecreaseCoins(price);
        return true;
    }

    public bool TrySelectSkinByHash(int skinHash)
    {
        // False also means that the skin was already selected, in which case no event is raised.
        if (!IsSkinUnlockedByHash(skinHash) || IsSkinSelectedByHash(skinHash)) return false;
        ForceSelectUnlockedSkinByHash(skinHash);
        return true;
    }

    /// <summary>Announces the skin even if it is already selected, which ends any preview.</summary>
    public void ForceSelectUnlockedSkinByHash(int skinHash)
    {
        // Ownership isn't checked here, so the caller must make sure of it. Since the event goes
        // out even for the same hash, objects wearing a tried skin return to the selected one.
        Preferences.SetInt(PrefstoreKeysSkins.CurrentSkinHashKey, skinHash);
        SkinEvents.SkinSelectChanged.Call(skinHash);
    }

    /// <summary>
    /// If two skins share a hash, the one that comes first in ListAll wins.
    /// </summary>
    public DefaultSettings GetSkinSettingsByHash(int skinHash) =>
        allSettings.Find(skin => skin.skinHash == skinHash) ?? throw NotFound(skinHash);

    public DefaultSettings GetSkinSettingsByName(string name) =>
        allSettings.Find(skin => skin.name == name) ?? throw new KeyNotFoundException("Not found Skin by name " + name);

    public RandomSettings GetRandomSkinSettingsByHash(int hash) =>
        Array.Find(settings.randomSettings, skin => skin.skinHash == hash) ?? throw NotFound(hash);

    public DefaultSettings GetSkinSettingsByIndex(int index) => allSettings[index];

    /// <summary>
    /// An unknown hash gives -1 from FindIndex, which becomes 0, the place of the default skin in
    /// ListAll.
    /// </summary>
    public int GetSkinSettingsGlobalIndexByHash(int hash) => Math.Max(0, allSettings.FindIndex(skin => skin.skinHash == hash));

    public int GetCurrentSkinIndexInAllSettings() => GetSkinSettingsGlobalIndexByHash(GetCurrentSkinHash());

    public DefaultSettings GetCurrentSkinSettings() => GetSkinSettingsByHash(GetCurrentSkinHash());

    public string GetCurrentSkinName() => GetCurrentSkinSettings().name;

    public Sprite? GetStoreSpriteByHash(int skinHash) => GetSkinSettingsByHash(skinHash).storeSprite;

    public int GetSkinsCount() => allSettings.Count;

    public int GetRandomSkinHash() => allSettings.GetRandomElement().skinHash;

    public bool IsRandomSkinByHash(int skinHash) => IsSettingsContainsHash(settings.randomSettings, skinHash);

    public bool IsProgressionSkinByHash(int skinHash) => IsSettingsContainsHash(settings.unlockSettings, skinHash);

    public bool IsLuckyWheelSkinByHash(int skinHash) => IsSettingsContainsHash(settings.luckySettings, skinHash);

    public bool IsAdWatchSkinByHash(int skinHash) => IsSettingsContainsHash(settings.adWatchSettings, skinHash);

    protected override void OnCreate()
    {
        base.OnCreate();
        allSettings = settings.ListAll();
        // A saved hash that is no longer in the catalogue would make GetCurrentSkinSettings throw,
        // so the selection goes back to the default. No event is raised for this.
        if (!allSettings.Exists(skin => IsSkinSelectedByHash(skin.skinHash)))
        {
            Preferences.SetInt(PrefstoreKeysSkins.CurrentSkinHashKey, DefaultSkinIndexHash);
        }
    }

    private static KeyNotFoundException NotFound(int skinHash) => new($"Not found Skin by hash {skinHash}");
}
