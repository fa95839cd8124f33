/*
 * Models the body in separate pieces, with each joint at its mesh's origin, so that turning a
 * joint's object swings the piece about the right point. Limbs hang down along -y, and their
 * lengths have to agree with the joint offsets in EnemyFigure.
 */
namespace Content.Models.Figures;

/// <summary>The enemy's rigid pieces, each about its joint. They are painted in greys, which the material's colour tints.</summary>
internal static class BodyMeshes
{
    private const int LimbSides = 6;

    /// <summary>
    /// The greys stay above the meshes, which read them while the class is being initialised.
    /// </summary>
    private static readonly Rgba Vest = Grey(0.82f);
    private static readonly Rgba Trousers = Grey(0.5f);
    private static readonly Rgba Leather = Grey(0.2f);

    public static Mesh Torso { get; } = Meshes.Make(m => m
        .Paint(Vest, Rgba.White, 0.1f, 0.5f).Taper(new(0f, 0.37f, 0f), new(0.46f, 0.54f, 0.32f), new(1.62f, 1.35f), 0.07f)
        .Paint(Trousers).Block(new(0f, -0.01f, 0f), new(0.42f, 0.16f, 0.27f))
        .Paint(Leather).Box(new(0f, 0.11f, 0f), new(0.5f, 0.11f, 0.36f), 0.035f)
        .Paint(Rgba.White).Block(new(0f, 0.11f, 0.18f), new(0.13f, 0.085f, 0.03f)));

    public static Mesh Head { get; } = Meshes.Make(m => m
        .Box(new(0f, 0.24f, 0f), new(0.54f, 0.5f, 0.48f), 0.075f)
        .Paint(Vest).Block(new(0f, 0.23f, -0.02f), new(0.62f, 0.12f, 0.08f)));

    /// <summary>
    /// Runs from 0.11 down to -0.31, which is 0.04 past the elbow at -0.27, so that no gap opens
    /// when the arm bends.
    /// </summary>
    public static Mesh Arm { get; } = Meshes.Make(m => m
        .Taper(new(0f, -0.1f, 0f), new(0.17f, 0.42f, 0.18f), new(1.5f, 1.5f), 0.05f));

    public static Mesh Forearm { get; } = Meshes.Make(m => m
        .Cone(new(0f, 0.03f, 0f), new(0f, -0.2f, 0f), 0.085f, 0.11f, LimbSides)
        .Paint(Leather).Box(new(0f, -0.28f, 0f), new(0.24f, 0.22f, 0.25f), 0.055f));

    public static Mesh Thigh { get; } = Meshes.Make(m => m
        .Paint(Trousers).Cone(new(0f, 0.04f, 0f), new(0f, -0.37f, 0f), 0.145f, 0.11f, LimbSides));

    /// <summary>
    /// The boot's sole lies at -0.295 - 0.19 / 2 = -0.39, exactly where the figure puts the foot;
    /// change both together.
    /// </summary>
    public static Mesh Shin { get; } = Meshes.Make(m => m
        .Paint(Trousers).Cone(new(0f, 0.03f, 0f), new(0f, -0.24f, 0f), 0.11f, 0.095f, LimbSides)
        .Paint(Leather).Taper(new(0f, -0.295f, 0.05f), new(0.24f, 0.19f, 0.38f), new(0.9f, 0.68f), 0.04f, lean: new(0f, -0.05f)));

    private static Rgba Grey(float value) => new(value, value, value);
}
