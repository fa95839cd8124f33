/*
 * Keeps a saved count of watched advertisements per skin and unlocks the skin when the count
 * reaches its adsTimes. OnWatchedAdOnSkin is the way in for a finished advertisement: it saves the
 * new count, then compares it with the total. The remaining methods derive the tiles' text and bar
 * from the same two numbers.
 */
namespace Kordalin.Skin;

/// <summary>Counts the advertisements watched for each skin, and gives the skin when there are enough.</summary>
public sealed class AdWatchSkinManager : SkinKindManager<AdWatchSkinManager, AdWatchSettings>
{
    private static List<AdSkinProgressionInfo> Records => PrefstoreX.GetList<AdSkinProgressionInfo>(PrefstoreKeysSkins.AdWatchSkinInfosKey);

    public override AdWatchSettings[] GetSettings() => globalSettings.adWatchSettings;

    public bool HasAdWatchSkinWithHash(int hash) => IndexOf(hash) >= 0;

    /// <summary>
    /// An unknown hash throws here, and so in the total, needed, fraction and text methods that
    /// build on it.
    /// </summary>
    public AdWatchSettings GetAdWatchSkinSetting(int skinHash) =>
        Lookup(skinHash) ?? throw new KeyNotFoundException($"No Gradient with hash {skinHash} in adWatchSettings.");

    /// <summary>
    /// Null entries in the saved list are skipped, and a skin without a record counts as 0.
    /// </summary>
    public int GetAlreadyWatchedAdsCountForSkin(int skinHash) => Records.Find(record => record?.skinHash == skinHash)?.adWatchCount ?? 0;

    public int GetTotalAdsWatchCountForSkin(int skinHash) => GetAdWatchSkinSetting(skinHash).adsTimes;

    /// <summary>
    /// Goes below zero after extra views: a total of 3 with 4 watched gives -1, which is why the
    /// unlock test is &lt;= 0.
    /// </summary>
    public int GetNeededWatchCountForSkin(int skinHash) =>
        GetTotalAdsWatchCountForSkin(skinHash) - GetAlreadyWatchedAdsCountForSkin(skinHash);

    /// <summary>
    /// The cast keeps this from being a whole-number division: 1 of 3 gives about 0.33 instead of
    /// 0. The result is not capped at 1.
    /// </summary>
    public float GetAdWatchProgress01ForSkin(int skinHash) =>
        (float)GetAlreadyWatchedAdsCountForSkin(skinHash) / GetTotalAdsWatchCountForSkin(skinHash);

    /// <summary>Watched and needed, as the store writes them.</summary>
    public string GetAdWatchProgressText(int skinHash) =>
        $"{GetAlreadyWatchedAdsCountForSkin(skinHash)}/{GetTotalAdsWatchCountForSkin(skinHash)}";

    public void OnWatchedAdOnSkin(int skinHash, int watchAdCount)
    {
        IncrementAdWatchCountOnSkin(skinHash, watchAdCount);
        if (GetNeededWatchCountForSkin(skinHash) <= 0) UnlockAndSelect(skinHash);
    }

    /// <summary>
    /// Only counts and saves; the unlock check is in OnWatchedAdOnSkin.
    /// </summary>
    public void IncrementAdWatchCountOnSkin(int skinHash, int adWatchCount)
    {
        // The property fetches the list on each use, so one list is held here for the search, the
        // change and the save.
        List<AdSkinProgressionInfo> records = Records;
        if (records.Find(record => record?.skinHash == skinHash) is { } known) known.adWatchCount += adWatchCount;
        else records.Add(new() { skinHash = skinHash, adWatchCount = adWatchCount });
        PrefstoreX.SetList(PrefstoreKeysSkins.AdWatchSkinInfosKey, records);
    }

    /// <summary>The saved count of one skin.</summary>
    public sealed class AdSkinProgressionInfo
    {
        public int skinHash;
        public int adWatchCount;
    }
}
