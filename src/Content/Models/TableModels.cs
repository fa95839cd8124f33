/*
 * Builds the meshes for a workbench, the light beam and the surrounding hall. Beam is made once
 * and shared, while Bench and Hall make a new mesh on each call, so callers should keep the
 * result. Bench draws from the floor up, with everything that lies on the worktop placed from
 * TopHeight. Hall works out its wall panels from a radius and a number of bays, with two panels to
 * a bay.
 */
using static Content.Palette;

namespace Content.Models;

/// <summary>The workbenches of the ring and the round hall they stand in. A bench is seen along +z.</summary>
public static class TableModels
{
    public const float TopHeight = 1.3f;
    public const float GunHeight = 2.42f;

    /// <summary>
    /// The origin is at the narrow upper end and the beam widens downwards from it, so it is placed
    /// by its light source.
    /// </summary>
    public static Mesh Beam { get; } = Meshes.Make(m => m.Paint(White).Cone(new(0f, -2.45f, 0f), Vector3.Zero, 1.35f, 0.3f));

    public static Mesh Bench(Rgba accent) => Meshes.Make(m =>
    {
        m.Paint(Navy).Box(new(0f, 0.08f, 0.1f), new(3.5f, 0.16f, 1.9f));
        m.Paint(Wood).Box(new(0f, TopHeight - 0.09f, 0f), new(3.3f, 0.18f, 1.4f));
        m.Paint(Gunmetal).Box(new(0f, 1.02f, 0.05f), new(3f, 0.22f, 1.1f)).Box(new(0f, 0.36f, 0.1f), new(1.4f, 0.08f, 1f));
        m.MirrorX(_ =>
        {
            m.Paint(accent).Box(new(1.1f, 0.62f, 0f), new(0.86f, 0.94f, 1.16f));
            // Drawer fronts at y = 0.33, 0.62 and 0.91, each with a handle; the mirror around them
            // gives both cabinets.
            m.Repeat(3, new(0f, 0.29f, 0f), _ => m
                .Paint(accent.Lighter(0.3f)).Box(new(1.1f, 0.33f, -0.59f), new(0.72f, 0.23f, 0.06f))
                .Paint(White).Box(new(1.1f, 0.35f, -0.64f), new(0.3f, 0.05f, 0.05f)));
            m.Paint(accent).Box(new(1.56f, 2.4f, 0.6f), new(0.16f, 2.3f, 0.22f));
        });
        m.Paint(Leaf).Box(new(-0.2f, 0.56f, -0.05f), new(0.7f, 0.32f, 0.5f))
            .Paint(Yellow).Block(new(-0.2f, 0.56f, -0.3f), new(0.3f, 0.08f, 0.02f));

        m.Paint(accent.Lighter(0.6f)).Block(new(0f, 2.4f, 0.64f), new(3f, 2.2f, 0.08f));
        // A grid of 6 by 9 marks centred on the board. They are flat quads 5 mm in front of its
        // face at z = 0.6, so they do not flicker against it.
        m.Paint(accent.Lighter(0.25f)).Repeat(6, new(0f, 0.34f, 0f), _ => m
            .Repeat(9, new(0.33f, 0f, 0f), _ => m.Quad(new(-1.32f, 1.55f, 0.595f), new(0.055f, 0.055f))));
        m.Paint(accent).Box(new(0f, 3.56f, 0.6f), new(3.36f, 0.24f, 0.28f));
        m.Paint(Gunmetal).Cylinder(new(0f, 3.6f, 0.6f), new(0f, 3.98f, -0.1f), 0.045f).Dome(new(0f, 3.72f, -0.1f), Vector3.Up, 0.34f);
        m.Paint(Yellow.Lighter(0.6f)).Sphere(new(0f, 3.72f, -0.1f), 0.15f);

        m.Paint(Red).Box(new(-1.15f, TopHeight + 0.13f, -0.2f), new(0.62f, 0.26f, 0.34f));
        m.Paint(Silver).Box(new(-1.15f, TopHeight + 0.3f, -0.2f), new(0.28f, 0.05f, 0.06f));
        // Each copy is moved in z as well as x, so the three rounds stand in a slanting row.
        m.Repeat(3, new(0.15f, 0f, 0.04f), _ => m
            .Paint(Brass).Cylinder(new(1f, TopHeight, -0.35f), new(1f, TopHeight + 0.17f, -0.35f), 0.05f)
            .Paint(Brick).Cone(new(1f, TopHeight + 0.17f, -0.35f), new(1f, TopHeight + 0.28f, -0.35f), 0.05f, 0.01f));
        m.Paint(Steel).Cylinder(new(0f, TopHeight, -0.1f), new(0f, TopHeight + 0.08f, -0.1f), 0.6f);
        // 2 cm higher and narrower than the steel disc, which stays visible as a rim.
        m.Paint(accent.Lighter(0.4f)).Cylinder(new(0f, TopHeight, -0.1f), new(0f, TopHeight + 0.1f, -0.1f), 0.48f);
    });

    /// <summary>
    /// The radius is the clear space, and the walls stand 2 m beyond it. It needs at least two
    /// bays, because with one the tangent below is taken at 90 degrees.
    /// </summary>
    public static Mesh Hall(float radius, int bays) => Meshes.Make(m =>
    {
        float wall = radius + 2f;
        // The side of a regular polygon with bays * 2 sides at distance wall, plus 5 cm of overlap
        // to close the seams. Radius 8 with 6 bays gives 12 panels at 10 m, each about 5.41 m
        // wide.
        float width = 2f * wall * MathF.Tan(MathF.PI / (bays * 2)) + 0.05f;
        m.Paint(Rgba.Hex(0xB9CDF2)).Cylinder(new(0f, -0.2f, 0f), Vector3.Zero, wall + 1f, 36);
        m.Paint(Rgba.Hex(0x9DB6EA)).Cylinder(new(0f, -0.1f, 0f), new(0f, 0.01f, 0f), radius - 1.3f, 48);
        m.Around(bays * 2, Vector3.Up, _ =>
        {
            m.Paint(Rgba.Hex(0x7FB4F5), Rgba.Hex(0x4F82E6), 1.5f, 8f).Block(new(0f, 5f, wall), new(width, 10f, 0.2f));
            m.Paint(Panel).Block(new(0f, 0.7f, wall - 0.12f), new(width, 1.4f, 0.1f));
            m.Paint(White).Block(new(0f, 1.45f, wall - 0.15f), new(width, 0.12f, 0.14f))
                .Block(new(0f, 4.9f, wall - 0.15f), new(width, 0.16f, 0.2f));
            // Stands at one end of each panel and covers the joint with the next.
            m.Paint(Rgba.Hex(0xDCE8FB)).Box(new(width / 2f, 5f, wall - 0.2f), new(0.36f, 10f, 0.4f));
        });
        // Turned by half a bay, so the crates stand midway between bay centres: with 6 bays they
        // are at 30, 90, 150 degrees and so on.
        m.At(Vector3.Zero, new(0f, 180f / bays, 0f), _ => m.Around(bays, Vector3.Up, _ => m
            .Paint(Wood).Box(new(0f, 0.45f, wall - 1f), new(0.9f), euler: new(0f, 20f, 0f))
            .Paint(Leaf).Box(new(0.05f, 1.12f, wall - 1f), new(0.7f, 0.44f, 0.5f), euler: new(0f, -12f, 0f))));
    });
}
