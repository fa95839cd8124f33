/*
 * Drives the player while it runs. One step moves the body along the path with a sideways slide;
 * the next eases the player's own pose after it, fires the markers passed and checks for ground,
 * using the distances that the first has set. Collisions lead to the finish or died state, and
 * missing ground leads to the fall state. Jumping and invulnerability suspend both gravity and the
 * ground check, and invulnerability also blocks damage from enemies.
 */
namespace Kordalin.GameRunForward;

public sealed partial class Player
{
    private sealed class PlayerStateMoveAndShoot(Player host) : PlayerState(host)
    {
        public const float InvulnerableSeconds = 2f;
        private const string InvulnerableSequenceId = "invul";

        /// <summary>
        /// The path point of the last body move, from which the slide is measured. The waiting
        /// state sets it to the start of the path.
        /// </summary>
        public Vector3 previousSplinePoint;

        private bool isInvulnerable;
        private bool isJumping;
        private Action<PathTriggerData?>? onPathTrigger;

        private SceneObject Body => Host.characterControllerFollowPoint.Owner;

        private LevelRunForward Level => Host.levelRunForward;

        private GameRunForwardSettings.PlayerSettings Settings => Host.settings;

        public override void OnEnter()
        {
            isInvulnerable = isJumping = false;
            Host.weapon.StartTrackEnemiesForAttack();
            Host.onStartMoveAndShoot?.Invoke();
            // The event is static and outlasts this state, so OnExit has to remove the handler.
            GameRunForwardEvents.LevelSplineChanged += OnLevelSplineChanged;
        }

        public override void OnExit()
        {
            Host.weapon.StopTrackEnemiesForAttack();
            GameRunForwardEvents.LevelSplineChanged -= OnLevelSplineChanged;
        }

        public override void OnTriggerEnter(Collider other)
        {
            if (other.Get<FinishTrigger>() is not null) Host.ChangeState(Host.stateFinish);
            else if (!isInvulnerable && other.FindInParents<Enemy>() is { } enemy) TakeDamage(enemy.GetHitPlayerDamage());
        }

        public override void UpdateTargetMovePointTik(float horizontalInput)
        {
            // Measured before MoveBody replaces the path point, so the body keeps its present
            // sideways offset and the input only adds to it.
            float slide = MeasureSlide();
            Host.previousPassedDistance = Host.passedDistance;
            EaseSpeed();
            Host.passedDistance += Host.moveSpeed * Clock.DeltaTime;
            float halfWidth = Level.GetWidthOnCurrentSpline(Host.passedDistance) / 2f;
            // A path 6 wide keeps the slide between -3 and 3, whatever the input.
            MoveBody(Maths.Clamp(Settings.slideInputSensitivity * horizontalInput + slide, -halfWidth, halfWidth));
        }

        public override void MoveToTargetPositionTik()
        {
            Host.weapon.TickHeadBob();
            SceneObject self = Host.Owner;
            self.Position = self.Position.LerpTo(Body.Position, Maths.Clamp01(Settings.slideLerp * Clock.DeltaTime));
            bool looksAlongPath = Host.HasEnemiesAtDistance(Settings.cameraCheckEnemiesDistance) || Host.NoEnemiesLeft();
            self.Rotation = self.Rotation.LerpTo(looksAlongPath ? Body.Rotation : LookFurther(), Settings.rotationLerp * Clock.DeltaTime);
            // Markers come before the ground check, so a jump marker passed in this frame sets
            // isJumping in time and the gap is not taken for a fall.
            Level.CheckTriggersOnCurrentSpline(Host.previousPassedDistance, Host.passedDistance, onPathTrigger ??= OnPathTrigger);
            if (!isJumping && !isInvulnerable && !Host.IsGrounded()) Host.ChangeState(Host.stateFall);
        }

        public override void Heal()
        {
            if (!Host.hpController.IsMaxHP()) Host.hpController.IncreaseHp(Settings.hpRevivePerSecond * Clock.DeltaTime);
        }

        public override bool IsReviving() => isInvulnerable;

        public override void Revive() => EnterInvulnerable(InvulnerableSeconds);

        public void EnterInvulnerable(float seconds)
        {
            // The state change comes first because OnEnter clears the flag. If this state is
            // already current, nothing is re-entered and only the period below starts anew.
            Host.ChangeState(this);
            isInvulnerable = true;
            // A timer still running from an earlier call would end the new period too soon.
            Host.KillSequence(InvulnerableSequenceId);
            Host.DelaySequence(seconds, () => isInvulnerable = false).WithId(InvulnerableSequenceId);
        }

        private void TakeDamage(float damage)
        {
            Host.hpController.DecreaseHp(damage);
            // Raised before the health test, so the deadly hit is reported as damage too.
            Host.onDamage?.Invoke();
            if (Host.hpController.IsHpBelowZero()) Host.ChangeState(Host.stateDied);
            GlobalEvents.RequestContiniousRigidVibration.Call();
        }

        /// <summary>The body's distance to the right of the last path point.</summary>
        private float MeasureSlide()
        {
            (Host.dummy.Position, Host.dummy.Rotation) = (previousSplinePoint, Body.Rotation);
            // The dummy serves as a measuring frame: it stands on the path point with the body's
            // rotation, so X is negative when the body is to the left.
            return Host.dummy.PointToLocal(Body.Position).X;
        }

        private void EaseSpeed()
        {
            (float target, float rate) = isJumping ? (Settings.moveSpeedOnJump, Settings.lerpToNormalSpeed)
                : Host.weapon.HasDetectedShootable() ? (Settings.moveSpeed, Settings.lerpToNormalSpeed)
                : (Settings.moveSpeedNoEnemies, Settings.lerpToSpeedNoEnemies);
            // Closes a share of the gap in each frame: from 4 towards 8 at a rate of 5, a frame of
            // 0.02 seconds gives 4.4.
            Host.moveSpeed = Maths.Lerp(Host.moveSpeed, target, rate * Clock.DeltaTime);
        }

        private void MoveBody(float slide)
        {
            (previousSplinePoint, Quaternion rotation) = Level.GetPoseOnSpline(Level.GetCurrentSplineIndex(), Host.passedDistance);
            // Only the heading is taken from the path, so the body stays upright on slopes and the
            // slide stays level.
            Body.Rotation = Rotations.Euler(0f, rotation.EulerAngles.Y, 0f);
            Vector3 target = previousSplinePoint + Body.Right * slide;
            // On the ground the path's height is ignored and the body is pressed down at a
            // constant speed. While jumping or invulnerable it keeps the path's own height, which
            // carries it over gaps.
            if (!isJumping && !isInvulnerable) target.Y = Body.Position.Y - Host.gravity * Clock.DeltaTime;
            Host.characterControllerFollowPoint.Move(target - Body.Position);
        }

        private Quaternion LookFurther()
        {
            int path = ChoosePath();
            // The same place can lie at different distances on two paths, so the offset converts
            // the passed distance to the chosen path before looking ahead.
            float offset = Level.CalculateSplinePassedDistanceOffsetCompareToCurrent(previousSplinePoint, path);
            Vector3 ahead = Level.GetPoseOnSpline(path, Host.passedDistance + Settings.cameraLookOffset + offset).Position;
            return Rotations.Look((ahead - Host.Owner.Position) with { Y = 0f });
        }

        /// <summary>A neighbouring path, if it leads off to the side that the player has slid to; else the current one.</summary>
        private int ChoosePath()
        {
            int neighbour = Level.FindClosestSplineIndexCompareToCurrentSpline(Host.passedDistance);
            // The sides have to agree: a path on the left needs a negative slide, one on the right
            // a slide of zero or more. A negative index leaves the current path chosen.
            return neighbour >= 0 && Level.IsSplineAtLeftCompareToCurrentSpline(Host.passedDistance, neighbour) == MeasureSlide() < 0f
                ? neighbour
                : Level.GetCurrentSplineIndex();
        }

        private void OnPathTrigger(PathTriggerData? data)
        {
            if (data == Host.startJumpTriggerData)
            {
                isJumping = true;
                Host.weapon.AnimateStartJump();
            }
            else if (data == Host.finishJumpTriggerData)
            {
                isJumping = false;
                Host.weapon.AnimateFinishJump();
            }
            else if (data == Host.changeSplineTriggerData)
            {
                Level.SwitchSelectedSpline(ChoosePath());
            }
            else if (data is EnemySpawnDistancePathTriggerData custom && Host.customEnemySpawnDistancePathTriggersData.Contains(custom))
            {
                GameRunForwardEvents.RequestEnemyCustomSpawnOffsetFromPlayer.Call(custom.enemySpawnOffset);
            }
            else if (data == Host.defaultEnemySpawnDistanceSplineTriggerData)
            {
                GameRunForwardEvents.RequestEnemyDefaultSpawnOffsetFromPlayer.Call();
            }
        }

        private void OnLevelSplineChanged()
        {
            float old = Host.passedDistance;
            // Distances on two paths are not comparable, so this one is taken anew from the last
            // path point. Listeners get the difference: going from 120 to 112 reports -8.
            Host.passedDistance = Level.CalculatePassedDistanceOnCurrentSpline(previousSplinePoint);
            GameRunForwardEvents.PlayerSwitchedBetweenSplines.Call(Host.passedDistance - old);
        }
    }
}
