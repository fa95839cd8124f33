/*
 * Drives a visit to the range by calling the player, generation and reward managers in order and
 * announcing each step through ShootingRangeEvents, to which the range's screens subscribe. A
 * visit runs from FocusOnShootingRange to StartGame and then to WinGame or FailGame, while
 * ReplayGame goes back to the wait before the start. UnfocusFromShootingRange begins the way back
 * to the boards, and LeaveShootingRange removes the level and disables the player.
 * GameStatusHelper is the state these steps share: it decides whether a result still counts and
 * tells the finish screen which one it was.
 */
namespace Kordalin.ShootingRange;

/// <summary>Takes a visit from the boards to the firing line, through its tries, and back.</summary>
public sealed class ShootingRangeFlowManager : BaseSingleton<ShootingRangeFlowManager>
{
    public const float SwitchBetweenBoardAndShootingRageDuration = 1f;
    public const float SwitchBetweenShootingRageAndBoardDuration = 1.3f;
    public const string SwitchBetweenBoardAndShootingRageSequenceId = "sh.rn";

    public required SceneObject transitionCameraToShootingRange;

    public GameStatusHelper GameStatusHelper { get; } = new();

    private static ShootingRangePlayerManager Players => ShootingRangePlayerManager.GetInstance();

    private static ShootingRangeGenerationManager Generation => ShootingRangeGenerationManager.GetInstance();

    // After a replay the old level runs on until the doors have closed, and must not end the try that replaces it.
    private bool IsTryRunning => GameStatusHelper.IsGameStarted() && !GameStatusHelper.IsGameFinished();

    public void Initialize()
    {
        GameStatusHelper.ResetStatuses();
        transitionCameraToShootingRange.SetActive(false);
        Players.DisablePlayer();
    }

    public void FocusOnShootingRange(Action? onFinished)
    {
        transitionCameraToShootingRange.SetActive(true);
        Generation.TrySpawnLevel();
        SwitchAfter(SwitchBetweenBoardAndShootingRageDuration, () =>
        {
            transitionCameraToShootingRange.SetActive(false);
            GameStatusHelper.ResetStatuses();
            Players.WaitForStartAndShowWeapon();
            ShootingRangeEvents.ReadyToPlayShootingRange.Call();
            onFinished?.Invoke();
        });
    }

    public void StartGame()
    {
        // The status comes first, because WinGame and FailGame ignore a result until the try
        // counts as running.
        GameStatusHelper.StartGame();
        RewardManager.GetInstance().OnReset();
        Players.EnterGame();
        Generation.GetSpawnedLevel()?.StartLevel();
        ShootingRangeEvents.StartPlayShootingRange.Call();
    }

    public void WinGame()
    {
        if (!IsTryRunning) return;
        // The result is set before FinishTry, whose event brings up the finish screen that reads
        // it.
        GameStatusHelper.SuccessGame();
        FinishTry();
        // Follows FinishTry, so the reward is worked out before the level increase is saved.
        ShootingRangeLevelsManager.SaveLevelIncrease();
        ShootingRangeLevelsManager.TryRequestLevelIncrease();
    }

    public void FailGame()
    {
        if (!IsTryRunning) return;
        GameStatusHelper.LoseGame();
        FinishTry();
    }

    public void ReplayGame()
    {
        GameStatusHelper.ResetStatuses();
        ShootingRangeEvents.ResetPlayShootingRange.Call();
        Players.WaitForStart();
        // The start screen listens for this event, so a new try can be started only once the
        // respawn calls back.
        Generation.RespawnLevel(() => ShootingRangeEvents.ReadyToPlayShootingRange.Call());
    }

    public void UnfocusFromShootingRange(Action? onFinished)
    {
        ShootingRangeEvents.UnfocusedFromShootingRange.Call();
        Players.UnfocusFromShootingRange();
        SwitchAfter(SwitchBetweenShootingRageAndBoardDuration, onFinished);
    }

    public void LeaveShootingRange()
    {
        // A switch still pending would otherwise show the weapon and announce readiness after the
        // level is gone.
        KillSequence(SwitchBetweenBoardAndShootingRageSequenceId);
        Generation.TryDestroySpawnedLevel();
        Players.DisablePlayer();
        ShootingRangeEvents.LeaveShootingRange.Call();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        transitionCameraToShootingRange.SetActive(false);
    }

    private static void FinishTry()
    {
        RewardManager.GetInstance().PreCalculateReward();
        Players.EnterFinish();
        ShootingRangeEvents.FinishPlayShootingRange.Call();
    }

    private void SwitchAfter(float seconds, Action? onFinished)
    {
        // Both directions share one id, so a new switch replaces the one still waiting. Unfocusing
        // 0.4 s into the 1 s focus drops the focus callback, and only the 1.3 s one is left to
        // run.
        KillSequence(SwitchBetweenBoardAndShootingRageSequenceId);
        DelaySequence(seconds, onFinished).WithId(SwitchBetweenBoardAndShootingRageSequenceId);
    }
}
