using static Content.Palette;

namespace Content.Models;

/// <summary>The player's gloved hands with their sleeves, measured in cells of the board, for a gun that points along +z.</summary>
public static class HandMeshes
{
    internal static readonly Rgba Glove = Rgba.Hex(0xC98A4B);
    internal static readonly Rgba Padding = Rgba.Hex(0x7A4E2A);
    internal static readonly Rgba Sleeve = Rgba.Hex(0x2F7FD6);

    /// <summary>Closed round a pistol grip whose top is at the origin.</summary>
    public static Mesh Right { get; } = Meshes.Make(m => Fist(m, side: 1f, elbow: new(2.6f, -6.5f, -9f)));

    /// <inheritdoc cref="Right"/>
    public static Mesh Left { get; } = Meshes.Make(m => Fist(m, side: -1f, elbow: new(-2.6f, -6.5f, -9f)));

    /// <summary>The left hand on a fore grip, reaching across from the other shoulder.</summary>
    public static Mesh OnForeGrip { get; } = Meshes.Make(m => Fist(m, side: -1f, elbow: new(-8f, -8f, -9f)));

    /// <summary>The left hand, cupped under a barrel that rests on the origin.</summary>
    public static Mesh UnderBarrel { get; } = Meshes.Make(m =>
    {
        m.Paint(Glove).Box(new(-0.1f, -0.3f, 0f), new(1.4f, 0.6f, 1.4f), 0.22f)
            .Capsule(new(-0.7f, -0.2f, -0.3f), new(-0.66f, 0.55f, 0.35f), 0.24f)
            .Repeat(4, new(0f, 0f, 0.35f), _ => m.Capsule(new(0.62f, -0.25f, -0.5f), new(0.62f, 0.5f, -0.4f), 0.19f));
        Arm(m, wrist: new(-0.5f, -0.6f, -0.6f), elbow: new(-8f, -8f, -9f));
    });

    private static void Fist(MeshBuilder m, float side, Vector3 elbow)
    {
        m.Paint(Glove).Box(new(0.2f * side, -0.62f, -0.3f), new(1.2f, 1.35f, 1.35f), 0.3f, new(10f, 0f, 0f))
            .Repeat(3, new(0f, -0.38f, -0.06f), _ => m.Capsule(new(0.55f * side, -0.35f, 0.42f), new(-0.42f * side, -0.38f, 0.36f), 0.23f))
            .Capsule(new(0.58f * side, -0.02f, 0f), new(0.45f * side, 0.02f, 0.95f), 0.2f)
            .Capsule(new(-0.15f * side, -0.25f, -0.8f), new(-0.58f * side, -0.05f, -0.35f), 0.3f)
            .Capsule(new(-0.58f * side, -0.05f, -0.35f), new(-0.56f * side, 0.05f, 0.35f), 0.24f)
            .Paint(Padding).Box(new(0.78f * side, -0.6f, -0.2f), new(0.2f, 0.9f, 0.8f), 0.08f, new(10f, 0f, 0f));
        Arm(m, wrist: new(0.25f * side, -0.85f, -0.8f), elbow);
    }

    // The elbow lies outside the picture at every size of gun.
    private static void Arm(MeshBuilder m, Vector3 wrist, Vector3 elbow)
    {
        Vector3 along = (elbow - wrist).Normalized;
        m.Paint(Glove).Cone(wrist - 0.3f * along, wrist + 0.6f * along, 0.5f, 0.54f)
            .Paint(Padding).Cylinder(wrist + 0.45f * along, wrist + 0.8f * along, 0.62f, bevel: 0.08f)
            .Paint(White).Cylinder(wrist + 0.9f * along, wrist + 1.3f * along, 0.74f, bevel: 0.12f)
            .Paint(Sleeve).Cone(wrist + 0.8f * along, wrist + 3f * along, 0.6f, 0.88f)
            .Cone(wrist + 3f * along, elbow, 0.88f, 1.05f);
    }
}
