namespace Kordalin.GameShared;

/// <summary>The hand that lobs a grenade.</summary>
public sealed class PlayerWeaponGrenadeHands : IHeavyWeaponAnimator<Grenade>
{
    /// <summary>The impulse of the throw, in the hands' axes.</summary>
    public Vector3 force;

    public override HeavyWeaponType GetHeavyWeaponType() => HeavyWeaponType.grenade;

    public override bool IsTwoHandsInDoubleWeaponUsed() => false;

    protected override IEnumerator<Wait> TrackEnemyOnAttackCoroutine()
    {
        yield break;
    }

    protected override Vector3 GetLaunchDirection() => Owner.DirectionToWorld(force);
}
