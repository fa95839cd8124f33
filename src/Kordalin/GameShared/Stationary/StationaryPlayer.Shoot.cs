/*
 * Holds the player at a stop point, where it aims, fires and can be hurt. Slide input only moves a
 * target angle, and OnUpdate turns the view towards it at the rate slideLerp. Each entry starts
 * with a short time without damage, and a hit that uses up the HP hands over to stateDied.
 */
namespace Kordalin.GameShared;

public abstract partial class StationaryPlayer
{
    private sealed class PlayerStateShoot(StationaryPlayer host) : PlayerState(host)
    {
        private const string InvulnerableStringId = "invul";
        private const float InvulnerableTime = 1.2f;
        private const float SlideRampTime = 1f;

        private bool isInvulnerable;
        private float slideLerp;
        private Vector2 slideRotation;
        private Quaternion initialRotation;

        public override bool CanHeal => true;

        public override void OnEnter()
        {
            // After a move the view eases into the stop point's direction.
            slideLerp = host.MovePointIndex == 0 ? Settings.slideLerp : 0f;
            // At the first stop point start and end are equal, so the rate is full from the first
            // frame.
            host.Sequence(Tween.Value(slideLerp, Settings.slideLerp, SlideRampTime, value => slideLerp = value));
            slideRotation = Vector2.Zero;
            initialRotation = StopPointRotation;
            host.OnStartShooting();

            isInvulnerable = true;
            // An earlier timer must go first: on a new entry 1 second after the last, it would end
            // the new 1.2 seconds after only 0.2.
            host.KillSequence(InvulnerableStringId);
            host.DelaySequence(InvulnerableTime, () => isInvulnerable = false).WithId(InvulnerableStringId);
        }

        public override void OnExit() => host.OnStopShooting();

        public override void OnUpdate()
        {
            Quaternion target = initialRotation * Rotations.Euler(slideRotation.Y, slideRotation.X, 0f);
            host.SetRotation(host.GetRotation().LerpTo(target, slideLerp * Clock.DeltaTime));
        }

        public override void ApplySlideInput(Vector2 input) => slideRotation = host.Slide(slideRotation, input);

        public override void OnAttackedByEnemy(float damage)
        {
            if (isInvulnerable) return;
            host.hpController.DecreaseHp(damage);
            // Also called for the fatal hit, before the state changes.
            host.onDamage?.Invoke();
            if (host.hpController.GetHp() <= 0) host.ChangeState(host.stateDied);
            GlobalEvents.RequestContiniousRigidVibration.Call();
        }
    }
}
