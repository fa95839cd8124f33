/*
 * Listens to the parts while the target stands, turning hits into a wobble and deaths into reward
 * points. Each update eases the rotation back to rest, and the death of a vital part moves the
 * target to its dead state.
 */
namespace Kordalin.ShootingRange;

/// <summary>Standing and taking hits.</summary>
public sealed class EnemyStateAlive(Enemy target) : EnemyState(target)
{
    private const float CentreRadius = 0.00001f;

    public float KilledEnemyRewardPoints { get; private set; }

    // The parts subscribe to each other first, so one that dies with the vital part is counted before the target falls.
    public override void OnEnter()
    {
        KilledEnemyRewardPoints = 0f;
        foreach (EnemyPart part in host.parts) part.MakePartAlive();
        foreach (EnemyPart part in host.parts)
        {
            part.onDead += OnPartDied;
            part.onHit += OnPartHit;
        }
    }

    public override void OnExit()
    {
        foreach (EnemyPart part in host.parts)
        {
            part.onDead -= OnPartDied;
            part.onHit -= OnPartHit;
        }
    }

    public override void OnUpdate() =>
        host.SetLocalRotation(host.GetLocalRotation().LerpTo(Quaternion.Identity, host.hitDeviationLerp * Clock.DeltaTime));

    private void OnPartHit(EnemyPart part)
    {
        Vector3 hit = host.Owner.PointToLocal(part.GetHitPoint());
        var offset = new Vector2(hit.X, hit.Y);
        // Only the direction from the centre counts, not the distance. A hit at (0.3, 0.4) has
        // direction (0.6, 0.8), and a hitDeviation of (10, 5) makes that a turn of (6, 4) degrees.
        // A hit at the very centre has no direction to normalize, so it turns nothing.
        Vector2 turn = offset.Length() > CentreRadius ? Vector2.Normalize(offset) * host.hitDeviation : Vector2.Zero;
        host.SetLocalRotation(host.GetLocalRotation() * Rotations.Euler(-turn.Y, turn.X, 0f));
    }

    private void OnPartDied(EnemyPart part)
    {
        // Added before the state change, because the dead state reports this sum as soon as it is
        // entered.
        KilledEnemyRewardPoints += part.RewardPoints;
        if (part.IsDeathPart) host.ChangeState(host.stateDead);
    }
}
