using Kordalin.ShootingRange;
using Kordalin.Skin;

namespace Kordalin.Global;

// The lobby is chosen while the finished level's state is still current, so its win is visible and not yet counted.
public sealed partial class GlobalGameManager
{
    // Set while the progression skin screen stands between a result screen and what follows it.
    private bool isProgressionSkinShownAfterLevel;
    private bool isFinishRewardWatched;

    public bool IsWeaponTablesLevelReached() => Tables.HasUnlockedTables();

    /// <summary>Only a level counts: a won try at the range unlocks nothing.</summary>
    public bool IsLevelWon() => currentState is GlobalGameManagerStateGame && GameGlobalReferencesManager.IsGameSucceed();

    public bool IsShouldEnterWeaponTables() =>
        IsFirstSessionWithUnlockedTables()
        || IsLastLevelBeforeNewWeaponTableUnlocked()
        || IsLastLevelBeforeMetaBuilding()
        || IsLastLevelBeforeShootingRange();

    public bool IsFirstSessionWithUnlockedTables() =>
        IsWeaponTablesLevelReached() && !SessionManager.GetInstance().IsAnyGamePlayedInCurrentSession();

    public bool IsLastLevelBeforeNewWeaponTableUnlocked() => Tables.HasTableForUnlock() && IsLevelWon() && Tables.IsNextTableReadyToUnlock();

    public bool IsLastLevelBeforeMetaBuilding() =>
        IsWeaponTablesLevelReached() && IsLevelWon() && GlobalGameSettings.IsNextLevelMetaBuildingUnlockLevel();

    public bool IsLastLevelBeforeShootingRange() =>
        IsWeaponTablesLevelReached()
        && IsLevelWon()
        && ScriptableManager.GetScriptableObject<ShootingRangeSettings>().IsAvailableOnNextLevel()
        && !ShootingRangePopUpRequestor.GetInstance().IsPopUpShown();

    /// <summary>A level that is left now will be counted: a win, or a bonus level however it ended.</summary>
    public bool IsLevelPassed() =>
        IsLevelWon() || (currentState is GlobalGameManagerStateGameBonusBigPrizeOnFinish && GameGlobalReferencesManager.IsGameLosed());

    /// <summary>Where the player goes on leaving a result screen.</summary>
    public void ClickButtonOnFinishScreen_EnterNextState(bool isRewardedWatched)
    {
        if (IsShootingRangeState())
        {
            if (!isRewardedWatched)
            {
                HalvexMonetizationManager.GetInstance().ShowInterstitial(HalvexMonetizationManager.ShootingRange_FinishScreenInterstitial);
            }

            ShootingRangeFlowManager.GetInstance().ReplayGame();
        }
        else if (IsLevelPassed() && !ProgressionSkinManager.GetInstance().IsAllSkinsUnlocked())
        {
            // The bar towards the next progression skin moves with this level, so it is shown before the level is counted.
            isProgressionSkinShownAfterLevel = true;
            isFinishRewardWatched = isRewardedWatched;
            SkinEvents.RequestProgressionSkinUIShow.Call();
        }
        else
        {
            LeaveFinishedLevel(isRewardedWatched);
        }
    }

    /// <summary>Where the player goes on leaving the progression skin screen that followed a result screen.</summary>
    public void ClickButtonOnProgressionSkinScreen_EnterNextState()
    {
        if (!isProgressionSkinShownAfterLevel) return;
        isProgressionSkinShownAfterLevel = false;
        LeaveFinishedLevel(isFinishRewardWatched);
    }

    private void LeaveFinishedLevel(bool isRewardedWatched)
    {
        if (Tables.HasTableForUnlock())
        {
            WeaponTableEvents.RequestWeaponTableProgressUI.Call(isRewardedWatched);
        }
        else if (isRewardedWatched)
        {
            EnterLobbyState();
        }
        else
        {
            HalvexMonetizationManager.GetInstance().MissRewardOpportunityAfterLevelEnd(EnterLobbyState);
        }
    }
}
