/*
 * Turns the mode's events into orders for the player and reports the player's arrivals and death
 * back to the mode. The phase field decides which events count: a start only after a reset, a
 * revive only after a death, a win only during play. While in play, OnUpdate heals the player and
 * passes on input each frame. After a win with stages still to come, the gun is lowered and the
 * next stage begins.
 */
namespace Kordalin.GameShared;

/// <summary>Takes a stationary mode's player through a level, in step with the game flow.</summary>
public abstract class StationaryPlayerManager<TSelf, TPlayer>(StationaryMode mode, Event reviveEvent) : BaseSingleton<TSelf>
    where TSelf : StationaryPlayerManager<TSelf, TPlayer>
    where TPlayer : StationaryPlayer
{
    private const float GunRiseTime = 0.3f;
    private const float GunLowerTime = 0.4f;

    public required TPlayer player;

    private Phase phase;

    private enum Phase { Empty, Start, InGame, Died, Win, ExitGameState }

    public TPlayer GetPlayer() => player;

    public void OnReset()
    {
        phase = Phase.Start;
        // Comes before the rest, since it builds the weapon that AnimateMoveUp then moves.
        player.OnReset();
        OnLevelReady();
        // Later stages only: the stage before ended with the gun lowered.
        if (!ComplexLevelManager.GetInstance().IsFirstStage()) player.GetWeapon().AnimateMoveUp(0f, GunRiseTime, null);
    }

    public void OnExitGameState()
    {
        phase = Phase.ExitGameState;
        player.OnExitGameState();
    }

    protected virtual void OnLevelReady() { }

    protected virtual void PollSecondGunKey() { }

    protected override void OnCreate()
    {
        base.OnCreate();
        mode.Events.AfterGenerationPreReset += OnReset;
        mode.Events.ExitGameState += OnExitGameState;
        mode.Events.GameStarted += OnGameStarted;
        mode.Events.GameSucceed += OnGameSucceed;
        reviveEvent += OnReviveAccepted;
        player.onDied += OnPlayerDied;
        player.onFinishMovingToNextPoint += mode.PlayerFinishMovingToNextPoint.Call;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        mode.Events.AfterGenerationPreReset -= OnReset;
        mode.Events.ExitGameState -= OnExitGameState;
        mode.Events.GameStarted -= OnGameStarted;
        mode.Events.GameSucceed -= OnGameSucceed;
        reviveEvent -= OnReviveAccepted;
    }

    protected override void OnUpdate()
    {
        if (phase == Phase.Start) PollSecondGunKey();
        if (phase != Phase.InGame) return;

        player.Heal();
        player.ApplySlideInput(new(InputManager.horizontal, InputManager.vertical));
        // The rocket key wins: in a frame where it is pressed, the second gun's key is not read.
        if (DevPanelManager.GetInstance().IsGrenadeKeyPress()) player.GetWeapon().TryAttackByHeavyWeapon(HeavyWeaponType.rocket_launcher);
        else PollSecondGunKey();
    }

    private void OnGameStarted()
    {
        if (phase != Phase.Start) return;
        phase = Phase.InGame;
        player.StartShoot();
    }

    private void OnPlayerDied()
    {
        // Set before the loss is asked for, so that a revive accepted in answer finds the phase it
        // needs.
        phase = Phase.Died;
        mode.State.RequestGameLose();
    }

    private void OnReviveAccepted()
    {
        if (phase != Phase.Died) return;
        phase = Phase.InGame;
        player.Revive();
    }

    // A skipped level is won too, but its player stays down.
    private void OnGameSucceed()
    {
        if (phase != Phase.InGame) return;
        phase = Phase.Win;
        player.MakeWinner();

        ComplexLevelManager stages = ComplexLevelManager.GetInstance();
        // On a stage that can be the final win, the gun stays up and no next stage is called.
        if (stages.CanBeFinalWinStage()) return;
        player.GetWeapon().AnimateMoveDown(
            ComplexLevelManager.DelayBeforeMoveToNextStage, GunLowerTime, () => stages.GetComplexLevelState().MoveToNextStage(player.Owner));
    }
}
