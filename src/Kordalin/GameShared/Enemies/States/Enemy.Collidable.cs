namespace Kordalin.GameShared;

public sealed partial class Enemy
{
    /// <summary>A state of the stationary modes, where enemies are solid bodies that jostle.</summary>
    public abstract class EnemyStateAliveCollidable(Enemy host) : EnemyStateAlive(host)
    {
        protected const float RotationLerp = 8f;

        public override void OnEnter()
        {
            base.OnEnter();
            Host.SetIsCollidable(true);
        }

        public override void OnExit() => Host.SetIsCollidable(false);

        protected Vector3 FlatOffsetTo(Vector3 point) => (point - Host.GetPosition()) with { Y = 0f };

        protected void Drive(Vector3 direction, float speed, float turnRate)
        {
            Host.SetRotation(Host.GetRotation().LerpTo(Rotations.Look(direction), turnRate * Clock.DeltaTime));
            Host.body.AngularVelocity = Vector3.Zero;
            Host.body.Velocity = direction * speed;
        }
    }

    /// <summary>Runs at a point until it is near enough.</summary>
    public abstract class EnemyStateAliveMoveToPoint(Enemy host) : EnemyStateAliveCollidable(host)
    {
        public override void MoveTikPhysical()
        {
            Vector3 offset = FlatOffsetTo(GetTargetPoint());
            Drive(offset.Normalized, GetMoveSpeed(), RotationLerp);
            if (offset.Length() <= GetStopOffsetToTargetPoint()) OnFinishMoveToPoint();
        }

        protected abstract float GetMoveSpeed();

        protected abstract float GetStopOffsetToTargetPoint();

        protected abstract Vector3 GetTargetPoint();

        protected abstract void OnFinishMoveToPoint();
    }

    /// <summary>Runs to the point where a wave gathers before it turns on the player.</summary>
    public abstract class EnemyStateAliveMoveToCenter(Enemy host) : EnemyStateAliveMoveToPoint(host)
    {
        /// <summary>Also true for an enemy that was never sent to the centre.</summary>
        public bool IsFinishMovingToCenterPoint { get; private set; } = true;

        public Vector3 CenterPoint { get; private set; }

        protected abstract EnemyState NextState { get; }

        public void SetCenter(Vector3 point) => (CenterPoint, IsFinishMovingToCenterPoint) = (point, true);

        public override void OnEnter()
        {
            base.OnEnter();
            IsFinishMovingToCenterPoint = false;
        }

        protected override Vector3 GetTargetPoint() => CenterPoint;

        protected override void OnFinishMoveToPoint()
        {
            IsFinishMovingToCenterPoint = true;
            Host.ChangeState(NextState);
        }
    }
}
