/*
 * Tracks one next skin and the progress towards it, both kept in Preferences. OnCreate makes sure
 * the saved hash is in the list or is NoSkin, and OnStart then replaces NoSkin with the first
 * locked skin, if there is one. Each level increase either stores the larger progress or, when the
 * bar would be full, moves on to another locked skin and empties the bar.
 */
namespace Kordalin.Skin;

/// <summary>Fills a bar towards the next progression skin, a step for each level; the unlock screen hands the skin over.</summary>
public sealed class ProgressionSkinManager : SkinKindManager<ProgressionSkinManager, UnlockSettings>
{
    // So that the steps add up to at least 1 in single precision.
    private const float StepMargin = 1.00001f;
    private const int NotSetUp = 0;

    public override UnlockSettings[] GetSettings() => globalSettings.unlockSettings;

    public int GetNextSkinToUnlockHash() => Preferences.GetInt(PrefstoreKeysSkins.NextProgressionSkinToUnlockHashKey, NotSetUp);

    public int GetNextSkinToUnlockLocalIndex() => GetSkinLocalIndex(GetNextSkinToUnlockHash());

    /// <summary>
    /// Throws when the saved hash is not in the list, so NoSkin has to be ruled out first, as
    /// OnLevelIncrease does.
    /// </summary>
    public UnlockSettings GetNextSkinToUnlockSettings() => GetSettings()[GetNextSkinToUnlockLocalIndex()];

    public UnlockSettings? GetSkinSettingsByHash(int hash) => Lookup(hash);

    public int GetSkinLocalIndex(int hash) => IndexOf(hash) is >= 0 and var index
        ? index
        : throw new KeyNotFoundException($"Trying to find a Skin with hash {hash} that is not presented in unlock settings.");

    public float GetSkinToUnlockProgress01From() => Preferences.GetFloat(PrefstoreKeysSkins.NextProgressionSkinToUnlockProgressKey, 0f);

    /// <summary>What the bar will show after the next level.</summary>
    public float GetSkinToUnlockProgress01To() =>
        Maths.Clamp01(GetSkinToUnlockProgress01From() + 1f / GetNextSkinToUnlockSettings().levelsNeededToUnlock * StepMargin);

    public bool IsNextSkinReadyToUnlock() => GetSkinToUnlockProgress01To() >= 1f;

    public bool IsAllSkinsUnlocked() => !Array.Exists(GetSettings(), IsLocked);

    public List<int> CalculateAllNeededSkinHashesToUnlock() => [.. GetSettings().Select(skin => skin.skinHash)];

    public void IncreaseSkinProgress(float progress01) => SetProgress(Maths.Clamp01(GetSkinToUnlockProgress01From() + progress01));

    public void ResetSkinProgress() => SetProgress(0f);

    public void OnLevelIncrease()
    {
        if (GetNextSkinToUnlockHash() == SkinManager.NoSkin) return;
        // With levelsNeededToUnlock at 3 the stored progress goes from 0 to about 0.333 and 0.667;
        // on the third level the sum reaches 1, so the next skin is chosen and 1 itself is not
        // stored.
        if (IsAllSkinsUnlocked() || IsNextSkinReadyToUnlock())
        {
            // The search starts after the current skin and wraps round, so that skin is picked
            // again only if no other is locked. When none is locked, NoSkin is saved.
            SetNext(FirstLockedFrom(GetNextSkinToUnlockLocalIndex() + 1));
            ResetSkinProgress();
        }
        else
        {
            SetProgress(GetSkinToUnlockProgress01To());
        }
    }

    /// <summary>
    /// Reads the saved hash, so it must run before OnLevelIncrease moves that hash on to another
    /// skin.
    /// </summary>
    public void OnGetUnlockedSkin() => UnlockAndSelect(GetNextSkinToUnlockHash());

    /// <summary>A declined skin is still given; it is only not selected.</summary>
    public void OnLoseUnlockedSkin() => Skins.TryUnlockSkinByHash(GetNextSkinToUnlockHash());

    protected override void OnCreate()
    {
        base.OnCreate();
        if (GetNextSkinToUnlockHash() == NotSetUp) SetNext(GetSettings().FirstOrDefault());
        // A saved skin that has left the list would make the index lookup throw, and its progress
        // belongs to no other skin.
        if (IndexOf(GetNextSkinToUnlockHash()) < 0)
        {
            SetNext(null);
            ResetSkinProgress();
        }

        GameEvents.GlobalLevelIncreased += OnLevelIncrease;
    }

    protected override void OnStart()
    {
        if (GetNextSkinToUnlockHash() == SkinManager.NoSkin) SetNext(FirstLockedFrom(0));
    }

    private static void SetNext(UnlockSettings? skin) =>
        Preferences.SetInt(PrefstoreKeysSkins.NextProgressionSkinToUnlockHashKey, skin?.skinHash ?? SkinManager.NoSkin);

    private static void SetProgress(float progress) =>
        Preferences.SetFloat(PrefstoreKeysSkins.NextProgressionSkinToUnlockProgressKey, progress);

    private UnlockSettings? FirstLockedFrom(int index) => GetSettings()[index..].Concat(GetSettings()[..index]).FirstOrDefault(IsLocked);
}
