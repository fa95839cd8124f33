/*
 * Gives the camera one state object per phase of the run, each rolling the view or moving the
 * pivot through its host. The host's ChangeState calls OnExit on the old state and OnEnter on the
 * new one, and the host passes its updates to the current one. The move-and-shoot state steers the
 * roll on each update, while the finish, death and revive states start timed sequences on entry.
 */
namespace Kordalin.GameRunForward;

public sealed partial class PlayerCamera
{
    private abstract class PlayerCameraState(PlayerCamera host)
    {
        protected PlayerCamera Host => host;

        protected Base Pivot => host.cameraPivot;

        public virtual void OnEnter() { }

        public virtual void OnExit() { }

        public virtual void OnUpdate() { }

        protected Tween Roll(float from, float to, float seconds) => Tween.Value(from, to, seconds, host.SetCameraDutch);
    }

    private sealed class PlayerCameraStateEmpty(PlayerCamera host) : PlayerCameraState(host);

    private sealed class PlayerCameraStateWaitForGame(PlayerCamera host) : PlayerCameraState(host)
    {
        public override void OnEnter()
        {
            Host.SetCameraDutch(0f);
            // Stops what an earlier state began, such as a death fall still under way, which would
            // go on moving the pivot after the reset.
            Pivot.KillSequences();
            Pivot.SetLocalPosition(Vector3.Zero);
        }
    }

    private sealed class PlayerCameraStatePlayerMoveAndShoot(PlayerCamera host) : PlayerCameraState(host)
    {
        private Vector3 previousPosition;

        /// <summary>
        /// Without this the first update would measure from where the last run ended and throw the
        /// view into a false lean.
        /// </summary>
        public override void OnEnter() => previousPosition = Host.Owner.Position;

        public override void OnUpdate()
        {
            GameRunForwardSettings.PlayerSettings settings = Host.settings;
            // The lean is the X distance since the last update as a share of
            // maxCameraDutchPerDist: half that distance to the right gives 0.5, so the roll heads
            // for -0.5 times maxCameraDutch. Beyond the full distance the clamp holds it at 1.
            float lean = Maths.Clamp((Host.Owner.Position.X - previousPosition.X) / settings.maxCameraDutchPerDist, -1f, 1f);
            previousPosition = Host.Owner.Position;
            Host.SetCameraDutch(
                Maths.Lerp(Host.GetCameraDutch(), -lean * settings.maxCameraDutch, settings.cameraDutchLerp * Clock.DeltaTime));
        }
    }

    private sealed class PlayerCameraStatePlayerFinished(PlayerCamera host) : PlayerCameraState(host)
    {
        public override void OnEnter() => Pivot.Sequence(Roll(Host.GetCameraDutch(), 0f, 0.3f));
    }

    private sealed class PlayerCameraStatePlayerDied(PlayerCamera host) : PlayerCameraState(host)
    {
        private const float Drop = 1.3f;
        private const float StaggerRoll = 20f;
        private const float LyingRoll = -80f;

        public override void OnEnter()
        {
            // This runs beside the roll below: the drop ends after 0.25 + 0.3 = 0.55 seconds, the
            // roll after 0.3 + 0.4 = 0.7.
            Pivot.Sequence(Pivot.Delay(0.25f), Pivot.MoveLocalY(-Drop, 0.3f));
            Pivot.Sequence(Roll(0f, StaggerRoll, 0.3f).WithEase(Ease.InSine), Roll(StaggerRoll, LyingRoll, 0.4f).WithEase(Ease.InSine));
        }
    }

    private sealed class PlayerCameraStatePlayerRevive(PlayerCamera host) : PlayerCameraState(host)
    {
        private const string StandUpSequenceId = "stnd.up.s";

        public override void OnEnter()
        {
            Pivot.KillSequences();
            // The rise ends after 0.4 seconds and the roll below after 0.2, so the view is level
            // before the move-and-shoot state takes over the roll.
            Pivot.Sequence(
                Pivot.Delay(0.1f), Pivot.MoveLocalY(0f, 0.3f), Pivot.OnFinish(() => Host.ChangeState(Host.statePlayerMoveAndShoot)))
                .WithId(StandUpSequenceId);
            Pivot.Sequence(Roll(Host.GetCameraDutch(), 0f, 0.2f).WithEase(Ease.InSine)).WithId(StandUpSequenceId);
        }

        /// <summary>
        /// Both sequences share the id, so leaving early, as on a reset, also stops the callback
        /// that would switch to the move-and-shoot state later.
        /// </summary>
        public override void OnExit() => Pivot.KillSequence(StandUpSequenceId);
    }
}
