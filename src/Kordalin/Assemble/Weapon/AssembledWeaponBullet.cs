/*
 * Jumps to a given point, flies 6 along X in 1.2 seconds and then returns itself to its pool;
 * without a pool it stays where it landed.
 */
namespace Kordalin.Assemble;

/// <summary>A preview bullet on the board.</summary>
public sealed class AssembledWeaponBullet : Base, IPrefabPoolElement
{
    private const float FlightDistance = 6f;
    private const float FlightTime = 1.2f;

    public PrefabsPool<AssembledWeaponBullet>? Pool { get; set; }

    public void OnRetrievedFromPool() { }

    public void OnReturnedToPool() { }

    public void PlayBulletFlyAnimation(SceneObject point)
    {
        SetPosition(point.Position);
        Sequence(MoveX(point.Position.X + FlightDistance, FlightTime), OnFinish(() => Pool?.ReturnElement(this)));
    }
}
