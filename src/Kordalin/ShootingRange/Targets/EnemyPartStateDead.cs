/*
 * Swaps a part for its broken pieces, hands them over to the level and removes them after their
 * animation. The part's own object stays active until the pieces have sunk.
 */
namespace Kordalin.ShootingRange;

/// <summary>Broken: the pieces fly where the part stood, whatever its target does next.</summary>
public sealed class EnemyPartStateDead(EnemyPart part) : EnemyPartState(part)
{
    private const float RestSeconds = 0.3f;
    private const float SinkSeconds = 0.3f;
    private const float SinkDepth = 1f;

    public override void OnEnter()
    {
        host.detectionCollider.Enabled = false;
        host.fullMeshView.SetActive(false);
        Break(host.breakMeshView);
        // Comes last, when the pieces have already left the target, because a listener may make
        // the target fall at once.
        host.onDead?.Invoke(host);
    }

    private void Break(Base pieces)
    {
        pieces.Activate();
        pieces.SetParent(host.FindInParents<ShootingRangeLevel>()?.Owner);
        pieces.SetPositionY(host.startGlobalPositionY);
        pieces.SetRotation(host.startGlobalRotation);
        // With an animation of 1 s the pieces lie still until 1.3 s and have sunk one unit by 1.6
        // s.
        pieces.DelaySequence(host.breakMeshViewAnimator.CurrentStateLength + RestSeconds, () => pieces.Sequence(
            pieces.MoveLocalY(pieces.GetLocalPositionY() - SinkDepth, SinkSeconds).WithEase(Ease.InSine),
            pieces.OnFinish(() =>
            {
                host.Owner.SetActive(false);
                pieces.Deactivate();
            })));
    }
}
