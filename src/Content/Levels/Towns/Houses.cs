/*
 * Draws houses, walkable roofs and distant towers into a mesh, one grid cell at a time. Town calls
 * these methods while it draws, and passes each house or tower a luck number worked out from its
 * cell, from which all variety is taken by division and remainder. Nothing random is drawn here,
 * so the same cell looks the same each time. Fronts and edges are Sites whose heading points out
 * of the wall, and OnWall turns them into a frame for windows and doors.
 */
using static Content.Palette;

namespace Content.Levels;

/// <summary>Draws a town's buildings, with fronts only on the sides that can be seen.</summary>
internal static class Houses
{
    private const float Storey = 3f;
    private const float Side = Site.CellSize;

    private static readonly Rgba Tiles = Brick.Lighter(0.25f);
    private static readonly Rgba Pane = Rgba.Hex(0x86B4DC);
    /// <summary>
    /// Luck must not be negative, or the remainder that indexes this array would be negative too.
    /// </summary>
    private static readonly Rgba[] Walls =
        [.. new uint[] { 0xF6D7B8, 0xF3BFB0, 0xCFE0F2, 0xFBEFD0, 0xCDE8D6, 0xDDD0EE }.Select(hex => Rgba.Hex(hex))];
    private static readonly Rgba[] Awnings = [Teal.Lighter(0.2f), Brick.Lighter(0.2f), Blue.Lighter(0.3f)];

    public static void House(MeshBuilder m, Int2 cell, int luck, IEnumerable<Site> fronts)
    {
        int storeys = StoreysOf(luck);
        float height = HeightOf(luck);
        Rgba wall = Walls[luck % Walls.Length];
        m.At(Site.CenterOf(cell), _ =>
        {
            m.Paint(wall.Darker(0.08f), wall, 0f, height).Block(new(0f, height / 2f, 0f), new(Side, height, Side));
            // The slab is 0.4 m wider than the cell and so overlaps its neighbours' slabs. Luck
            // lifts it by 0 to 0.04 m, so that fewer tops lie in the same plane and flicker.
            m.Paint(White).Block(new(0f, height + luck % 5 * 0.01f, 0f), new(Side + 0.4f, 0.35f, Side + 0.4f));
            if (luck / 31 % 3 == 0) m.Paint(Tiles).Taper(new(0f, height + 1f, 0f), new(Side, 1.7f, Side), new(0.1f, 0.6f), 0f);
            else m.Paint(Silver).Block(new(0.8f, height + 0.6f, -0.6f), new(1.5f, 0.9f, 1.2f));
        });
        // Outside the block above, because a front already gives its place in the town; inside,
        // the cell's offset would be added twice.
        foreach (Site front in fronts)
        {
            OnWall(m, front, _ =>
            {
                // Starts at 1 because the ground floor gets a shop or an entrance instead. Three
                // storeys have windows centred at 4.5 and 7.5 m.
                for (int storey = 1; storey < storeys; storey++) Windows(m, storey * Storey + 1.5f);
                if (luck / 101 % 2 == 0) Shop(m, Awnings[luck / 11 % Awnings.Length]);
                else Entrance(m);
            });
        }
    }

    /// <summary>Of a house's walls, in metres.</summary>
    public static float HeightOf(int luck) => StoreysOf(luck) * Storey + 0.5f;

    public static void WalkableRoof(MeshBuilder m, Int2 cell, IEnumerable<Site> edges)
    {
        m.Paint(Concrete).Block(Site.CenterOf(cell) + Town.RoofHeight / 2f * Vector3.Up, new(Side, Town.RoofHeight, Side));
        foreach (Site edge in edges)
        {
            OnWall(m, edge, _ =>
            {
                m.Paint(Brick.Lighter(0.3f)).Box(new(0f, Town.RoofHeight + 0.12f, 0.1f), new(Side, 0.36f, 0.36f), 0.05f);
                Windows(m, 2f);
                Windows(m, 2f + Storey);
            });
        }
    }

    public static void Tower(MeshBuilder m, Int2 cell, int luck)
    {
        // From 13 to 25 m in steps of 3. At 13 m there are 13 / 3 = 4, less 1, so 3 bands of
        // glass.
        float height = 13f + luck / 7 % 5 * 3f;
        Rgba wall = Rgba.Lerp(Walls[luck % Walls.Length], Horizon, 0.5f);
        m.At(Site.CenterOf(cell), _ => m
            .Paint(wall).Block(new(0f, height / 2f - 0.3f, 0f), new(9f, height, 9f)).Block(new(1f, height, 1f), new(4f, 2.4f, 4f))
            .Paint(Pane.Lighter(0.35f)).Repeat((int)(height / Storey) - 1, Storey * Vector3.Up, _ => m
                .Block(new(0f, 4f, 0f), new(9.2f, 1.2f, 7f)).Block(new(0f, 4f, 0f), new(7f, 1.2f, 9.2f))));
    }

    // Draws with the origin at the foot of the wall, which faces -z.
    private static void OnWall(MeshBuilder m, Site side, Action<MeshBuilder> draw) =>
        m.At(side.Point(0f, Side / 2f), new(0f, side.Yaw + 180f, 0f), draw);

    private static void Windows(MeshBuilder m, float height)
    {
        Window(m, new(-1.15f, height, 0f), new(1.1f, 1.5f));
        Window(m, new(1.15f, height, 0f), new(1.1f, 1.5f));
    }

    /// <summary>
    /// The wall faces -z, so each layer lies 0.04 m further out than the last: frame, pane, bar. In
    /// one plane they would flicker.
    /// </summary>
    private static void Window(MeshBuilder m, Vector3 center, Vector2 size) => m
        .Paint(White).Quad(center with { Z = -0.04f }, size + new Vector2(0.3f))
        .Paint(Pane).Quad(center with { Z = -0.08f }, size)
        .Paint(White).Quad(center with { Z = -0.12f }, size with { X = 0.08f });

    private static void Shop(MeshBuilder m, Rgba awning)
    {
        Window(m, new(0f, 1.5f, 0f), new(3.4f, 1.7f));
        for (int i = 0; i < 5; i++)
        {
            m.Paint(i % 2 == 0 ? awning : White).Block(new(0.8f * (i - 2), 2.8f, -0.45f), new(0.8f, 0.14f, 1.1f), new(-30f, 0f, 0f));
        }
    }

    private static void Entrance(MeshBuilder m)
    {
        Window(m, new(1.15f, 1.7f, 0f), new(1.1f, 1.3f));
        m.Paint(White).Quad(new(-1.15f, 1.25f, -0.04f), new(1.5f, 2.5f)).Paint(Wood).Quad(new(-1.15f, 1.15f, -0.08f), new(1.15f, 2.3f));
    }

    /// <summary>
    /// Gives 2 to 4 storeys: luck 100 gives 100 / 7 = 14, remainder 2, so 4 storeys and a height of
    /// 12.5 m. Town sizes its colliders by HeightOf, so walls and colliders change together.
    /// </summary>
    private static int StoreysOf(int luck) => 2 + luck / 7 % 3;
}
