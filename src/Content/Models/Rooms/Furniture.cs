/*
 * Draws household furniture into a mesh builder that the caller supplies, so several pieces can go
 * into one mesh. Sizes are in metres and mostly literal; parameters cover only colour, height,
 * width or number of seats and drawers. The paint set last stays in force for the shapes that
 * follow, so the order of calls matters, above all for Legs, which sets no colour of its own.
 * Details are pushed a few centimetres towards -z, or overlap slightly, so that surfaces do not
 * coincide. Sink is built on top of Drawers.
 */
using static Content.Palette;

namespace Content.Models.Rooms;

/// <summary>The shapes of the furniture. Each stands on its origin, or hangs by it, and faces -z.</summary>
internal static class Furniture
{
    /// <summary>
    /// Height of one drawer. Drawers multiplies it by the count, and Sink's fixed heights assume
    /// three of them.
    /// </summary>
    private const float DrawerHeight = 0.35f;

    /// <summary>
    /// The headboard is at +z, so the foot of the bed faces front. Mattress, blanket and folded
    /// edge end at y = 0.7, 0.76 and 0.8, each covering the one below, and the blanket is wider
    /// than the mattress so that it hangs over the sides.
    /// </summary>
    public static void Bed(MeshBuilder m) => m
        .Paint(DarkWood).Box(new(0f, 0.25f, 0f), new(2f, 0.4f, 2.8f)).Box(new(0f, 0.7f, 1.38f), new(2.1f, 1.4f, 0.16f))
        .Paint(White).Box(new(0f, 0.55f, 0f), new(1.9f, 0.3f, 2.65f), 0.1f).MirrorX(_ => m.Box(new(0.46f, 0.8f, 0.95f), new(0.76f, 0.22f, 0.5f), 0.09f))
        .Paint(Blue).Box(new(0f, 0.58f, -0.45f), new(2.02f, 0.36f, 1.85f), 0.1f)
        .Paint(Blue.Lighter(0.4f)).Box(new(0f, 0.62f, 0.38f), new(2.05f, 0.36f, 0.32f), 0.1f);

    /// <summary>
    /// One door is drawn from x = 0.03 to 0.69 and mirrored, which leaves a 6 cm gap in the middle
    /// with a knob on either side. Door and knob heights follow the given height.
    /// </summary>
    public static void Cupboard(MeshBuilder m, Rgba color, float height) => m
        .Paint(color.Darker(0.2f)).Box(new(0f, height / 2f, 0f), new(1.5f, height, 0.7f))
        .MirrorX(_ => m
            .Paint(color).Box(new(0.36f, height / 2f, -0.36f), new(0.66f, height - 0.16f, 0.06f))
            .Paint(Gold).Sphere(new(0.14f, height * 0.45f, -0.43f), 0.06f, 8));

    /// <summary>
    /// The carcass is count * 0.35 high and the top plate ends 5 cm above that, so three drawers
    /// stand 1.1 m tall. Each front is 0.28 m high, which leaves 7 cm of the darker carcass showing
    /// between drawers.
    /// </summary>
    public static void Drawers(MeshBuilder m, Rgba color, float width, int count) => m
        .Paint(color.Darker(0.2f)).Box(new(0f, count * DrawerHeight / 2f, 0f), new(width, count * DrawerHeight, 0.8f))
        .Paint(color.Lighter(0.3f)).Box(new(0f, count * DrawerHeight + 0.02f, 0f), new(width + 0.08f, 0.06f, 0.88f))
        .Repeat(count, new(0f, DrawerHeight, 0f), _ => m
            .Paint(color).Box(new(0f, 0.18f, -0.41f), new(width - 0.12f, 0.28f, 0.06f))
            .Paint(Gold).Sphere(new(0f, 0.18f, -0.47f), 0.05f, 8));

    public static void Shelves(MeshBuilder m, Rgba color)
    {
        m.Paint(color).Block(new(0f, 1.1f, 0.24f), new(1.7f, 2.2f, 0.05f))
            .MirrorX(_ => m.Box(new(0.85f, 1.1f, 0f), new(0.08f, 2.2f, 0.55f)))
            .Repeat(4, new(0f, 0.7f, 0f), _ => m.Box(new(0f, 0.06f, 0f), new(1.7f, 0.08f, 0.55f)));
        // Eighteen books, six to a shelf, on the lower three of the four boards. The index gives
        // the column by i % 6 and the shelf by i / 6 in whole numbers: book 7 is second on the
        // second shelf.
        for (int i = 0; i < 18; i++)
        {
            // Heights run through 0.38, 0.43, 0.48 and 0.53. Half of the height is added to y
            // below so that each book stands on its board, whose top is at 0.1.
            float height = 0.38f + i * 5 % 4 * 0.05f;
            // Stepping by 3 modulo 8 visits all eight colours before one repeats, and keeps
            // neighbours from having adjacent palette entries.
            m.Paint(Accent(i * 3 % 8)).Block(new(i % 6 * 0.25f - 0.62f, 0.1f + i / 6 * 0.7f + height / 2f, -0.06f), new(0.2f, height, 0.4f));
        }
    }

    /// <summary>
    /// The top spans y = 0.88 to 1. The legs are 0.9 high, so they end inside it, and they take the
    /// darker paint set just before the call.
    /// </summary>
    public static void Table(MeshBuilder m, Rgba color, float width, float depth) =>
        Legs(m.Paint(color).Box(new(0f, 0.94f, 0f), new(width, 0.12f, depth)).Paint(color.Darker(0.25f)), width, depth, 0.9f);

    /// <summary>
    /// The seat's underside is at 0.49 and the legs end at 0.5, inside it. The backrest is at +z,
    /// so the chair faces front.
    /// </summary>
    public static void Chair(MeshBuilder m, Rgba color) => Legs(
        m.Paint(color).Box(new(0f, 0.55f, 0f), new(0.7f, 0.12f, 0.7f)).Box(new(0f, 1f, 0.31f), new(0.7f, 0.8f, 0.1f)).Paint(DarkWood), 0.7f, 0.7f, 0.5f);

    /// <summary>
    /// Each seat is 0.8 m wide. The first cushion is at 0.4 - seats * 0.4, which centres the row:
    /// three seats give x = -0.8, 0 and 0.8. The arms move out with the number of seats.
    /// </summary>
    public static void Sofa(MeshBuilder m, Rgba color, int seats) => m
        .Paint(color.Darker(0.15f)).Box(new(0f, 0.25f, 0f), new(seats * 0.8f, 0.4f, 1f), 0.08f)
        .Box(new(0f, 0.7f, 0.42f), new(seats * 0.8f + 0.3f, 1.2f, 0.3f), 0.12f)
        .MirrorX(_ => m.Box(new(seats * 0.4f + 0.12f, 0.45f, 0f), new(0.3f, 0.8f, 1.05f), 0.12f))
        .Paint(color).Repeat(seats, new(0.8f, 0f, 0f), _ => m.Box(new(0.4f - seats * 0.4f, 0.55f, -0.1f), new(0.76f, 0.24f, 0.85f), 0.09f));

    /// <summary>
    /// Three discs on the same base, each narrower and 1.5 cm higher than the last, so the stripe
    /// shows as a ring.
    /// </summary>
    public static void Rug(MeshBuilder m, Rgba color, Rgba stripe) => m
        .Paint(color).Cylinder(default, new(0f, 0.02f, 0f), 1.4f, 28)
        .Paint(stripe).Cylinder(default, new(0f, 0.035f, 0f), 1.1f, 28)
        .Paint(color).Cylinder(default, new(0f, 0.05f, 0f), 0.85f, 28);

    /// <summary>
    /// The stem is the height of the pole and the start of the shade; the whole lamp is 0.45 m
    /// taller.
    /// </summary>
    public static void Lamp(MeshBuilder m, float stem) => m
        .Paint(Brass).Cylinder(default, new(0f, 0.07f, 0f), 0.22f).Cylinder(default, new(0f, stem, 0f), 0.04f)
        .Paint(Yellow).Cone(new(0f, stem, 0f), new(0f, stem + 0.45f, 0f), 0.38f, 0.2f);

    public static void Plant(MeshBuilder m) => m
        .Paint(Brick).Cone(default, new(0f, 0.55f, 0f), 0.24f, 0.36f)
        .Paint(Leaf).Around(6, Vector3.Up, _ => m.Ellipsoid(new(0f, 0.9f, 0.28f), new(0.17f, 0.5f, 0.05f), 8, new(35f, 0f, 0f)))
        .Paint(Grass).Ellipsoid(new(0f, 1.05f, 0f), new(0.15f, 0.6f, 0.12f), 8);

    /// <summary>
    /// Hung by the centre of its frame. Sky, sun and hill each reach 1 cm further forward than the
    /// one before, so the hill covers the sun where they meet.
    /// </summary>
    public static void Painting(MeshBuilder m, Rgba sky) => m
        .Paint(DarkWood).Box(default, new(1.2f, 0.9f, 0.1f))
        .Paint(sky).Block(new(0f, 0f, -0.04f), new(1.04f, 0.74f, 0.04f))
        .Paint(Yellow).Cylinder(new(0.28f, 0.16f, 0f), new(0.28f, 0.16f, -0.07f), 0.13f)
        .Paint(Green).Extrude(Outlines.Of(-0.52f, -0.37f, 0.4f, -0.37f, -0.12f, 0.2f), 0.04f, 0f, new(0f, 0f, -0.06f));

    public static void Television(MeshBuilder m) => m
        .Paint(Rubber).Box(new(0f, 0.03f, 0f), new(0.6f, 0.06f, 0.3f)).Box(new(0f, 0.15f, 0f), new(0.14f, 0.3f, 0.08f))
        .Box(new(0f, 0.62f, 0f), new(1.4f, 0.85f, 0.1f))
        .Paint(Grass, Sky, 0.3f, 0.95f).Block(new(0f, 0.62f, -0.05f), new(1.26f, 0.72f, 0.03f));

    /// <summary>
    /// Two boxes with a 2 cm gap at y = 1.5 look like two doors. The handle is repeated 0.72 m
    /// higher, which puts one on each.
    /// </summary>
    public static void Fridge(MeshBuilder m, Rgba color) => m
        .Paint(color).Box(new(0f, 0.75f, 0f), new(1.15f, 1.5f, 1f), 0.1f).Box(new(0f, 1.92f, 0f), new(1.15f, 0.8f, 1f), 0.1f)
        .Paint(Silver).Repeat(2, new(0f, 0.72f, 0f), _ => m.Capsule(new(0.4f, 0.95f, -0.54f), new(0.4f, 1.3f, -0.54f), 0.04f));

    public static void Sink(MeshBuilder m)
    {
        // Three drawers bring the worktop to y = 1.1, the height at which the basin and tap are
        // set. Changing the count or DrawerHeight means moving them too.
        Drawers(m, Green, 2.4f, 3);
        // The water's top is 1 cm above the steel and its area is smaller, so a steel rim remains
        // around it.
        m.Paint(Steel).Box(new(0f, 1.1f, -0.05f), new(1.1f, 0.06f, 0.66f))
            .Paint(Cyan).Block(new(0f, 1.12f, -0.05f), new(0.92f, 0.04f, 0.5f))
            .Paint(Silver).Pipe([new(0f, 1.1f, 0.32f), new(0f, 1.5f, 0.32f), new(0f, 1.58f, 0.15f), new(0f, 1.45f, 0f)], 0.05f);
    }

    /// <summary>
    /// One hob is mirrored in x and then z to give four. It starts at y = 1.1, the top of the body.
    /// </summary>
    public static void Stove(MeshBuilder m) => m
        .Paint(White).Box(new(0f, 0.55f, 0f), new(1.4f, 1.1f, 0.9f))
        .Paint(Rubber).Box(new(0f, 0.45f, -0.45f), new(1.05f, 0.55f, 0.05f))
        .MirrorX(_ => m.MirrorZ(_ => m.Cylinder(new(0.33f, 1.1f, 0.21f), new(0.33f, 1.14f, 0.21f), 0.18f)))
        .Paint(Red).Repeat(4, new(0.28f, 0f, 0f), _ => m.Sphere(new(-0.42f, 0.92f, -0.46f), 0.06f, 8));

    public static void Microwave(MeshBuilder m) => m
        .Paint(White).Box(new(0f, 0.28f, 0f), new(0.95f, 0.55f, 0.55f))
        .Paint(Rubber).Block(new(-0.1f, 0.28f, -0.28f), new(0.6f, 0.38f, 0.03f))
        .Paint(Orange).Sphere(new(0.34f, 0.3f, -0.28f), 0.06f, 8);

    /// <summary>
    /// Three fruits at 120-degree steps, with a fourth resting on them in the middle.
    /// </summary>
    public static void FruitBowl(MeshBuilder m) => m
        .Paint(White).Cone(default, new(0f, 0.18f, 0f), 0.2f, 0.42f)
        .Paint(Red).Around(3, Vector3.Up, _ => m.Sphere(new(0f, 0.25f, 0.19f), 0.14f, 8))
        .Paint(Lime).Sphere(new(0f, 0.42f, 0f), 0.14f, 8);

    public static void PoolTable(MeshBuilder m)
    {
        // The legs get a smaller width and depth than the table, so they stand in from its edge,
        // and they are painted as wood because that colour is still set.
        Legs(m.Paint(Wood).Box(new(0f, 0.8f, 0f), new(2.8f, 0.3f, 1.7f)), 2.6f, 1.5f, 0.7f);
        // Three pockets along one long side are mirrored to make six. They end 1.5 cm above the
        // cloth so that they show.
        m.Paint(Green).Block(new(0f, 0.95f, 0f), new(2.5f, 0.03f, 1.4f))
            .Paint(Ink).MirrorZ(_ => m.Repeat(3, new(1.2f, 0f, 0f), _ => m.Cylinder(new(-1.2f, 0.9f, 0.66f), new(-1.2f, 0.98f, 0.66f), 0.1f)))
            .Paint(White).Sphere(new(-0.7f, 1.04f, 0f), 0.08f, 8);
        // The balls advance 0.15 m in x while z jumps through -0.4, 0, 0.4, -0.2, 0.2 and -0.4,
        // which looks scattered but is the same every time.
        for (int i = 0; i < 6; i++) m.Paint(Accent(i)).Sphere(new(0.2f + i * 0.15f, 1.04f, (i * 2 % 5 - 2) * 0.2f), 0.08f, 8);
    }

    /// <summary>
    /// The cabinet's front is at z = -0.25. Screen, sign and control shelf stand out from it, and
    /// the lime squares lie in front of the screen.
    /// </summary>
    public static void Arcade(MeshBuilder m, Rgba color) => m
        .Paint(color).Box(new(0f, 1.1f, 0.1f), new(1f, 2.2f, 0.7f)).Box(new(0f, 1f, -0.35f), new(1f, 0.2f, 0.5f))
        .Paint(Yellow).Box(new(0f, 2.05f, -0.27f), new(0.9f, 0.24f, 0.1f))
        .Paint(Ink).Block(new(0f, 1.52f, -0.26f), new(0.8f, 0.66f, 0.04f))
        .Paint(Lime).Repeat(3, new(0.22f, 0f, 0f), _ => m.Block(new(-0.22f, 1.62f, -0.29f), new(0.13f, 0.13f, 0.02f)))
        .Paint(Red).MirrorX(_ => m.Sphere(new(0.22f, 1.16f, -0.45f), 0.08f, 8));

    public static void Dartboard(MeshBuilder m)
    {
        // The rings share a back at z = 0, the wall it hangs on. Each is 0.1 smaller in radius and
        // 1 cm thicker than the last, so all five show.
        for (int ring = 0; ring < 5; ring++) m.Paint(ring % 2 == 0 ? Red : White).Cylinder(default, new(0f, 0f, -0.06f - ring * 0.01f), 0.5f - ring * 0.1f, 20);
    }

    /// <summary>
    /// The cream skin is 2 cm higher but narrower than the shell, which leaves an orange edge. The
    /// two hoops sit at y = 0.07 and 0.65.
    /// </summary>
    public static void Drum(MeshBuilder m) => m
        .Paint(Orange).Cylinder(default, new(0f, 0.65f, 0f), 0.48f, 16)
        .Paint(Cream).Cylinder(default, new(0f, 0.67f, 0f), 0.44f, 16)
        .Paint(Silver).Repeat(2, new(0f, 0.58f, 0f), _ => m.Torus(new(0f, 0.07f, 0f), Vector3.Up, 0.48f, 0.04f))
        .Paint(Wood).MirrorX(_ => m.Capsule(new(0.4f, 0.72f, -0.35f), new(-0.1f, 0.72f, 0.2f), 0.025f));

    public static void MovingBoxes(MeshBuilder m)
    {
        // Boxes are 1 m high and placed by their centres, so y = 0.5 stands on the floor. The one
        // at 1.5 rests across the first two.
        foreach (Vector3 place in (Vector3[])[new(-1.1f, 0.5f, 1.5f), new(0.1f, 0.5f, 1.7f), new(-0.5f, 1.5f, 1.6f), new(1.5f, 0.5f, -1f)])
        {
            // The tape is a block 2 cm larger than the box in height and depth, so it stands out
            // by 1 cm on each of those faces.
            m.Paint(Sand).Box(place, new(1.1f, 1f, 1f)).Paint(Wood).Block(place, new(0.2f, 1.02f, 1.02f));
        }
    }

    /// <summary>
    /// Draws one leg and mirrors it to four, each centred 0.1 m inside the given width and depth.
    /// The legs start at the floor and use whatever paint the caller set last.
    /// </summary>
    private static void Legs(MeshBuilder m, float width, float depth, float height) =>
        m.MirrorX(_ => m.MirrorZ(_ => m.Box(new(width / 2f - 0.1f, height / 2f, depth / 2f - 0.1f), new(0.12f, height, 0.12f))));
}
