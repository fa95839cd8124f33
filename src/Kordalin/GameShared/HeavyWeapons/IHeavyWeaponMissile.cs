/*
 * Carries a missile from hand to blast. PrepareForThrow fixes it to the hand, a subclass's Throw
 * releases it, and a trigger contact or the subclass itself calls Explode, which deals the damage
 * and schedules Remove. Level reset and exit call Remove directly, so a missile may vanish without
 * exploding.
 */
namespace Kordalin.GameShared;

/// <summary>Something thrown that explodes on an enemy or on the ground. It never outlives its level.</summary>
public abstract class IHeavyWeaponMissile : Base, ITriggerListener, IGizmoSource
{
    private static readonly int DetonatingLayers =
        GameLayers.Enemy.LayerMask | GameLayers.EnemyCollidable.LayerMask | GameLayers.Ground.LayerMask;

    public float radius;
    public float damage;
    public required SceneObject view;
    public required ParticleEmitter particle;

    /// <summary>
    /// Makes Explode work once, since several colliders can be touched before the delayed Remove.
    /// </summary>
    private bool isExploded;

    public abstract int GetThrowDistance_PopUpStat();

    /// <summary>For whoever builds the template.</summary>
    public virtual void SetUp() { }

    public virtual void PrepareForThrow(SceneObject pivotPoint)
    {
        // Keeps the missile from detonating in the hand; Throw has to enable the collider again.
        Require<Collider>().Enabled = false;
        SetRigidbodyKinematic(true);
        SetParent(pivotPoint);
        SetLocalPosition(Vector3.Zero);
        SetLocalRotation(Quaternion.Identity);
        SetScale(1f);
    }

    public abstract void Throw(Vector3 direction);

    public void OnTriggerEnter(Collider other)
    {
        if (Layers.IsInMask(other.Owner.Layer, DetonatingLayers)) Explode();
    }

    public void DrawGizmos() => Blast.Draw(GetPosition(), radius);

    protected override void OnCreate()
    {
        Owner.Layer = GameLayers.InteractWithEveryone.Layer;
        GameEvents.GlobalGameAfterGenerationReset += Remove;
        GameEvents.GlobalGameExitState += Remove;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The events are static and would otherwise keep calling Remove on a destroyed missile.
        GameEvents.GlobalGameAfterGenerationReset -= Remove;
        GameEvents.GlobalGameExitState -= Remove;
    }

    protected virtual void PreExplosionParticlePlay(ParticleEmitter particle) { }

    protected abstract void OnExploded();

    protected virtual void OnMissilePreDestroy() { }

    protected void Explode()
    {
        if (isExploded) return;
        isExploded = true;
        view.SetActive(false);
        // Detached so that the effect stands apart from the missile, which is why Remove destroys
        // the emitter separately.
        particle.Owner.SetParent(null);
        PreExplosionParticlePlay(particle);
        particle.Play();
        Blast.DamageEnemies(GetPosition(), radius, damage);
        OnExploded();
        // Waits for the effect to play out, because Remove destroys its emitter too.
        DelaySequence(particle.Duration, Remove);
    }

    protected void Remove()
    {
        OnMissilePreDestroy();
        particle.Owner.Destroy();
        Owner.Destroy();
    }
}
