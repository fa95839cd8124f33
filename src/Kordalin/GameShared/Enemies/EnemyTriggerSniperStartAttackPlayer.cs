namespace Kordalin.GameShared;

/// <summary>The zone of a sniper level in which enemies stop walking and open fire.</summary>
public sealed class EnemyTriggerSniperStartAttackPlayer : Base, ITriggerListener
{
    public void OnTriggerEnter(Collider other) => other.FindInParents<Enemy>()?.TryStartSniperAttackPlayer();

    /// <summary>Authoring: makes the object a kinematic trigger that meets enemies.</summary>
    public void SetUp()
    {
        SetColliderTrigger(true);
        if (GetRigidbody() is { } body) body.IsKinematic = true;
        Owner.Layer = GameLayers.EnemyInteractable.Layer;
    }
}
