/*
 * Runs the progress screen from a request to the lobby. Showing it copies the next table's
 * preview, picks a state by whether the coming level completes the table, and draws the stored
 * progress; once shown, it animates to the progress with that level included and lets the current
 * state offer its buttons. An acceleration raises the stored progress, changes the state and fills
 * again. The level itself is not counted here, only its effect is shown.
 */
namespace Kordalin.WeaponTables;

/// <summary>After a level: fills the next table's model by the share about to be counted, and offers more for an advertisement.</summary>
public sealed partial class ProgressionTableUnlock : CanvasElement
{
    private const float FillTime = 0.6f;

    public float progressSkinInfoAnimateDelay = 0.2f;
    public required TablePreviewProgressInfo tablePreviewSkinInfo;
    public required BaseLabel titleText;
    public required StateAdsProgression stateAdsProgression;
    public required StateNoAdsGetPowerUpSkin stateNoAdsGetPowerUpSkin;
    public required StateAfterAcceleration stateAfterAcceleration;

    private readonly ButtonMutex buttonMutex = new();
    private bool isRewardedAdsWatched;
    private State currentState = null!;
    private List<State> allStates = [];
    /// <summary>
    /// Set only between the start of showing and the start of hiding.
    /// </summary>
    private WeaponTablePreview? spawnedPreview;

    private static WeaponTablesController Tables => WeaponTablesControllerReferenceHolder.Controller;

    public override void Subscribe()
    {
        WeaponTableEvents.RequestWeaponTableProgressUI += OnRequest;
        GameEvents.GlobalGameAfterGenerationReset += Hide;
        WeaponTableEvents.EnterWeaponTableState += Hide;
        AssembleEvents.EnterAssembleState += Hide;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        allStates = [stateAdsProgression, stateNoAdsGetPowerUpSkin, stateAfterAcceleration];
        foreach (State state in allStates) state.Initialize(this);
    }

    protected override void OnStartShowing()
    {
        // Leave disables clicks and does not enable them again, so each showing has to.
        buttonMutex.EnableButtonClick();
        spawnedPreview = Template.Copy(Tables.GetTableForUnlockPreviewPrefab());
        ChangeState(Tables.IsNextTableReadyToUnlock() ? stateNoAdsGetPowerUpSkin : stateAdsProgression);
        SetFadeAll(0f, includeInactive: false);
        FadeAll(1f, showTime, Ease.InSine);
        // Draws the stored amount and remembers it as the start of the fill that OnFinishShowing
        // begins.
        tablePreviewSkinInfo.ForceUpdate(FillPreview);
        WeaponTableEvents.WeaponTableProgressUIStartShow.Call();
    }

    protected override void OnFinishShowing() => Fill();

    protected override void OnStartHiding()
    {
        spawnedPreview?.Owner.Destroy();
        // Once this is null, a fill that is still running passes its values to nothing, through
        // the null check in FillPreview.
        spawnedPreview = null;
    }

    private void OnRequest(bool isWatched)
    {
        // Tells GoToLobby whether an advertisement has been watched already, so each request sets
        // it afresh.
        isRewardedAdsWatched = isWatched;
        Show();
    }

    private void ChangeState(State state)
    {
        currentState = state;
        state.OnEnter();
        titleText.SetText(state.GetTitleText());
        // Runs for each change, so only the chosen state's holder is left active whatever was
        // active before.
        foreach (State other in allStates.Where(other => other != state)) other.DeactivateHolder();
    }

    private void Fill() => DelaySequence(
        progressSkinInfoAnimateDelay,
        () => tablePreviewSkinInfo.AnimateUpdate(FillTime, FillPreview, () => currentState.OnSkinProgressFilled()));

    private void FillPreview(float amount) => spawnedPreview?.SetUnlockedAmount01(amount);

    private void Accelerate(Vector3 buttonPosition) => buttonMutex.TryProcessButtonClick(() =>
        HalvexMonetizationManager.GetInstance()
            .ShowRewardedWithSkipItsFeature(HalvexMonetizationManager.AccelerateTableProgress_RV, buttonPosition, OnAccelerated));

    private void OnAccelerated()
    {
        isRewardedAdsWatched = true;
        // Must come before the check and the fill, which both read the stored progress. With 0.4
        // stored, 0.2 a level and an acceleration of 15, the store becomes 0.55 and the target
        // 0.75, so the table stays incomplete; from 0.7 the target would be 1 and the table is
        // ready.
        Tables.IncreaseTableProgress01(Tables.GetTableForUnlockConfig().accelerationProgress100 / 100f);
        ChangeState(Tables.IsNextTableReadyToUnlock() ? stateNoAdsGetPowerUpSkin : stateAfterAcceleration);
        Fill();
    }

    private void Leave() => buttonMutex.TryProcessButtonClick(() =>
    {
        // Blocks further clicks while the way to the lobby is under way, so that it is not entered
        // twice.
        buttonMutex.DisableButtonClick();
        GoToLobby();
    });

    private void GoToLobby()
    {
        // Without a watched advertisement, the entry to the lobby is handed over as a callback
        // instead of being called here.
        if (isRewardedAdsWatched) GlobalGameManager.GetInstance().EnterLobbyState();
        else HalvexMonetizationManager.GetInstance().MissRewardOpportunityAfterLevelEnd(GlobalGameManager.GetInstance().EnterLobbyState);
    }
}
