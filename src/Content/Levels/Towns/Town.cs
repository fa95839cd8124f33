namespace Content.Levels;

/// <summary>How the ground of a fight is paved and furnished.</summary>
public enum Quarter { Street, Yard, Park }

/// <summary>The scenery of the stationary modes. Courses clear its squares and raise its walkable roofs; houses grow round them.</summary>
public sealed class Town(int seed)
{
    /// <summary>Metres.</summary>
    public const float RoofHeight = 8f;

    private static readonly Rgba Pavement = Rgba.Hex(0xD9D6DC);

    private readonly Dictionary<Int2, Quarter> open = [];
    private readonly HashSet<Int2> roofs = [];
    private readonly List<(Mesh Mesh, Vector3 Position, float Yaw)> props = [];

    /// <summary>Clears the cells up to so many to either side, in the rows given.</summary>
    public void Clear(Site site, int halfWidth, int firstRow, int lastRow, Quarter quarter)
    {
        for (int row = firstRow; row <= lastRow; row++)
        {
            for (int column = -halfWidth; column <= halfWidth; column++) open[site.Cell(column, row)] = quarter;
        }
    }

    public void RaiseRoof(Int2 cell) => roofs.Add(cell);

    public void Place(Mesh prop, Site site, float right, float ahead, float yaw = 0f) =>
        props.Add((prop, site.Point(right, ahead), site.Yaw + yaw));

    /// <summary>Stands a prop that suits the quarter at a place, and another at its mirror image.</summary>
    public void Furnish(Site site, Quarter quarter, float right, float ahead)
    {
        Mesh[] choice = TownProps.Of(quarter);
        foreach (int side in new[] { -1, 1 })
        {
            Mesh prop = choice[(seed + props.Count + props.Count / choice.Length) % choice.Length];
            Place(prop, site, side * right, ahead, side > 0 ? 0f : 180f);
        }
    }

    /// <summary>Adds the finished town: one mesh, which is not made until it is first drawn, and the walls that stop fire.</summary>
    public void AddTo(SceneObject parent)
    {
        parent.AddModel("Town", Draw);
        SceneObject walls = parent.AddChild("Walls");
        walls.Layer = GameLayers.Cover.Layer;
        foreach (Int2 cell in HouseCells().Where(cell => FrontsOf(cell).Any()))
        {
            float height = Houses.HeightOf(Luck(cell));
            Vector3 size = new(Site.CellSize, height, Site.CellSize);
            walls.Add(new BoxCollider { Center = Site.CenterOf(cell) with { Y = height / 2f }, Size = size });
        }
    }

    private static IEnumerable<Int2> Around(Int2 cell, int reach) =>
        from x in Enumerable.Range(-reach, 2 * reach + 1)
        from y in Enumerable.Range(-reach, 2 * reach + 1)
        select new Int2(cell.X + x, cell.Y + y);

    private static IEnumerable<Site> SidesOf(Int2 cell) => Enumerable.Range(0, 4).Select(turns => new Site(cell, turns));

    private void Draw(MeshBuilder m)
    {
        m.Paint(Pavement).Quad(new(0f, -0.3f, 0f), new(900f), new(90f, 0f, 0f));
        foreach ((Int2 cell, Quarter quarter) in open.Where(entry => !roofs.Contains(entry.Key))) Pave(m, cell, quarter);
        foreach (Int2 cell in roofs)
        {
            Houses.WalkableRoof(m, cell, SidesOf(cell).Where(side => !roofs.Contains(side.Cell(0, 1))));
        }

        foreach (Int2 cell in HouseCells()) Houses.House(m, cell, Luck(cell), FrontsOf(cell));

        IEnumerable<Int2> outskirts =
            open.Keys.SelectMany(cell => Around(cell, 4)).Distinct().Where(cell => cell.X % 3 == 0 && cell.Y % 3 == 0);
        foreach (Int2 cell in outskirts.Where(cell => Around(cell, 1).All(IsFree))) Houses.Tower(m, cell, Luck(cell));
        foreach ((Mesh mesh, Vector3 position, float yaw) in props) m.Add(mesh, position, new(0f, yaw, 0f));
    }

    private void Pave(MeshBuilder m, Int2 cell, Quarter quarter)
    {
        Rgba ground = quarter switch { Quarter.Street => Palette.Asphalt.Lighter(0.15f), Quarter.Yard => Palette.Sand, _ => Palette.Grass };
        for (int i = 0; i < 4; i++)
        {
            Vector3 slab = new Site(cell, i).Point(Site.CellSize / 4f, Site.CellSize / 4f, -0.02f);
            m.Paint(ground.Darker(i % 2 * 0.035f)).Quad(slab, new(Site.CellSize / 2f), new(90f, 0f, 0f));
        }

        foreach (Site side in SidesOf(cell).Where(side => !open.ContainsKey(side.Cell(0, 1))))
        {
            // Kerbs that cross in a corner differ in height, so that their tops do not flicker.
            float height = 0.14f + 0.02f * (side.QuarterTurns % 2);
            m.Paint(Pavement).Block(side.Point(0f, 2.1f), new(Site.CellSize, height, 0.8f), new(0f, side.Yaw, 0f));
        }
    }

    private IEnumerable<Int2> HouseCells() => open.Keys.SelectMany(cell => Around(cell, 1)).Distinct().Where(IsFree);

    private IEnumerable<Site> FrontsOf(Int2 cell) => SidesOf(cell).Where(side => open.ContainsKey(side.Cell(0, 1)));

    private bool IsFree(Int2 cell) => !open.ContainsKey(cell) && !roofs.Contains(cell);

    // The look of a cell depends on nothing else, and drawing it takes nothing from the game's random numbers.
    private int Luck(Int2 cell) => (int)(unchecked((uint)(cell.X * 7919 + cell.Y * 104729 + seed * 613) * 2654435761u) >> 12);
}
