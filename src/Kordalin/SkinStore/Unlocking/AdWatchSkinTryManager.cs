/*
 * Chooses a skin to offer on trial and remembers it until the level is won. When the first stage
 * of a level is generated, the choice is made, saved and sent to the try screen. When a stage that
 * can be the final one is won, a skin still held in trySkinHash is sent to the get screen.
 * Selecting a skin or declining the trial clears that field, which lives in memory, while the last
 * offered level and hash are kept in Preferences.
 */
namespace Kordalin.Skin;

/// <summary>Offers a skin to try for one level for an advertisement, and to keep it after a win for another.</summary>
public sealed class AdWatchSkinTryManager : BaseSingleton<AdWatchSkinTryManager>
{
    private const int NeededWatchCount = 2;
    private const int LastTryLevelDefaultValue = 0;
    private const int LastTrySkinHashDefaultValue = SkinManager.NoSkin;

    public required SkinSettings settings;

    private int trySkinHash = SkinManager.NoSkin;

    private AdWatchSettings[] Skins => settings.adWatchSettings;

    public void OnAfterGenerationReset()
    {
        // An offer from an earlier level must not reach this level's win, so it is dropped even
        // when no new one follows.
        trySkinHash = SkinManager.NoSkin;
        if (!IsNeedToTryNewSkin()) return;
        // This reads the last offered hash, so it must run before that key is overwritten below.
        CalculateTrySkinHash();
        // With the level saved, generating the same level again makes no second offer.
        Preferences.SetInt(PrefstoreKeysSkins.LastTrySkinLevelKey, GlobalLevelsManager.GetLevel());
        Preferences.SetInt(PrefstoreKeysSkins.LastTrySkinHashKey, trySkinHash);
        SkinEvents.RequestAdWatchSkinTryUI.Call(trySkinHash);
    }

    public void OnGameSucceed()
    {
        if (IsNeedToGetNewSkin()) SkinEvents.RequestAdWatchSkinGetUI.Call(trySkinHash);
    }

    public bool IsNeedToTryNewSkin()
    {
        int level = GlobalLevelsManager.GetLevel();
        return settings.suggestAdWatchSkinTry
            && level != Preferences.GetInt(PrefstoreKeysSkins.LastTrySkinLevelKey, LastTryLevelDefaultValue)
            && HasSkinWithNeededWatchCount()
            && settings.suggestAdWatchSkinLevelIndexes.Contains(level);
    }

    public bool IsNeedToGetNewSkin() => trySkinHash != SkinManager.NoSkin;

    public bool HasSkinWithNeededWatchCount() => GetSkinHashWithNeededAdWatchCountFromRange(0, Skins.Length) != SkinManager.NoSkin;

    /// <summary>The skins take turns, starting after the one last offered.</summary>
    public void CalculateTrySkinHash()
    {
        // A hash that is not listed gives -1 + 1 = 0, the start of the list. With three skins and
        // index 1 offered last, next is 2: the search covers 2, then 0 and 1, so the same skin
        // returns if no other qualifies.
        int next = FindLocalIndex(Preferences.GetInt(PrefstoreKeysSkins.LastTrySkinHashKey, LastTrySkinHashDefaultValue)) + 1;
        trySkinHash = GetSkinHashWithNeededAdWatchCountFromRange(next, Skins.Length);
        if (trySkinHash == SkinManager.NoSkin) trySkinHash = GetSkinHashWithNeededAdWatchCountFromRange(0, next);
    }

    public int FindLocalIndex(int skinHash) => Array.FindIndex(Skins, skin => skin.skinHash == skinHash);

    /// <summary>The range leaves out its end.</summary>
    public int GetSkinHashWithNeededAdWatchCountFromRange(int from, int to) => Skins[from..to]
        .Select(skin => skin.skinHash)
        .FirstOrDefault(hash => AdWatchSkinManager.GetInstance().GetNeededWatchCountForSkin(hash) == NeededWatchCount, SkinManager.NoSkin);

    protected override void OnCreate()
    {
        base.OnCreate();
        SkinEvents.SkinSelectChanged += OnSkinSelectChanged;
        SkinEvents.RequestAdWatchSkinTryDeclined += OnRequestAdWatchSkinTryDeclined;
        GameEvents.GlobalGameAfterGenerationReset += OnLevelGenerated;
        GameEvents.GlobalGameWin += OnLevelWon;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        SkinEvents.SkinSelectChanged -= OnSkinSelectChanged;
        SkinEvents.RequestAdWatchSkinTryDeclined -= OnRequestAdWatchSkinTryDeclined;
        GameEvents.GlobalGameAfterGenerationReset -= OnLevelGenerated;
        GameEvents.GlobalGameWin -= OnLevelWon;
    }

    // A multi-stage level is one level: the skin is offered as its first stage is laid out, and for keeps when its last is won.
    private void OnLevelGenerated()
    {
        if (ComplexLevelManager.GetInstance().IsFirstStage()) OnAfterGenerationReset();
    }

    private void OnLevelWon()
    {
        if (ComplexLevelManager.GetInstance().CanBeFinalWinStage()) OnGameSucceed();
    }

    /// <summary>
    /// The event's hash is ignored: a change of selection ends the trial, whichever skin it names.
    /// </summary>
    private void OnSkinSelectChanged(int skinHash) => trySkinHash = SkinManager.NoSkin;

    private void OnRequestAdWatchSkinTryDeclined(int skinHash) => trySkinHash = SkinManager.NoSkin;
}
