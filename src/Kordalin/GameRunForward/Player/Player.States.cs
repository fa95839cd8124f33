/*
 * Defines the base state, whose steps do nothing, and the states around the run itself. The player
 * forwards its steps, collisions and revival to the current state, so a state overrides only what
 * it reacts to. The waiting state puts the player, its body and the distances back to the start of
 * the path, and so has to come before the run. Death and fall both report through onDied, and
 * reviving from either ends in the moving state with a period of invulnerability.
 */
namespace Kordalin.GameRunForward;

public sealed partial class Player
{
    private abstract class PlayerState(Player host)
    {
        protected Player Host => host;

        public virtual void OnEnter() { }

        public virtual void OnExit() { }

        public virtual void OnTriggerEnter(Collider other) { }

        public virtual void UpdateTargetMovePointTik(float horizontalInput) { }

        public virtual void MoveToTargetPositionTik() { }

        public virtual void Heal() { }

        public virtual bool IsReviving() => false;

        public virtual void Revive() { }
    }

    private sealed class PlayerStateEmpty(Player host) : PlayerState(host);

    private sealed class PlayerStateExitGameState(Player host) : PlayerState(host)
    {
        public override void OnEnter() => Host.weapon.DestroyWeaponFromAssemble();
    }

    private sealed class PlayerStateWaitForStart(Player host) : PlayerState(host)
    {
        public override void OnEnter()
        {
            // A fall or an invulnerability timer left from the last run would otherwise act on the
            // new one.
            Host.KillSequences();
            Host.previousPassedDistance = Host.passedDistance = 0f;
            Host.moveSpeed = Host.settings.moveSpeed;
            Host.interactablePlayer.ResetPlayer();
            Host.hpController.ResetToMaxHp(MaxHp, HPIncreaseMultiplierParam.annul, HPDecreaseMultiplierParam.annul);
            Host.weapon.FetchWeaponFromAssemble(Host.Owner, EnemyDetectionType.FromConfig, Host.enemyDetectionConfigs);

            BasePoint start = Host.levelRunForward.GetPointOnCurrentSpline(0f);
            CharacterController body = Host.characterControllerFollowPoint;
            (Host.Owner.Position, Host.Owner.Rotation) = (start.position, start.rotation);
            // Switched off while its object is placed at the start, so that the controller does
            // not interfere with the new pose.
            body.Enabled = false;
            (body.Owner.Position, body.Owner.Rotation) = (start.position, start.rotation);
            body.Enabled = true;
            // Otherwise the first slide would be measured from a path point of the last run.
            Host.stateMoveAndShoot.previousSplinePoint = start.position;
            Host.onReset?.Invoke();
        }
    }

    private sealed class PlayerStateFinish(Player host) : PlayerState(host)
    {
        public override void OnEnter() => Host.onTriggerFinish?.Invoke();

        /// <summary>
        /// The body and the path are no longer followed: the player runs straight on at its last
        /// speed.
        /// </summary>
        public override void MoveToTargetPositionTik() => Host.Owner.Position += Host.Owner.Forward * (Host.moveSpeed * Clock.DeltaTime);
    }

    private sealed class PlayerStateDied(Player host) : PlayerState(host)
    {
        public override void OnEnter()
        {
            // Set before onDied is raised, so that handlers can read the reason.
            Host.loseReasonConfig.loseReason = PlayerLoseReason.enemies_avoid;
            Host.onDied?.Invoke();
        }

        public override void Revive() => Host.stateMoveAndShoot.EnterInvulnerable(Host.afterReviveInvulnerableTime);
    }

    private sealed class PlayerStateFall(Player host) : PlayerState(host)
    {
        private const string RaiseSequenceId = "r.s.id";
        private const float FallDistance = 5f;
        private const float FallSeconds = 1f;
        private const float RaiseSeconds = 0.6f;
        private const float LandingMarginSeconds = 0.5f;

        public override void OnEnter()
        {
            Host.loseReasonConfig.loseReason = PlayerLoseReason.fall;
            Host.Sequence(
                Host.MoveY(Host.Owner.Position.Y - FallDistance, FallSeconds).WithEase(Ease.InSine),
                Host.OnFinish(() => Host.onDied?.Invoke()));
        }

        /// <summary>
        /// This state stays current while the player is being raised, so the running sequence is
        /// what tells a revival from a fall.
        /// </summary>
        public override bool IsReviving() => Host.ContainsSequence(RaiseSequenceId);

        // The player glides at the path's height for as long as it is invulnerable, which has to last until there is ground again.
        public override void Revive()
        {
            float toGround = Host.TryCalculateDistanceToClosestForwardGround();
            // A negative distance means no ground in reach and gives the fixed time. With 12 units
            // to go at a speed of 8, the glide lasts 12 / 8 + 0.5 = 2 seconds.
            float glideSeconds = toGround < 0f
                ? PlayerStateMoveAndShoot.InvulnerableSeconds
                : toGround / Host.settings.moveSpeedNoEnemies + LandingMarginSeconds;
            // Undoes the drop from the present height, which fits a fall that has played to its
            // end, when onDied is raised.
            Host.Sequence(
                Host.MoveY(Host.Owner.Position.Y + FallDistance, RaiseSeconds).WithEase(Ease.OutBack),
                Host.OnFinish(() => Host.stateMoveAndShoot.EnterInvulnerable(glideSeconds))).WithId(RaiseSequenceId);
        }
    }
}
