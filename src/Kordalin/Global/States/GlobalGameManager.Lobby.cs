using Kordalin.ShootingRange;

namespace Kordalin.Global;

// The lobby is chosen while the finished level's state is still current, so its win is visible and not yet counted.
public sealed partial class GlobalGameManager
{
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
        else if (Tables.HasTableForUnlock())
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
