/*
 * Builds small props from primitive shapes, with one method for each piece, drawn round the origin
 * with the roof at height zero. A caller picks an entry of All and runs it with the builder moved
 * to the spot. A colour set with Paint holds for the shapes after it until the next Paint, so the
 * order of calls matters.
 */
using static Content.Palette;

namespace Content.Levels;

/// <summary>What stands along a roof's edges. Each piece is under two units wide and stands on the origin.</summary>
internal static class RoofFurniture
{
    /// <summary>
    /// Cooler is listed twice, so an even draw over the seven entries gives it 2 times in 7. The
    /// pick is an index from a seeded Random, so adding or moving entries changes the furniture of
    /// existing roofs.
    /// </summary>
    public static Action<MeshBuilder>[] All { get; } = [WaterTank, Cooler, Vents, Stairhead, Planter, Cooler, Aerial];

    public static void WaterTank(MeshBuilder m)
    {
        m.Paint(Gunmetal).Around(4, Vector3.Up, _ => m.Block(new(0.5f, 0.55f, 0.5f), new(0.12f, 1.1f, 0.12f)));
        m.Paint(Wood.Lighter(0.2f)).Cylinder(new(0f, 1.1f, 0f), new(0f, 2.7f, 0f), 0.82f, sides: 10);
        m.Paint(Steel).Repeat(2, new(0f, 0.8f, 0f), _ => m.Cylinder(new(0f, 1.45f, 0f), new(0f, 1.55f, 0f), 0.85f, sides: 10));
        // The radius of 0.95 makes this the widest part, 1.9 across, just inside the limit of two
        // units.
        m.Paint(Brick.Lighter(0.2f)).Cone(new(0f, 2.7f, 0f), new(0f, 3.35f, 0f), 0.95f, sides: 10);
    }

    private static void Cooler(MeshBuilder m)
    {
        m.Paint(Silver).Box(new(0f, 0.55f, 0f), new(1.3f, 1.1f, 1.8f), 0.08f);
        m.Paint(Steel).Repeat(4, new(0f, 0.19f, 0f), _ => m.Block(new(0f, 0.28f, 0f), new(1f, 0.08f, 1.84f)));
        m.Paint(Gunmetal).Cylinder(new(0f, 1.1f, 0f), new(0f, 1.22f, 0f), 0.48f, sides: 10);
    }

    /// <summary>
    /// Each copy shifts by -0.9 along z and -0.15 in height, so the tops stand at 1.5, 1.35 and
    /// 1.2.
    /// </summary>
    private static void Vents(MeshBuilder m) => m.Repeat(3, new(0f, -0.15f, -0.9f), _ => m
        .Paint(Silver).Cylinder(new(0f, 0f, 0.9f), new(0f, 1.2f, 0.9f), 0.2f, sides: 8)
        .Paint(Steel).Cone(new(0f, 1.2f, 0.9f), new(0f, 1.5f, 0.9f), 0.4f, sides: 8));

    private static void Stairhead(MeshBuilder m)
    {
        m.Paint(Cream).Box(new(0f, 1.15f, 0f), new(1.6f, 2.3f, 2.4f), 0.06f);
        m.Paint(Steel).Box(new(0f, 2.38f, 0f), new(1.85f, 0.18f, 2.7f), 0.05f);
        // The door is on the -z side, towards a runner coming up the roof, and stands 0.04 out of
        // the wall.
        m.Paint(Teal.Lighter(0.25f)).Block(new(0f, 0.92f, -1.2f), new(0.95f, 1.84f, 0.08f));
        m.Paint(Gunmetal).Block(new(0.3f, 0.95f, -1.26f), new(0.16f, 0.06f, 0.06f));
    }

    private static void Planter(MeshBuilder m)
    {
        m.Paint(Sand).Box(new(0f, 0.28f, 0f), new(1.1f, 0.56f, 2.4f), 0.06f);
        m.Paint(Leaf, Grass, 0.4f, 1.3f).Repeat(3, new(0f, 0f, 0.72f), _ => m.Sphere(new(0f, 0.85f, -0.72f), 0.52f, sides: 8));
    }

    private static void Aerial(MeshBuilder m)
    {
        m.Paint(Steel).Taper(new(0f, 0.2f, 0f), new(0.8f, 0.4f, 0.8f), new(0.6f, 0.6f));
        m.Cylinder(default, new(0f, 3.6f, 0f), 0.05f, sides: 6);
        m.Repeat(3, new(0f, 0.3f, 0f), _ => m.Block(new(0f, 2.8f, 0f), new(1f, 0.05f, 0.05f)));
        m.Paint(White).Cone(new(0f, 1.6f, -0.05f), new(0f, 1.72f, -0.3f), 0.1f, 0.5f, sides: 10);
    }
}
