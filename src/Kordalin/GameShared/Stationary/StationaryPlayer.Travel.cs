/*
 * Moves the player along the path by distance, either to the next stop point or, after a win,
 * towards the path's end. Each state builds its whole trip as tween sequences in OnEnter and needs
 * no OnUpdate. The two trips between stop points end in Arrive, which reports the arrival and goes
 * back to shooting, while the win run ends without a further state.
 */
namespace Kordalin.GameShared;

public abstract partial class StationaryPlayer
{
    private abstract class PlayerStateTravel(StationaryPlayer host) : PlayerState(host)
    {
        protected const float StartDelay = 0.5f;

        /// <summary>
        /// GoToNextPoint has already raised the index, so the point being left is one below it.
        /// </summary>
        protected float PreviousStopDistance => Layout.CalculatePlayerPointDistanceOnSplineByPointIndex(host.MovePointIndex - 1);

        /// <summary>
        /// The time follows from the distance: 12 units at a moveSpeed of 4 take 3 seconds.
        /// </summary>
        protected Tween Walk(float from, float to, Action<float> step) => Tween.Value(from, to, (to - from) / Settings.moveSpeed, step);

        protected Quaternion LookAhead(float distance) =>
            Rotations.Look(Layout.PositionAt(distance + Settings.moveLookFurtherOffset) - Layout.PositionAt(distance));

        protected void StepTo(float distance, Quaternion look, float turnRate)
        {
            host.Place(Layout.PositionAt(distance), host.GetRotation().LerpTo(look, Clock.DeltaTime * turnRate));
            host.GetWeapon().TickHeadBob();
        }

        protected void Arrive()
        {
            // Reported first, so a wave that waits for the player's arrival is asked for before
            // shooting starts.
            host.onFinishMovingToNextPoint?.Invoke();
            host.ChangeState(host.stateShoot);
        }
    }

    private sealed class PlayerStateMoveToNextPoint(StationaryPlayer host) : PlayerStateTravel(host)
    {
        private const float TurnRampTime = 1f;
        private const float ReloadDelay = 0.5f;

        private float rotationLerp;

        public override bool CanHeal => true;

        public override void OnEnter()
        {
            float end = StopPointDistance;
            rotationLerp = 0f;
            // Runs beside the walk's sequence, so half of its 1 second has passed when the start
            // delay ends and the walk begins.
            host.Sequence(Tween.Value(0f, Settings.moveLookAtLerp, TurnRampTime, value => rotationLerp = value));
            host.Sequence(
                host.Delay(StartDelay),
                host.OnFinish(StartRunning),
                Walk(PreviousStopDistance, end, distance => Step(distance, end - distance)),
                host.OnFinish(() => host.GetWeapon().AnimateStopRun()),
                host.OnFinish(Arrive));
        }

        private void StartRunning()
        {
            host.GetWeapon().AnimateStartRun();
            host.DelaySequence(ReloadDelay, () => host.GetWeapon().ForceReload());
        }

        private void Step(float distance, float left)
        {
            // With an offset of 3 this gives 0 at 3 units left, 0.5 at 1.5 and 1 on arrival, which
            // swings the target from the path ahead to the stop point's direction.
            float arrival = Maths.InverseLerp(Settings.startLookAtShootPointOffset, 0f, left);
            StepTo(distance, LookAhead(distance).LerpTo(StopPointRotation, arrival), rotationLerp);
        }
    }

    private sealed class PlayerStateRotateToNextPoint(StationaryPlayer host) : PlayerStateTravel(host)
    {
        private const float TurnTime = 0.75f;

        public override bool CanHeal => true;

        /// <summary>
        /// The turn is started as a sequence of its own so that it runs beside the move along the
        /// path, not before it; both take 0.75 seconds.
        /// </summary>
        public override void OnEnter() => host.Sequence(
            host.Delay(StartDelay),
            host.OnFinish(() => host.Sequence(host.Rotate(StopPointRotation, TurnTime))),
            Tween.Value(PreviousStopDistance, StopPointDistance, TurnTime, distance => host.SetPosition(Layout.PositionAt(distance))),
            host.OnFinish(Arrive));
    }

    private sealed class PlayerStateWin(StationaryPlayer host) : PlayerStateTravel(host)
    {
        /// <summary>
        /// Leaves some path in front of the player for LookAhead to aim at.
        /// </summary>
        private const float StopShortOfEnd = 1f;

        public override void OnEnter() => host.Sequence(
            host.Delay(StartDelay),
            host.OnFinish(() => host.GetWeapon().AnimateStartRun()),
            Walk(StopPointDistance, Layout.GetPlayerSplineLength() - StopShortOfEnd, distance => StepTo(distance, LookAhead(distance), Settings.moveLookAtLerp)),
            host.OnFinish(() => host.GetWeapon().AnimateStopRun()));
    }
}
