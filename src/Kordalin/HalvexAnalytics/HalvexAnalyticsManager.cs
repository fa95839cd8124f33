/*
 * Turns game events into analytics reports. OnCreate subscribes to merges, skins, level results
 * and the shooting range, and the handlers build colon-separated names that all pass through
 * ReportDesignEvent. The SendLevel methods take a separate path: callers invoke them directly, and
 * they notify the publisher with the global level.
 */
using Kordalin.ShootingRange;
using Kordalin.Skin;

namespace Kordalin.HalvexAnalytics;

/// <summary>The game's one reporter: level notifications for the publisher, and design events for its analytics.</summary>
public sealed class HalvexAnalyticsManager : BaseSingleton<HalvexAnalyticsManager>
{
    private const int MaxPartLength = 16;

    public void SendLevelStartedEvent(Action? onFinish) => Notify(LevelEvent.Started, onFinish);

    public void SendLevelCompletedEvent(Action? onFinish) => Notify(LevelEvent.Completed, onFinish);

    public void SendLevelFailedEvent(Action? onFinish) => Notify(LevelEvent.Failed, onFinish);

    public void SendLevelSkippedEvent(Action? onFinish) => Notify(LevelEvent.Skipped, onFinish);

    public void SendLevelRevivedEvent(Action? onFinish) => Notify(LevelEvent.Revived, onFinish);

    public void ReportDesignEvent(string designEvent)
    {
        // Cuts each part between colons on its own, so the number of parts stays the same. A part
        // of 20 characters loses its last 4, and "RANGE:START:LEVEL_12" passes unchanged. Names
        // that share their first 16 characters become one in the reports.
        string cut = string.Join(':', designEvent.Split(':').Select(part => part[..Math.Min(part.Length, MaxPartLength)]));
        Log.Info("analytics => " + cut);
        PublisherSdk.Api.SendDesignEvent(cut);
    }

    /// <summary>
    /// Variant 0 gives "CONTROL" and variant 2 gives "V9_AB2". The result leads the merge and level
    /// events, so changing it splits their series.
    /// </summary>
    public string GetABVersion() => ABTestManager.GetAbTestConfigVariantIndexV10() switch
    {
        0 => "CONTROL",
        int variant => $"V9_AB{variant}",
    };

    public int GetGlobalLevel() => GlobalLevelsManager.GetLevel();

    protected override void OnCreate()
    {
        base.OnCreate();
        MergeEvents.CellElementsMerged += OnMerged;
        SkinEvents.SkinUnlocked += hash => ReportDesignEvent("SKINS:" + SkinManager.GetInstance().GetSkinSettingsByHash(hash).name);
        GameEvents.GlobalGameWin += OnWin;
        GameEvents.GlobalGameFail += () => ReportLevel("FAIL");
        ShootingRangeEvents.EnterShootingRangeState += () => ReportDesignEvent("RANGE:ENTER");
        ShootingRangeEvents.StartPlayShootingRange += () => ReportRange("START");
        // The event does not tell the outcome, so it is read from the game's lost flag at that
        // moment.
        ShootingRangeEvents.FinishPlayShootingRange += () => ReportRange(GameGlobalReferencesManager.IsGameLosed() ? "FAIL" : "WIN");
    }

    private void Notify(LevelEvent what, Action? onFinish) => PublisherSdk.Api.NotifyLevel(new(what, GetGlobalLevel()), onFinish);

    /// <summary>
    /// The index counts from zero and is reported from one, so PowerIndex 0 is sent as 1. Dropping
    /// "weapon_" leaves more of the 16 characters for the type's name.
    /// </summary>
    private void OnMerged(CellElement part) =>
        ReportDesignEvent($"{GetABVersion()}:PARTS:{part.CellElementType.ToString().Replace("weapon_", "")}:{part.PowerIndex + 1}");

    private void OnWin()
    {
        // Winning an earlier stage of a multi-stage level is not reported, whereas a failure is
        // reported at any stage.
        if (ComplexLevelManager.GetInstance().CanBeFinalWinStage()) ReportLevel("WIN");
    }

    private void ReportLevel(string outcome)
    {
        GameModeType mode = WeaponTablesControllerReferenceHolder.Controller.GetSelectedTableGameModeType();
        // The number comes from the selected table's own list, not from the global level that
        // Notify sends.
        int level = GameGlobalReferencesManager.GetLevelsManagerOfGameMode(mode).GetLevelNumber();
        ReportDesignEvent($"{GetABVersion()}:LEVELS:{outcome}:{mode}:{level}");
    }

    private void ReportRange(string what) => ReportDesignEvent($"RANGE:{what}:LEVEL_{ShootingRangeLevelsManager.GetLevel()}");
}
