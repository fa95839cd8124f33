/*
 * Builds the hall from a few static meshes, plus sliding doors and a countdown clock. Build places
 * the lanes, foyer, ceiling and timer; AddDoors is a separate call because it returns the doors to
 * whoever has to drive them. The mesh methods share the constants for width, height and door
 * position, which is what makes the floor, walls and ceiling meet. Symmetrical parts are drawn on
 * the +x side and mirrored.
 */
using Kordalin.ShootingRange;
using static Content.Palette;

namespace Content.Models.Range;

/// <summary>The building. The firing line is at the origin and the lanes run along +z, behind a wall with sliding doors.</summary>
public static class RangeHall
{
    public const float HalfWidth = 5.5f;
    public const float Length = 24f;

    private const float Height = 5.4f;
    /// <summary>
    /// The wall between foyer and lanes. The foyer floor ends here and the lane floor begins, and
    /// the timer and doors are placed relative to it.
    /// </summary>
    private const float DoorsZ = 4f;
    /// <summary>
    /// Width of one leaf. The doorway takes two, so it is 6 m wide and reaches from x = -3 to 3.
    /// </summary>
    private const float DoorWidth = 3f;
    private const float DoorHeight = 3f;

    /// <summary>
    /// A point on the floor 0.3 m in front of the thick wall block in the foyer, whose face is at z
    /// = 1.8. Move it together with that block.
    /// </summary>
    public static readonly Vector3 GunWall = new(-11.5f, 0f, 1.5f);

    private static readonly Rgba Wall = Rgba.Hex(0xD5DEEE);
    private static readonly Rgba Floor = Rgba.Hex(0xA9B6CE);
    private static readonly Rgba Trim = Rgba.Hex(0x5B7BC0);

    public static void Build(SceneObject world)
    {
        world.AddModel("Lanes", Lanes);
        world.AddModel("Foyer", Foyer);
        world.AddModel("Ceiling", Ceiling, material: Material.Unlit(White));
        // The clock's back is at z = 3.65, just clear of the door trim, whose front is at 3.7.
        AddTimer(world.AddChild("Timer", new(0f, 3.2f, DoorsZ - 0.45f)));
    }

    public static IGenerationDoors AddDoors(SceneObject world)
    {
        // The wall ends at z = 4.15 and the foremost detail of a leaf is at 4.18, so the leaves
        // slide behind the wall without cutting into it.
        SceneObject frame = world.AddChild("Doors", new(0f, 0f, DoorsZ + 0.3f));
        return frame.Add(new TranslationGenerationDoors { doors = [Leaf(-1f), Leaf(1f)] });

        TranslationGenerationDoor Leaf(float side)
        {
            // A closed leaf is centred 1.5 m from the middle, so the two meet at x = 0. Open, it
            // is centred at 4.35 and its inner edge is at 2.85; the last 15 cm in the doorway is
            // hidden from the foyer by the door post.
            Vector3 closed = new(side * DoorWidth / 2f, 0f, 0f), opened = closed * 2.9f;
            // The leaf is placed at its open position, so the doors start open.
            return frame.AddModel("Door", m => Door(m, side), opened).Owner
                .Add(new TranslationGenerationDoor { closedLocalPos = closed, openedLocalPos = opened });
        }
    }

    private static void Door(MeshBuilder m, float side)
    {
        // The edge that meets the other leaf: for side = -1 it is +1.5 in the leaf's own space.
        // The warning stripes follow it, which is why the mesh is made separately for each side.
        float edge = -side * DoorWidth / 2f;
        m.Paint(Trim).Box(new(0f, DoorHeight / 2f, 0f), new(DoorWidth, DoorHeight, 0.16f), 0.03f);
        m.Paint(Trim.Lighter(0.2f)).Repeat(3, new(0f, 0.85f, 0f), _ => m.Box(new(0f, 0.7f, -0.09f), new(2.2f, 0.62f, 0.06f), 0.025f));
        // Ten stripes of 0.3 m fill the 3 m door height exactly. A different DoorHeight needs a
        // different count.
        for (int i = 0; i < 10; i++)
        {
            m.Paint(i % 2 == 0 ? Yellow : Ink).Block(new(edge + side * 0.11f, 0.15f + i * 0.3f, -0.09f), new(0.2f, 0.3f, 0.04f));
        }
    }

    private static void Lanes(MeshBuilder m)
    {
        float middle = (DoorsZ + Length) / 2f, depth = Length - DoorsZ;
        m.Paint(Floor).Block(new(0f, -0.1f, middle), new(HalfWidth * 2f, 0.2f, depth));
        // Lines at x = -3.3, -1.1, 1.1 and 3.3 split the 11 m floor into five lanes of 2.2 m.
        m.Paint(White).Repeat(4, new(2.2f, 0f, 0f), _ => m.Block(new(-3.3f, 0f, middle), new(0.07f, 0.01f, depth)));
        // Distance lines at 5, 10, 15 and 20 m from the firing line. They stand 2 mm higher than
        // the lane lines, so the surfaces do not flicker where they cross.
        m.Paint(Yellow).Repeat(4, new(0f, 0f, 5f), _ => m.Block(new(0f, 0f, 5f), new(HalfWidth * 2f, 0.014f, 0.16f)));
        m.Paint(Wall).Block(new(0f, Height / 2f, Length), new(HalfWidth * 2f, Height, 0.2f));
        m.Paint(Trim.Lighter(0.35f))
            .Repeat(7, new(1.5f, 0f, 0f), _ => m.Box(new(-4.5f, 3.2f, Length - 0.2f), new(1.3f, 3.4f, 0.25f), 0.08f));
        // Sandbags stacked like bricks: even rows have 11 bags from x = -5, odd rows 10 bags from
        // -4.5. Rows rise 0.36 m while a bag is 0.4 m high, so they overlap, and each row sits
        // 0.15 m further back.
        for (int row = 0; row < 4; row++)
        {
            Vector3 first = new(-5f + row % 2 * 0.5f, 0.2f + row * 0.36f, Length - 1.2f + row * 0.15f);
            m.Paint(Sand.Darker(row % 2 * 0.06f)).Repeat(11 - row % 2, Vector3.Right, _ => m.Box(first, new(0.98f, 0.4f, 0.7f), 0.14f));
        }

        m.MirrorX(_ =>
        {
            m.Paint(Wall).Block(new(HalfWidth, Height / 2f, middle), new(0.2f, Height, depth));
            m.Paint(Trim).Block(new(HalfWidth - 0.1f, 0.55f, middle), new(0.1f, 1.1f, depth));
            // Pillars at z = 7, 11, 15, 19 and 23. The roof beams below use the same start and
            // step, so each beam rests on a pair; change both together.
            m.Paint(Wall.Lighter(0.3f))
                .Repeat(5, new(0f, 0f, 4f), _ => m.Box(new(HalfWidth - 0.2f, Height / 2f, 7f), new(0.5f, Height, 0.5f), 0.06f));
        });
        m.Paint(Trim).Repeat(5, new(0f, 0f, 4f), _ => m.Box(new(0f, Height - 0.2f, 7f), new(HalfWidth * 2f, 0.4f, 0.4f), 0.05f));
    }

    private static void Foyer(MeshBuilder m)
    {
        m.Paint(Floor.Darker(0.12f)).Block(new(-5f, -0.1f, DoorsZ - 6f), new(26f, 0.2f, 12f));
        // Fills the wall above the doorway, from y = 3 to 5.4.
        m.Paint(Wall).Block(new(0f, (Height + DoorHeight) / 2f, DoorsZ), new(DoorWidth * 2f, Height - DoorHeight, 0.3f));
        m.Paint(Trim).Box(new(0f, DoorHeight + 0.05f, DoorsZ - 0.1f), new(DoorWidth * 2f + 0.4f, 0.3f, 0.4f), 0.05f);
        m.MirrorX(_ =>
        {
            m.Paint(Wall).Block(new(DoorWidth + 2.5f, Height / 2f, DoorsZ), new(5f, Height, 0.3f));
            m.Paint(Trim).Box(new(DoorWidth, DoorHeight / 2f, DoorsZ - 0.1f), new(0.35f, DoorHeight, 0.4f), 0.05f);
            // The same bullseye as on the targets, used as decoration, with its back just in front
            // of the wall.
            m.At(new(4.4f, 2.4f, DoorsZ - 0.2f), _ => RangeTargets.Rings(m, 0.8f, Red));
        });

        m.Paint(Wall).Block(new(-11.5f, Height / 2f, 3f), new(11f, Height, 2.4f));
        m.Paint(Trim).Box(new(-9.5f, 0.3f, 1.4f), new(8f, 0.6f, 0.8f), 0.04f);
        m.Paint(DarkWood).Box(new(-9.5f, 0.62f, 1.35f), new(8.2f, 0.1f, 1f), 0.03f);

        // The counter at the firing line. Its top is at y = 0.78, the height at which the can and
        // the loose rounds below are placed.
        m.Paint(Trim).Box(new(0f, 0.35f, 1.75f), new(6f, 0.7f, 0.5f), 0.04f);
        m.Paint(Wood).Box(new(0f, 0.74f, 1.7f), new(6.2f, 0.08f, 0.75f), 0.03f);
        m.At(new(-0.42f, 0.78f, 1.85f), new(0f, 15f, 0f), _ => AmmoCan(m));
        m.Paint(Brass).Repeat(4, new(0.045f, 0f, -0.01f), _ => m.Capsule(new(-0.22f, 0.78f, 1.85f), new(-0.22f, 0.86f, 1.85f), 0.014f));
    }

    /// <summary>A lidded ammunition can with a carry handle, standing on its bottom at the origin, its latch towards -z.</summary>
    private static void AmmoCan(MeshBuilder m)
    {
        m.Paint(Leaf.Darker(0.12f)).Box(new(0f, 0.05f, 0f), new(0.26f, 0.1f, 0.16f), 0.012f);
        // The lid overhangs the body by 6 mm all round and ends at y = 0.127. The handle's ends
        // start just inside it, so no gap shows.
        m.Paint(Leaf).Box(new(0f, 0.112f, 0f), new(0.272f, 0.03f, 0.172f), 0.008f);
        m.Paint(Yellow).Block(new(0f, 0.045f, -0.081f), new(0.17f, 0.024f, 0.004f));
        m.Paint(Ink.Lighter(0.25f))
            .Box(new(0f, 0.085f, -0.084f), new(0.05f, 0.05f, 0.012f), 0.004f)
            .Pipe([new(-0.06f, 0.126f, 0f), new(-0.05f, 0.15f, 0f), new(0.05f, 0.15f, 0f), new(0.06f, 0.126f, 0f)], 0.008f);
    }

    private static void Ceiling(MeshBuilder m)
    {
        // One slab over both foyer and lanes, with its underside at Height.
        m.Paint(Wall.Darker(0.18f)).Block(new(-5f, Height + 0.1f, 8f), new(26f, 0.2f, 33f));
        // The lamps are spaced 4 m apart like the beams but start at z = 5.5, so they hang clear
        // of them.
        m.Paint(Cream).MirrorX(_ => m.Repeat(5, new(0f, 0f, 4f), _ => m.Block(new(2f, Height - 0.05f, 5.5f), new(1.8f, 0.1f, 0.6f))));
    }

    private static void AddTimer(SceneObject mount)
    {
        SceneObject clock = mount.AddModel("Clock", m => m
            .Paint(Yellow).Box(default, new(0.9f, 0.56f, 0.2f), 0.06f)
            .Paint(Ink).Box(new(0f, 0f, -0.06f), new(0.78f, 0.44f, 0.12f), 0.03f)).Owner;
        // The dark face ends at z = -0.12; the digits float 2 cm in front so that it does not
        // cover them.
        WorldLabel digits =
            clock.AddChild("Seconds", new(0f, 0f, -0.14f)).Add(new WorldLabel { Text = "00", FontSize = 0.38f, Color = White });
        mount.Add(new ShootingRangeTimer { timerObject = clock, timerLabel = digits });
    }
}
