namespace Kordalin.GameShared;

/// <summary>Anything that the player's bullets can hit. An override of the enable hook must call this class's.</summary>
public abstract class IShootable : Component
{
    private static int shootablesCount;

    /// <summary>New at every enable, so that what was aimed at a pooled object's former life can tell.</summary>
    public int ShootableHash { get; private set; }

    public abstract ShootableType GetShootableType();

    public abstract Vector3 GetHitPoint();

    /// <returns>The damage absorbed.</returns>
    public abstract float OnInteractedWithBullet(PlayerWeaponBullet bullet);

    protected override void OnEnable() => ShootableHash = ++shootablesCount;
}
