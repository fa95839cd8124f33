namespace Content.Models.Effects;

/// <summary>A few copies of one effect that are played in turn, so that showing one costs nothing.</summary>
public sealed class EffectRing(List<ParticleEmitter> emitters)
{
    private int next;

    public void PlayAt(Vector3 point)
    {
        ParticleEmitter emitter = emitters[next];
        next = (next + 1) % emitters.Count;
        emitter.Owner.Position = point;
        emitter.Play();
    }
}

/// <summary>The sparks of hits and the poofs of deaths. They belong to no enemy, since one that splits is gone at once.</summary>
public sealed class CombatEffects : BaseSingleton<CombatEffects>
{
    public required EffectRing sparks;
    public required EffectRing poofs;
}

/// <summary>Throws sparks from a point whenever the hit points on its object fall.</summary>
public sealed class SparksOnHit : Component
{
    private const float Scatter = 0.2f;

    public required SceneObject point;

    protected override void OnCreate() => Require<HPController>().onHPChanged += (oldHp, newHp, _) =>
    {
        var scatter = new Vector3(CosmeticRng.Range(-Scatter, Scatter), CosmeticRng.Range(-Scatter, Scatter), 0f);
        if (newHp < oldHp) CombatEffects.GetInstance().sparks.PlayAt(point.PointToWorld(scatter));
    };
}

/// <summary>Marks an enemy's death with a poof, and takes the number off one that died with hit points left.</summary>
public sealed class PoofOnDeath : Component
{
    public required SceneObject point;
    public required SceneObject label;

    protected override void OnCreate()
    {
        Enemy enemy = Require<Enemy>();
        enemy.onEnemyDeadWithAvailableSplits += Poof;
        enemy.onEnemyDeadWithoutAvailableSplits += Poof;
    }

    private void Poof(Enemy enemy)
    {
        CombatEffects.GetInstance().poofs.PlayAt(point.Position);
        label.SetActive(false);
    }
}
