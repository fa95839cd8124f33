/*
 * Holds the meshes of the pistol, the helmet and the shield, each built once and then shared. The
 * shield exists three times, whole and as two halves, and all three come from AddShieldHalf, so a
 * change there reaches the intact shield and its pieces alike.
 */
namespace Content.Models.Figures;

/// <summary>What enemies wear and carry.</summary>
internal static class GearMeshes
{
    /// <summary>
    /// The pistol's barrel is drawn from z 0.38 up to this point, so moving it forward lengthens
    /// the barrel too; keep z above 0.38.
    /// </summary>
    public static Vector3 PistolMuzzle => new(0f, 0.17f, 0.46f);

    /// <summary>About its grip, pointing along +z; oversized so that it reads through a scope.</summary>
    public static Mesh Pistol { get; } = Meshes.Make(m => m
        .Paint(Palette.Silver).Box(new(0f, 0.17f, 0.15f), new(0.11f, 0.12f, 0.5f))
        .Paint(Palette.Gunmetal).Block(new(0f, 0.09f, 0.17f), new(0.09f, 0.07f, 0.38f))
        .Block(new(0f, 0.24f, 0.35f), new(0.025f, 0.04f, 0.04f))
        .Cylinder(PistolMuzzle with { Z = 0.38f }, PistolMuzzle, 0.04f, sides: 6)
        .Paint(Palette.DarkWood).Block(new(0f, -0.02f, -0.01f), new(0.09f, 0.3f, 0.13f), new(12f, 0f, 0f)));

    /// <summary>About the middle of its rim.</summary>
    public static Mesh Helmet { get; } = Meshes.Make(m => m
        .Paint(Palette.Silver).Lathe(default, Vector3.Up, Outlines.Of(0.37f, 0.03f, 0.35f, 0.16f, 0.23f, 0.29f, 0f, 0.34f), sides: 8)
        .Paint(Palette.Gunmetal).Cylinder(new(0f, -0.02f, 0f), new(0f, 0.05f, 0f), 0.4f, sides: 8)
        .MirrorX(side => side
            .Paint(Palette.Steel).Taper(new(0.32f, -0.14f, -0.03f), new(0.07f, 0.26f, 0.22f), new(1.2f, 1.6f), 0f)
            .Paint(Palette.Cream).Cone(new(0.27f, 0.17f, 0f), new(0.5f, 0.42f, 0.03f), 0.09f, sides: 5))
        .Paint(Palette.Yellow).Box(new(0f, 0.21f, 0.03f), new(0.1f, 0.32f, 0.68f), 0.049f));

    /// <summary>The half on +x of a shield that faces +z; it breaks along the middle.</summary>
    public static Mesh ShieldHalf { get; } = Meshes.Make(AddShieldHalf);

    public static Mesh OtherShieldHalf { get; } = Meshes.Make(m => m.At(default, default, new(-1f, 1f, 1f), AddShieldHalf));

    public static Mesh Shield { get; } = Meshes.Make(m => m.MirrorX(AddShieldHalf));

    /// <summary>
    /// The turn of 14 degrees bends the half back from the middle and pushes its front to +x by z *
    /// sin 14°. The slightly negative x of the inner edges makes up for that: for a stripe, -0.014
    /// * 0.97 + 0.056 * 0.242 is about 0, so the two halves meet in the middle.
    /// </summary>
    private static void AddShieldHalf(MeshBuilder m) => m.At(default, new(0f, 14f, 0f), half => half
        .Paint(Palette.Gunmetal).Extrude(Outlines.Of(0f, 0.52f, 0.42f, 0.44f, 0.42f, -0.25f, 0f, -0.58f), 0.07f, 0f)
        .Paint(Palette.Silver).Extrude(Outlines.Of(-0.012f, 0.45f, 0.36f, 0.385f, 0.36f, -0.22f, -0.012f, -0.5f), 0.1f, 0f)
        .Paint(Palette.Yellow).Repeat(2, new(0f, -0.24f, 0f), stripe => stripe
            .Polygon(new(-0.014f, 0.14f, 0.056f), new(-0.014f, 0.01f, 0.056f), new(0.36f, 0.17f, 0.056f), new(0.36f, 0.3f, 0.056f))));
}
