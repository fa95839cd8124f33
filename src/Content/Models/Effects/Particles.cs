using static Content.Models.Effects.ParticleStyles;

namespace Content.Models.Effects;

/// <summary>
/// Ready particle effects. Each is a new object, under the parent if there is one, and is played through the emitter returned.
/// Sizes are for scale 1.
/// </summary>
public static class Particles
{
    /// <summary>A white cloud with golden stars, about 1.4 wide.</summary>
    public static ParticleEmitter Poof(SceneObject? parent = null, float scale = 1f) => Layered("Poof", parent, scale, Cloud, Stars);

    /// <summary>Shot about 3 high along +y.</summary>
    public static ParticleEmitter Confetti(SceneObject? parent = null, float scale = 1f) =>
        Layered("Confetti", parent, scale, ParticleStyles.Confetti, Stars);

    public static ParticleEmitter HitSparks(SceneObject? parent = null, float scale = 1f) =>
        Layered("Hit sparks", parent, scale, Sparks, FlashCore);

    /// <summary>About 0.6 wide, firing along +z; it moves with the gun.</summary>
    public static ParticleEmitter MuzzleFlash(SceneObject? parent = null, float scale = 1f) =>
        Layered("Muzzle flash", parent, scale, FlashEdge, Tongues, FlashCore);

    /// <summary>The fire reaches about 2.3 from the middle, the shock wave 3.5.</summary>
    public static ParticleEmitter Explosion(SceneObject? parent = null, float scale = 1f)
    {
        ParticleEmitter explosion = Layered("Explosion", parent, scale, Smoke, Fireball);
        Layered("Shock wave", explosion.Owner, 1f, Shockwave).Owner.LocalPosition = 0.1f * Vector3.Up;
        Layered("Flash", explosion.Owner, 5f, Sparks, FlashCore).SortingOrder = 2;
        return explosion;
    }

    /// <summary>A pane 1.8 square in the xy plane, bursting along +z.</summary>
    public static ParticleEmitter GlassShards(SceneObject? parent = null, float scale = 1f) =>
        Layered("Glass shards", parent, scale, Shards);

    /// <summary>Burns until it is stopped.</summary>
    public static ParticleEmitter FlameTrail(SceneObject? parent = null, float scale = 1f) => Layered("Flame trail", parent, scale, Flames);

    /// <summary>Flame and lingering smoke, until it is stopped.</summary>
    public static ParticleEmitter RocketTrail(SceneObject? parent = null, float scale = 1f) =>
        Layered("Rocket trail", parent, scale, Exhaust, Flames);

    /// <summary>Twinkles round a prize for as long as it is active.</summary>
    public static ParticleEmitter Sparkle(SceneObject? parent = null, float scale = 1f)
    {
        ParticleEmitter sparkle = Layered("Sparkle", parent, scale, Twinkles);
        sparkle.PlaysOnEnable = true;
        return sparkle;
    }

    /// <summary>Later layers are drawn over earlier ones.</summary>
    private static ParticleEmitter Layered(string name, SceneObject? parent, float scale, params ParticleStyle[] layers)
    {
        SceneObject root = parent?.AddChild(name) ?? new SceneObject(name);
        root.LocalScale = new(scale);
        foreach ((int order, ParticleStyle style) in layers.Index()) root.Add(new ParticleEmitter { Style = style, SortingOrder = order });
        return root.Require<ParticleEmitter>();
    }
}
