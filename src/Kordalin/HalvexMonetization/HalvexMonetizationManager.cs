/*
 * Takes the game's requests for rewarded videos and skip-its, and supplies the placement names
 * that go with them. ShowRewarded keeps the caller's callback in a field, and the publisher's
 * RewardGranted event, hooked up in OnCreate, runs it later. ShowRewardedWithSkipItsFeature spends
 * a skip-it when the player has one, and so reaches the callback without a video. The balance
 * itself is held by SkipItManager.
 */
namespace Kordalin.HalvexMonetization;

/// <summary>The one way from the game to the publisher's advertisements.</summary>
public sealed class HalvexMonetizationManager : BaseSingleton<HalvexMonetizationManager>
{
    public const string SkipLevelOnFailRVName = "Skip_RV";
    public const string ReviveLevelOnFailRVName = "Revive_RV";
    public const string AdWatchSkinRVName = "Store_Skin_RV";
    public const string OnGrid_Merge_Upgrade_Offer_RV = "OnGrid_Merge_Upgrade_Offer";
    public const string FinishMultiplier_RV = "End_Level_Winning";
    public const string AccelerateTableProgress_RV = "WeaponBase_Progression";
    public const string MetaBuilding_FreeBricks = "MetaBuilding_FreeBricks";
    public const string MetaBuilding_DoubleReward = "MetaBuilding_DoubleReward";
    public const string BonusBigPrize_Revive = "BonusBigPrize_Revive";
    public const string BonusBigPrize_DoubleReward = "BonusBigPrize_DoubleReward";
    public const string ShootingRange_TryWeapon = "ShootingRange_TryWeapon";
    public const string ShootingRange_FinishMultiplier = "ShootingRange_DoubleReward";
    public const string ShootingRange_FinishScreenInterstitial = "ShootingRange_FinishScreen";

    private bool _devPanelNoRewards;
    /// <summary>
    /// Belongs to the latest ShowRewarded call that reached the publisher; the next such call
    /// overwrites it, even with null.
    /// </summary>
    private Action? rewardGrantedCallback;

    public bool IsRewardedReady() => PublisherSdk.Api.IsRewardedAvailable();

    public bool IsSkipItsFeatureAvailable() => ABTestManager.IsSkipItsAvailable();

    /// <summary>
    /// The feature test comes first, so SkipItManager is not touched while the feature is off.
    /// </summary>
    public bool HasSkipIts() => IsSkipItsFeatureAvailable() && SkipItManager.GetInstance().GetCoinsCount() > 0;

    /// <summary>Does not test that a video is ready. The callback never runs when the video is closed early.</summary>
    public void ShowRewarded(string placementName, Action? onRewardGranted)
    {
        // With the developer switch on, the reward is granted inside this call and the publisher
        // is not asked.
        if (_devPanelNoRewards)
        {
            onRewardGranted?.Invoke();
            return;
        }

        // Stored before the publisher is called, so that the callback is in place whenever
        // RewardGranted is raised.
        rewardGrantedCallback = onRewardGranted;
        PublisherSdk.Api.ShowRewarded(placementName);
    }

    public void ShowRewardedWithSkipItsFeature(string placementName, Vector3 worldSpaceSkipItPosUI, Action? onRewardGranted)
    {
        if (HasSkipIts()) SkipItManager.GetInstance().UseSkipIt(worldSpaceSkipItPosUI, onRewardGranted);
        else ShowRewarded(placementName, onRewardGranted);
    }

    /// <summary>Marks where an interstitial could go. The game runs without them.</summary>
    public void ShowInterstitial(string placementName) { }

    public void MissRewardOpportunityAfterLevelEnd(Action? onFinished) => PublisherSdk.Api.NotifyRewardMissed(onFinished);

    public void ClaimSkipIts(int count) => SkipItManager.GetInstance().IncreaseCoins(count);

    public void ClaimSkipIts(int count, Vector3 animationStartPositionUI)
    {
        // The counter is left to the pick-up screen, which answers the request below and later
        // raises RequestSkipItsCounterUpdateToActual.
        SkipItManager.GetInstance().IncreaseCoinsWithoutNotify(count);
        SkipItManager.GetInstance().RequestCoinsPickUpAnimationFrom(animationStartPositionUI, count);
    }

    /// <summary>
    /// Lasts as long as this instance, since nothing sets the field back to false.
    /// </summary>
    public void DevPanel_MakeRewardsWithoutAds() => _devPanelNoRewards = true;

    /// <summary>
    /// Bodies of the four listed families share one name, as do their magazines, while the sniper
    /// scope is the one scope listed. Other types fall to Out_of_Cash_NotDefined, so a new part
    /// needs an arm here to get its own name.
    /// </summary>
    public string GetFreeWeaponPartRVName(CellElementType type) => type switch
    {
        CellElementType.weapon_body or CellElementType.weapon_body_sniper
            or CellElementType.weapon_body_mchgun or CellElementType.weapon_body_scifi => "Out_of_Cash_FireRate",
        CellElementType.weapon_magazine or CellElementType.weapon_magazine_sniper
            or CellElementType.weapon_magazine_mchgun or CellElementType.weapon_magazine_scifi => "Out_of_Cash_Magazine",
        CellElementType.weapon_scope_sniper => "Out_of_Cash_Scope",
        _ => "Out_of_Cash_NotDefined",
    };

    /// <summary>
    /// The prefix tells where the offer stands and the stem which booster it is: for a stem "X" the
    /// four methods give Button_X, ButtonGame_X, PopUp_X and InGame_X.
    /// </summary>
    public string GetBoosterRVNameForButtonOnStartScreen(BoosterType type) => "Button_" + StemOf(type);

    public string GetBoosterRVNameForButtonOnGameScreen(BoosterType type) => "ButtonGame_" + StemOf(type);

    public string GetBoosterRVNameForPopUp(BoosterType type) => "PopUp_" + StemOf(type);

    public string GetBoosterRVNameForInGamePickUp(BoosterType type) => "InGame_" + StemOf(type);

    protected override void OnCreate()
    {
        base.OnCreate();
        // Subscribed once here rather than for each video, so the callback field is what ties a
        // grant to its caller.
        PublisherSdk.Api.RewardGranted += OnRewardGranted;
    }

    private static string StemOf(BoosterType type) => BoostersManager.GetInstance().GetBoosterRV_Name(type);

    private void OnRewardGranted(string placement) => rewardGrantedCallback?.Invoke();
}
