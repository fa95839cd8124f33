/*
 * Offers the first locked skin in list order and works it out afresh at every question, so nothing
 * is stored here and the answer moves on as skins are unlocked.
 */
namespace Kordalin.Skin;

/// <summary>Sells the first locked skin of its list for coins; only the store's show of it is random.</summary>
public sealed class RandomSkinManager : SkinKindManager<RandomSkinManager, RandomSettings>
{
    private RandomSettings? Next => Array.Find(GetSettings(), IsLocked);

    public override RandomSettings[] GetSettings() => globalSettings.randomSettings;

    public bool HasRandomSkinWithHash(int hash) => IndexOf(hash) >= 0;

    public int GetNextRandomSkinLocalIndex() => Array.FindIndex(GetSettings(), IsLocked);

    public List<int> CalculateRandomNotUnlockedSkinLocalIndexes() =>
        [.. GetSettings().Index().Where(skin => IsLocked(skin.Item)).Select(skin => skin.Index)];

    public bool HasNextRandomSkinToUnlock() => Next is not null;

    /// <summary>
    /// With no locked skin left the price is -1, so check HasNextRandomSkinToUnlock before using it
    /// as an amount.
    /// </summary>
    public int GetNextRandomSkinPrice() => Next?.price ?? -1;

    public bool CanUnlockNextRandomSkin() => Next is { } skin && CanUnlockSkinByHash(skin.skinHash);

    public bool CanUnlockSkinByHash(int skinHash) =>
        CoinsManager.GetInstance().IsCoinsEnough(Skins.GetRandomSkinSettingsByHash(skinHash).price);

    public RandomSettings? GetSkinSettingsByHash(int skinHash) => Lookup(skinHash);

    public void UnlockAndSelectNextRandomSkin()
    {
        // Next is read once and held: after the unlock it would already name the following skin,
        // and the wrong one would be selected.
        if (Next is not { } skin) return;
        Skins.TryUnlockSkinByHash(skin.skinHash, skin.price);
        Skins.TrySelectSkinByHash(skin.skinHash);
    }
}
