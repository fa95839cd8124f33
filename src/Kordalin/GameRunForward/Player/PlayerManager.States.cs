/*
 * Holds the states that take the player through one stage. The start state prepares the player and
 * waits for GameStarted, and the run state then handles input until the player finishes or dies. A
 * finish reports success and, unless the stage is the final one, lowers the gun and moves to the
 * next stage; a death asks for the loss and returns to the run if a revive is accepted. States
 * that subscribe to events in OnEnter remove the same handlers in OnExit, so a state that is not
 * current does not react.
 */
using Quorvin.DevPanel;

namespace Kordalin.GameRunForward;

public sealed partial class PlayerManager
{
    private abstract class PlayerManagerState(PlayerManager host)
    {
        protected static GlobalGameManagerStateGameRunForward Flow => GlobalGameManager.GetInstance().GetGameRunForwardState();

        protected static ComplexLevelManager Stages => ComplexLevelManager.GetInstance();

        protected PlayerManager Host => host;

        protected Player Player => host.player;

        public virtual void OnEnter() { }

        public virtual void OnExit() { }

        public virtual void OnUpdate() { }
    }

    private sealed class PlayerManagerStateReset(PlayerManager host) : PlayerManagerState(host);

    private sealed class PlayerManagerStateExitGameState(PlayerManager host) : PlayerManagerState(host)
    {
        public override void OnEnter() => Player.OnExitGameState();
    }

    private sealed class PlayerManagerStateStart(PlayerManager host) : PlayerManagerState(host)
    {
        private const float RaiseGunSeconds = 0.3f;

        public override void OnEnter()
        {
            LevelRunForward level = GenerationManager.GetInstance().GetSpawnedLevel();
            GameRunForwardSettings.PlayerSettings settings = ScriptableManager.GetScriptableObject<GameRunForwardSettings>().playerSettings;
            bool isHard = level.GetLevelType() == LevelType.level_hard;
            Player.OnReset(level, EnemiesController.GetInstance(), isHard ? settings.enemyDetectionConfigsHardLevel : settings.enemyDetectionConfigs);
            Player.ActivateSecondWeapon();
            // A stage before the last ends with the gun being lowered, so each stage after the
            // first begins by raising it.
            if (!Stages.IsFirstStage()) Player.weapon.AnimateMoveUp(0f, RaiseGunSeconds, null);
            // Subscribed last, so the start signal finds a player that is already reset and armed.
            GameRunForwardEvents.GameStarted += OnGameStarted;
        }

        public override void OnExit() => GameRunForwardEvents.GameStarted -= OnGameStarted;

        public override void OnUpdate()
        {
            // Lets the developers' key bring up the second gun before the run has started.
            if (DevPanelManager.IsDoubleWeaponKeyPress()) Player.ActivateSecondWeapon();
        }

        private void OnGameStarted()
        {
            Player.StartMoveAndShoot();
            Host.ChangeState(Host.statePlayerRun);
        }
    }

    private sealed class PlayerManagerStatePlayerRun(PlayerManager host) : PlayerManagerState(host)
    {
        /// <summary>
        /// The player's events are heard only during the run, so a death after the finish, or a
        /// finish after the death, changes nothing here. Entering again after a revive does not
        /// double the handlers, because OnExit took them off.
        /// </summary>
        public override void OnEnter()
        {
            Player.onDamage += OnDamage;
            Player.onTriggerFinish += OnFinish;
            Player.onDied += OnDied;
        }

        public override void OnExit()
        {
            Player.onDamage -= OnDamage;
            Player.onTriggerFinish -= OnFinish;
            Player.onDied -= OnDied;
        }

        public override void OnUpdate()
        {
            // The target is set before the move, so this update's input already counts in this
            // update's step.
            Player.UpdateTargetMovePoint(InputManager.GetHorizontal());
            Player.MoveToTargetPosition();
            Player.Heal();
            // When both developer keys are pressed in one update, the grenade key wins and the
            // second gun waits for another press.
            if (DevPanelManager.IsGrenadeKeyPress()) Player.weapon.TryAttackByHeavyWeapon(HeavyWeaponType.rocket_launcher);
            else if (DevPanelManager.IsDoubleWeaponKeyPress()) Player.ActivateSecondWeapon();
        }

        private static void OnDamage() => GameRunForwardEvents.PlayerDamaged.Call();

        private void OnFinish() => Host.ChangeState(Host.statePlayerFinished);

        private void OnDied() => Host.ChangeState(Host.statePlayerDied);
    }

    private sealed class PlayerManagerStatePlayerFinished(PlayerManager host) : PlayerManagerState(host)
    {
        private const float LowerGunSeconds = 0.4f;

        private bool isFinalStage;

        public override void OnEnter()
        {
            // Decided once, before success is reported, so the gun and the later updates act on
            // the same answer.
            isFinalStage = Stages.CanBeFinalWinStage();
            Flow.TrySuccessGame();
            if (!isFinalStage) Player.weapon.AnimateMoveDown(0f, LowerGunSeconds, OnGunLowered);
        }

        public override void OnUpdate()
        {
            // The input is no longer read here, so the player only carries on to the last target
            // point. On the final stage this state does not move the player.
            if (!isFinalStage) Player.MoveToTargetPosition();
        }

        // Each of two guns reports; the first report leaves this state, and a second move would skip a stage.
        private void OnGunLowered()
        {
            if (Host.currentState == this) Stages.GetComplexLevelState().MoveToNextStage(Player.Owner);
        }
    }

    private sealed class PlayerManagerStatePlayerDied(PlayerManager host) : PlayerManagerState(host)
    {
        public override void OnEnter()
        {
            Flow.RequestGameLose();
            // Heard only while the player is dead, so an accepted revive cannot restart a run that
            // is under way or finished.
            GameEvents.ReviveAccepted_PreparePlayer += OnReviveAccepted;
        }

        public override void OnExit() => GameEvents.ReviveAccepted_PreparePlayer -= OnReviveAccepted;

        private void OnReviveAccepted()
        {
            // The player is revived before the run state starts to move and heal it again.
            Player.Revive();
            Host.ChangeState(Host.statePlayerRun);
        }
    }
}
