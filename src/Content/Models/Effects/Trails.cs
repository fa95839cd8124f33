namespace Content.Models.Effects;

/// <summary>Ready trails.</summary>
public static class Trails
{
    /// <summary>A bullet's streak: white-hot at the head, fading through its colour.</summary>
    public static Trail Tracer(SceneObject bullet, Rgba color, float width = 0.12f, float seconds = 0.12f) => bullet.Add(new Trail
    {
        Texture = EffectTextures.Beam,
        Colors = new Gradient((0f, color.Lighter(0.7f)), (0.25f, color), (1f, color with { A = 0f })),
        HeadWidth = width,
        TailWidth = 0.3f * width,
        Lifetime = seconds,
    });
}
