namespace Kordalin.GameShared;

/// <summary>A barrel that blows up at the first hit and hurts the enemies around it.</summary>
public sealed class ExplodableBarrel : IShootable, IGizmoSource
{
    public float radius;
    public float damage;
    public required SceneObject hitPoint;
    public required SceneObject view;
    public required ParticleEmitter particle;

    /// <summary>Makes the object a trigger that the gun finds. For whoever builds the template.</summary>
    public void SetUp() => TriggerSetUp.Apply(Owner, GameLayers.Enemy);

    public bool IsExploded() => !view.IsActive;

    public override ShootableType GetShootableType() => ShootableType.exploadable;

    public override Vector3 GetHitPoint() => hitPoint.Position;

    public override float OnInteractedWithBullet(PlayerWeaponBullet bullet)
    {
        if (!IsExploded()) Explode();
        return bullet.Damage;
    }

    public void DrawGizmos()
    {
        if (ScriptableManager.GetScriptableObject<GameEditorSettings>().alwaysDrawBarrelsRadius) Blast.Draw(Owner.Position, radius);
    }

    private void Explode()
    {
        Require<Collider>().Enabled = false;
        view.SetActive(false);
        particle.Play();
        Blast.DamageEnemies(Owner.Position, radius, damage);
        GlobalEvents.RequestContiniousRigidVibration.Call();
    }
}
