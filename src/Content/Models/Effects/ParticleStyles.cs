/*
 * Describes single particle layers, which the ready effects stack on one object, each drawn over
 * the one before. Styles with a Burst throw their particles in one go, while those with an
 * infinite EmitTime run on until they are stopped. Each style is one shared instance, so a change
 * to it shows in all the effects built from it. The curves, colours and gradients must stay above
 * the styles, because static members are initialised in the order written and a style placed
 * higher would take in an empty curve.
 */
namespace Content.Models.Effects;

/// <summary>The layers that the ready effects are made of.</summary>
internal static class ParticleStyles
{
    private static readonly float[] Pop = [0.35f, 1f, 0.95f, 0.7f, 0f];
    private static readonly float[] Shrink = [1f, 0.8f, 0f];
    /// <summary>
    /// The steps get smaller, 0.52, 0.24, 0.1 and 0.04, so a ring bursts outwards and then eases to
    /// its full size.
    /// </summary>
    private static readonly float[] Expand = [0.1f, 0.62f, 0.86f, 0.96f, 1f];
    /// <summary>
    /// The repeated ones hold the full size until the last step, so that pieces do not dwindle
    /// while they fall.
    /// </summary>
    private static readonly float[] LateShrink = [1f, 1f, 1f, 1f, 1f, 0f];

    private static readonly Rgba Hot = Rgba.Hex(0xFFF6B8);
    private static readonly Rgba Soot = Rgba.Hex(0x666B80);
    private static readonly Rgba[] Festive = [Palette.Red, Palette.Yellow, Palette.Green, Palette.Cyan, Palette.Purple, Palette.Pink];
    /// <summary>
    /// Stays white throughout and changes only in alpha, so that a layer keeps its own colour while
    /// it fades.
    /// </summary>
    private static readonly Gradient FadeOut = new((0f, Rgba.White), (0.4f, Rgba.White), (1f, Rgba.White with { A = 0f }));
    /// <summary>
    /// Reads Hot, which must stay above it. The layers that burn have size curves ending in 0, so
    /// the red end shrinks away rather than being cut off.
    /// </summary>
    private static readonly Gradient Burn = new((0f, Hot), (0.25f, Palette.Yellow), (0.55f, Palette.Orange), (1f, Palette.Red));

    /// <summary>
    /// Strong drag uses up the speed early, so the cloud opens quickly and then hangs, while the
    /// negative gravity lifts it.
    /// </summary>
    public static ParticleStyle Cloud { get; } = new()
    {
        Texture = EffectTextures.Puff,
        Burst = 14,
        Life = (0.35f, 0.55f),
        Radius = 0.1f,
        Speed = (2.2f, 3.6f),
        Drag = 7f,
        Gravity = -1.5f,
        Angle = (-30f, 30f),
        Spin = (-60f, 60f),
        Size = (0.32f, 0.52f),
        SizeOverLife = Pop,
    };

    public static ParticleStyle Stars { get; } = new()
    {
        Texture = EffectTextures.Twinkle,
        Burst = 9,
        Life = (0.4f, 0.6f),
        Speed = (3.5f, 5f),
        Drag = 5f,
        Spin = (-200f, 200f),
        Size = (0.18f, 0.32f),
        SizeOverLife = Pop,
        Colors = [Palette.Yellow, Palette.Gold, Hot],
    };

    public static ParticleStyle Confetti { get; } = new()
    {
        Burst = 110,
        ConeAngle = 42f,
        Life = (1.6f, 2.4f),
        Speed = (3f, 11f),
        Drag = 2.6f,
        Gravity = 4.5f,
        Facing = ParticleFacing.Tumbling,
        Spin = (300f, 700f),
        Size = (0.07f, 0.11f),
        Aspect = 1.7f,
        SizeOverLife = LateShrink,
        Colors = Festive,
    };

    public static ParticleStyle Sparks { get; } = new()
    {
        Texture = EffectTextures.Streak,
        Burst = 10,
        Life = (0.18f, 0.34f),
        Radius = 0.08f,
        Speed = (4f, 7.5f),
        Drag = 7f,
        Gravity = 6f,
        Facing = ParticleFacing.Stretched,
        StretchTime = 0.06f,
        Size = (0.05f, 0.08f),
        SizeOverLife = Shrink,
        ColorOverLife = Burn,
    };

    /// <summary>
    /// At 0.51 to 0.6 across, even the smallest edge is larger than the largest core, 0.4. Both
    /// share one life and one size curve, so an orange rim shows round the core throughout.
    /// </summary>
    public static ParticleStyle FlashEdge { get; } = Flash(0.6f, Palette.Orange);

    /// <summary>
    /// Hit sparks, muzzle flashes and explosions all use this. The explosion plays it at scale 5,
    /// where it is up to 2 across, so a small change here is a large one there.
    /// </summary>
    public static ParticleStyle FlashCore { get; } = Flash(0.4f, Hot);

    /// <summary>
    /// Lives exactly as long as the flashes it is drawn between, so the three end together. In 0.07
    /// seconds at 4 to 7 a second, a tongue travels no more than 0.28 to 0.49.
    /// </summary>
    public static ParticleStyle Tongues { get; } = new()
    {
        Texture = EffectTextures.Streak,
        Burst = 5,
        IsLocal = true,
        Direction = Vector3.Forward,
        ConeAngle = 28f,
        Life = 0.07f,
        Radius = 0.2f,
        Speed = (4f, 7f),
        Facing = ParticleFacing.Stretched,
        StretchTime = 0.06f,
        Size = 0.11f,
        SizeOverLife = Shrink,
        ColorOverLife = Burn,
    };

    public static ParticleStyle Fireball { get; } = new()
    {
        Texture = EffectTextures.Puff,
        Burst = 20,
        ConeAngle = 105f,
        Life = (0.4f, 0.7f),
        Radius = (0f, 0.4f),
        Speed = (3f, 11f),
        Drag = 7f,
        Gravity = -4f,
        Spin = (-90f, 90f),
        Size = (1.1f, 1.8f),
        SizeOverLife = Pop,
        ColorOverLife = Burn,
    };

    /// <summary>
    /// The delay lets the fireball show first. The smoke then lasts until 0.88 to 1.28 seconds
    /// after the start, while the fire is gone by 0.7.
    /// </summary>
    public static ParticleStyle Smoke { get; } = new()
    {
        Texture = EffectTextures.Puff,
        Delay = 0.08f,
        Burst = 12,
        ConeAngle = 85f,
        Life = (0.8f, 1.2f),
        Radius = 0.6f,
        Speed = (3f, 7f),
        Drag = 4.5f,
        Gravity = -5f,
        Angle = (-30f, 30f),
        Spin = (-40f, 40f),
        Size = (1f, 1.6f),
        SizeOverLife = Pop,
        Colors = [Soot, Soot.Lighter(0.25f)],
    };

    /// <summary>
    /// Size is the full width, so 7 gives the ring its reach of 3.5. Its size curve does not return
    /// to 0, so the fade is what takes it away.
    /// </summary>
    public static ParticleStyle Shockwave { get; } = new()
    {
        Texture = EffectTextures.Ring,
        Burst = 1,
        Life = 0.4f,
        Facing = ParticleFacing.Flat,
        Size = 7f,
        SizeOverLife = Expand,
        Colors = [Hot],
        ColorOverLife = FadeOut,
    };

    public static ParticleStyle Shards { get; } = new()
    {
        Texture = EffectTextures.Shard,
        Burst = 44,
        Direction = Vector3.Forward,
        ConeAngle = 70f,
        Box = new(1.8f, 1.8f, 0f),
        Life = (0.6f, 1f),
        Speed = (1.5f, 5f),
        Gravity = 9f,
        Facing = ParticleFacing.Tumbling,
        Spin = (200f, 600f),
        Size = (0.14f, 0.42f),
        SizeOverLife = LateShrink,
        Colors = [Palette.Glass, Palette.Cyan, Rgba.White],
    };

    /// <summary>
    /// The rate per second keeps a fire burning where it stands, and the rate per distance closes
    /// the gaps when it moves. At 10 units a second they make 20 + 60 = 80 particles a second, of
    /// which about 21 are alive at once, well below the limit of 96.
    /// </summary>
    public static ParticleStyle Flames { get; } = new()
    {
        Texture = EffectTextures.Puff,
        EmitTime = float.PositiveInfinity,
        PerSecond = 20f,
        PerDistance = 6f,
        MaxParticles = 96,
        Life = (0.14f, 0.26f),
        Speed = (0.2f, 0.8f),
        Gravity = -4f,
        Size = (0.22f, 0.34f),
        SizeOverLife = Shrink,
        ColorOverLife = Burn,
    };

    /// <summary>
    /// Emits by distance alone, so nothing comes out at a standstill. Three to a unit puts the
    /// puffs 0.33 apart, less than their full width of 0.35 to 0.55, so they join into one trail.
    /// </summary>
    public static ParticleStyle Exhaust { get; } = new()
    {
        Texture = EffectTextures.Puff,
        EmitTime = float.PositiveInfinity,
        PerDistance = 3f,
        Life = (0.5f, 0.8f),
        Speed = (0.2f, 0.6f),
        Gravity = -0.8f,
        Size = (0.35f, 0.55f),
        SizeOverLife = Pop,
        ColorOverLife = FadeOut,
    };

    /// <summary>
    /// Sizes start and end at 0, so twinkles swell and die without popping. Ten a second, living
    /// 0.5 to 0.9 seconds, keep about 5 to 9 in view, and being local they follow the prize.
    /// </summary>
    public static ParticleStyle Twinkles { get; } = new()
    {
        Texture = EffectTextures.Twinkle,
        EmitTime = float.PositiveInfinity,
        PerSecond = 10f,
        IsLocal = true,
        Life = (0.5f, 0.9f),
        Radius = (0.25f, 0.6f),
        Gravity = -0.5f,
        Angle = 0f,
        Spin = (-40f, 40f),
        Size = (0.16f, 0.34f),
        SizeOverLife = [0f, 1f, 0.6f, 0f],
        Colors = [Rgba.White, Hot, Palette.Yellow],
    };

    /// <summary>
    /// The slight spread in size keeps flashes in a row from looking the same, and being local
    /// keeps them on a moving gun.
    /// </summary>
    private static ParticleStyle Flash(float size, Rgba color) => new()
    {
        Texture = EffectTextures.Blast,
        Burst = 1,
        IsLocal = true,
        Life = 0.07f,
        Size = (0.85f * size, size),
        SizeOverLife = [1f, 0.9f, 0.4f],
        Colors = [color],
    };
}
