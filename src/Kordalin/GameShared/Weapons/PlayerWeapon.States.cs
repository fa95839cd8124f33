/*
 * Decides how the gun answers orders to track or to use a heavy weapon, with one object for each
 * state. A heavy attack lowers the gun, lets the heavy weapon act, raises the gun again and then
 * goes on to tracking or waiting. Orders that arrive meanwhile are remembered or ignored.
 */
namespace Kordalin.GameShared;

public sealed partial class PlayerWeapon
{
    /// <summary>How long it takes to lower or raise a gun for a change of weapon.</summary>
    internal const float SwapSeconds = 0.2f;

    private abstract class PlayerWeaponState(PlayerWeapon host)
    {
        protected PlayerWeapon Host { get; } = host;

        public virtual void OnEnter() { }

        public virtual void OnExit() { }

        public abstract void StartTrackEnemies();

        public abstract void StopTrackEnemies();

        public abstract void AttackByHeavyWeapon(HeavyWeaponType type);
    }

    private sealed class PlayerWeaponStateWaitForTrackEnemies(PlayerWeapon host) : PlayerWeaponState(host)
    {
        public override void StartTrackEnemies() => Host.ChangeState(Host.stateTrackEnemies);

        public override void StopTrackEnemies() { }

        public override void AttackByHeavyWeapon(HeavyWeaponType type) => Host.stateHeavyWeaponAttack.Begin(type, tracksAfterwards: false);
    }

    private sealed class PlayerWeaponStateHeavyWeaponAttack(PlayerWeapon host) : PlayerWeaponState(host)
    {
        private HeavyWeaponType heavyWeaponType;

        private bool IsTrackEnemies { get; set; }

        public void Begin(HeavyWeaponType type, bool tracksAfterwards)
        {
            (heavyWeaponType, IsTrackEnemies) = (type, tracksAfterwards);
            // Comes after the fields are set, since entering the state announces the type.
            Host.ChangeState(this);
        }

        public override void OnEnter()
        {
            Host.onStartHeavyWeaponAttack?.Invoke(heavyWeaponType);
            Host.AnimateMoveDown(0f, SwapSeconds, Attack);
        }

        /// <summary>
        /// Changes what follows the attack, not the attack itself: a stop given halfway makes the
        /// gun wait once it is back up.
        /// </summary>
        public override void StartTrackEnemies() => IsTrackEnemies = true;

        public override void StopTrackEnemies() => IsTrackEnemies = false;

        /// <summary>
        /// One attack at a time; a second request is dropped rather than queued.
        /// </summary>
        public override void AttackByHeavyWeapon(HeavyWeaponType type) { }

        private void Attack() => Host.FindHeavyWeapon(heavyWeaponType)!.Attack(() => Host.AnimateMoveUp(0f, SwapSeconds, Finish));

        private void Finish()
        {
            // A gun that was taken apart meanwhile has nothing left to track with.
            if (Host.currentState != this) return;
            // Raised while this state is still current, so a listener that wants to know whether
            // tracking resumes has to look later.
            Host.onFinishHeavyWeaponAttack?.Invoke(heavyWeaponType);
            Host.ChangeState(IsTrackEnemies ? Host.stateTrackEnemies : Host.stateWaitForTrackEnemies);
        }
    }
}
