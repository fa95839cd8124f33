/*
 * Implements the phases of a run for any manager derived from RunnerManager. Start leads to the
 * run on GameStarted, the run leads to finished or died, and died leads back to the run on an
 * accepted revive. The states own the order of steps and the event subscriptions, and call the
 * host's hooks for whatever differs between modes. Because the state objects are reused, each
 * OnExit has to undo the subscriptions of its OnEnter.
 */
using Quorvin.DevPanel;

namespace Kordalin.GameRunForward;

public abstract partial class RunnerManager<TSelf>
{
    private abstract class PlayerManagerState(RunnerManager<TSelf> host)
    {
        protected RunnerManager<TSelf> Host => host;

        protected Player Player => host.player;

        public virtual void OnEnter() { }

        public virtual void OnExit() { }

        public virtual void OnUpdate() { }
    }

    /// <summary>
    /// Does nothing itself. It serves as the first state and as the step that lets the start state
    /// be entered again.
    /// </summary>
    private sealed class PlayerManagerStateReset(RunnerManager<TSelf> host) : PlayerManagerState(host);

    private sealed class PlayerManagerStateExitGameState(RunnerManager<TSelf> host) : PlayerManagerState(host)
    {
        public override void OnEnter() => Player.OnExitGameState();
    }

    private sealed class PlayerManagerStateStart(RunnerManager<TSelf> host) : PlayerManagerState(host)
    {
        public override void OnEnter()
        {
            // The hook finishes before GameStarted is heard, so StartMoveAndShoot cannot reach an
            // unprepared player.
            Host.PreparePlayer();
            Host.Events.GameStarted += OnGameStarted;
        }

        public override void OnExit() => Host.Events.GameStarted -= OnGameStarted;

        public override void OnUpdate()
        {
            if (DevPanelManager.GetInstance().IsDoubleWeaponKeyPress()) Player.ActivateSecondWeapon();
        }

        private void OnGameStarted()
        {
            Player.StartMoveAndShoot();
            Host.ChangeState(Host.statePlayerRun);
        }
    }

    private sealed class PlayerManagerStatePlayerRun(RunnerManager<TSelf> host) : PlayerManagerState(host)
    {
        public override void OnEnter()
        {
            // The hook itself is the handler. OnExit can remove it because two delegates with the
            // same target and method compare as equal.
            Player.onDamage += Host.OnDamaged;
            Player.onTriggerFinish += OnFinish;
            Player.onDied += OnDied;
        }

        public override void OnExit()
        {
            Player.onDamage -= Host.OnDamaged;
            Player.onTriggerFinish -= OnFinish;
            Player.onDied -= OnDied;
        }

        public override void OnUpdate()
        {
            // Target first, then the step towards it, so input takes effect in the same update.
            Player.UpdateTargetMovePoint(InputManager.GetHorizontal());
            Player.MoveToTargetPosition();
            Player.Heal();
            // The grenade key is tested first and fires the weapon the mode names in
            // DebugHeavyWeapon.
            if (DevPanelManager.GetInstance().IsGrenadeKeyPress()) Player.weapon.TryAttackByHeavyWeapon(Host.DebugHeavyWeapon);
            else if (DevPanelManager.GetInstance().IsDoubleWeaponKeyPress()) Player.ActivateSecondWeapon();
        }

        private void OnFinish() => Host.ChangeState(Host.statePlayerFinished);

        private void OnDied() => Host.ChangeState(Host.statePlayerDied);
    }

    private sealed class PlayerManagerStatePlayerFinished(RunnerManager<TSelf> host) : PlayerManagerState(host)
    {
        /// <summary>
        /// Runs once per finish, and before the first UpdateAfterFinish, so the hook can set up
        /// what those updates read.
        /// </summary>
        public override void OnEnter() => Host.OnFinished();

        public override void OnUpdate() => Host.UpdateAfterFinish();
    }

    private sealed class PlayerManagerStatePlayerDied(RunnerManager<TSelf> host) : PlayerManagerState(host)
    {
        public override void OnEnter()
        {
            Host.OnDied();
            GameEvents.ReviveAccepted_PreparePlayer += OnReviveAccepted;
        }

        public override void OnExit() => GameEvents.ReviveAccepted_PreparePlayer -= OnReviveAccepted;

        private void OnReviveAccepted()
        {
            Player.Revive();
            // The hook sees a player already revived, while the died state is still current and
            // the run's handlers are not yet attached.
            Host.OnRevived();
            Host.ChangeState(Host.statePlayerRun);
        }
    }
}
