using Kordalin.Optimization;

namespace Content.Levels;

/// <summary>The sides of a building, seen from its front.</summary>
[Flags]
public enum Flanks
{
    Left = 1,
    Right = 2,
    Both = Left | Right,
}

/// <summary>The towers around a run, and the fog that they stand in.</summary>
public static class Skyline
{
    /// <summary>How far below its roof a building is modelled; the fog hides the rest.</summary>
    public const float Depth = 60f;

    private const float FogHeight = -34f;
    private const float TowerWidth = 11f;
    private const float Spacing = 19f;
    private const float Street = 17f;
    private const float ViewAhead = 110f;
    private const float Storey = 3.4f;
    private const int StoreysWithWindows = 11;

    // A storey's window: how far below the storey's top it starts, how tall it is, and the share of its column it takes.
    private const float WindowDrop = 1.45f;
    private const float WindowHeight = 1.9f;
    private const float WindowShare = 0.58f;
    private const float WindowInset = 0.06f;

    // The least width of a column of windows.
    private const float ColumnWidth = 3.2f;

    // A storey's measures are whole texels of the painted windows, so their edges fall where the modelled windows' would.
    private const int TexelsAcross = 100, TexelsUp = 68;

    /// <summary>Shared by every fog plane, and coloured by the colour scheme.</summary>
    public static Material FogMaterial { get; } = Material.Unlit(Palette.Horizon);

    /// <summary>Lines the space that <paramref name="keptClear"/> takes up with towers, three deep on each side.</summary>
    public static void Add(SceneObject parent, IEnumerable<Bounds> keptClear, CityLook look, int seed)
    {
        Bounds course = keptClear.Aggregate((sum, next) => sum.Including(next));
        var dice = new Random(seed);
        var towers = new MeshHolderDataConfig();
        for (float z = course.Min.Z + Spacing; z < course.Max.Z + ViewAhead; z += Spacing)
        {
            for (int rank = 0; rank < 3; rank++)
            {
                float aside = Street + rank * Spacing;
                // A runner only ever sees the flank that faces the street.
                AddTower(course.Min.X - aside, z, -5f + 9f * rank, Flanks.Right);
                AddTower(course.Max.X + aside, z, -5f + 9f * rank, Flanks.Left);
            }

            if (z > course.Max.Z + 2f * Spacing) AddTower(course.Center.X, z, -14f, Flanks.Both);
        }

        parent.AddChild("Background").Add(new MeshHoldersConfigReference { dataConfig = towers });
        SceneObject fog = parent.AddChild("Fog", course.Center with { Y = FogHeight });
        fog.LocalScale = new(1500f);
        fog.Show(Meshes.Ground, FogMaterial);
        fog.Add(new GroundFog { Thickness = 27f });
        fog.Add(new FogPlaneColorSchemeDependable());

        // Out here a window is a few pixels tall: two triangles for each cost a software renderer more than one painted panel a face.
        void AddTower(float x, float z, float height, Flanks flanks)
        {
            Vector3 roof = new(x + Spread(2.5f), height + Spread(8f), z + Spread(3f));
            int kind = dice.Next(look.Towers(flanks).Count);
            towers.objectsData.Add(new MeshHolderData { localPosition = roof, sharedMesh = look.Towers(flanks)[kind], sharedMaterial = Modelling.Painted });
            towers.objectsData.Add(new MeshHolderData { localPosition = roof, sharedMesh = look.TowerWindows(flanks), sharedMaterial = look.WindowsOn(kind) });
        }

        float Spread(float reach) => (dice.NextSingle() * 2f - 1f) * reach;
    }

    /// <summary>
    /// A tower whose roof lies at the origin, without its windows, and open where the panels of
    /// <see cref="TowerWindows"/> for the same flanks close it. Its top is under the trim, and its foot in the fog.
    /// </summary>
    internal static void Tower(MeshBuilder m, CityLook look, int kind, Flanks flanks)
    {
        Rgba wall = look.Walls[kind % look.Walls.Count];
        m.Paint(wall);
        Side(new(0f, 0f, -TowerWidth / 2f), 0f, isPanelled: true);
        Side(new(-TowerWidth / 2f, 0f, 0f), 90f, flanks.HasFlag(Flanks.Left));
        Side(new(TowerWidth / 2f, 0f, 0f), -90f, flanks.HasFlag(Flanks.Right));
        Side(new(0f, 0f, TowerWidth / 2f), 180f, isPanelled: false);
        m.Paint(look.Trim).Block(new(0f, 0.2f, 0f), new(TowerWidth + 0.7f, 0.8f, TowerWidth + 0.7f));
        switch (kind % 3)
        {
            case 0:
                m.Paint(wall).Block(new(0f, 2.2f, 0f), new(7f, 3.4f, 7f)).Paint(look.Trim).Block(new(0f, 4f, 0f), new(7.6f, 0.5f, 7.6f));
                m.Paint(Palette.Steel).Cone(new(0f, 4f, 0f), new(0f, 11f, 0f), 0.3f, 0.05f, sides: 4);
                break;
            case 1:
                m.At(new(2f, 0.6f, -1.5f), default, new(1.6f), RoofFurniture.WaterTank);
                m.Paint(wall).Block(new(-2.5f, 1.7f, 1f), new(3.5f, 2.4f, 4.5f));
                break;
            default:
                m.Paint(look.Windows).Taper(new(0f, 2.3f, 0f), new(9.5f, 3.4f, 9.5f), new(0.35f, 0.35f), bevel: 0f);
                break;
        }

        void Side(Vector3 topMiddle, float yaw, bool isPanelled)
        {
            float top = isPanelled ? -StoreysWithWindows * Storey : 0f;
            m.At(topMiddle, new(0f, yaw, 0f), _ => m.Quad(new(0f, (top - Depth) / 2f, 0f), new(TowerWidth, Depth + top)));
        }
    }

    /// <summary>
    /// One panel on the front of a tower from <see cref="Tower"/>, and on each flank given, for the windows of
    /// <see cref="WindowsOn"/>.
    /// </summary>
    public static void TowerWindows(MeshBuilder m, Flanks flanks)
    {
        float height = StoreysWithWindows * Storey;
        m.Paint(Rgba.White);
        Panel(new(0f, 0f, -TowerWidth / 2f), 0f);
        if (flanks.HasFlag(Flanks.Left)) Panel(new(-TowerWidth / 2f, 0f, 0f), 90f);
        if (flanks.HasFlag(Flanks.Right)) Panel(new(TowerWidth / 2f, 0f, 0f), -90f);

        // In the plane of the wall that it stands for, so that it meets the walls beside and below it edge to edge.
        void Panel(Vector3 topMiddle, float yaw) =>
            m.At(topMiddle, new(0f, yaw, 0f), _ => m.Quad(new(0f, -height / 2f, 0f), new(TowerWidth, height)));
    }

    /// <summary>
    /// The windows of a tower's face in walls of <paramref name="wall"/>, painted for the panels of <see cref="TowerWindows"/>:
    /// as they look when modelled by <see cref="Walls"/>, lit alike, and as crisp at any distance.
    /// </summary>
    internal static Material WindowsOn(Rgba wall, Rgba windows) => new()
    {
        MainTexture = new PaintedTexture(TexelsAcross, TexelsUp, pixels =>
        {
            // Rows run from the storey's top down.
            int top = Whole(WindowDrop / Storey * TexelsUp), bottom = top + Whole(WindowHeight / Storey * TexelsUp);
            int left = Whole((1f - WindowShare) / 2f * TexelsAcross), right = TexelsAcross - left;
            for (int row = 0; row < TexelsUp; row++)
            {
                for (int column = 0; column < TexelsAcross; column++)
                {
                    Rgba color = row >= top && row < bottom && column >= left && column < right ? windows : wall;
                    int at = (row * TexelsAcross + column) * 4;
                    (pixels[at], pixels[at + 1], pixels[at + 2], pixels[at + 3]) = (Byte(color.R), Byte(color.G), Byte(color.B), 255);
                }
            }
        })
        {
            Name = "Tower windows",
            Repeats = true,
            IsCrisp = true,
        },
        TextureScale = new(Columns(TowerWidth), StoreysWithWindows),
    };

    private static int Whole(float texels) => (int)MathF.Round(texels);

    private static byte Byte(float channel) => (byte)MathF.Round(channel * 255f);

    private static int Columns(float width) => Math.Max((int)(width / ColumnWidth), 1);

    /// <summary>Walls from <paramref name="top"/> down into the fog, with windows on its front and both flanks.</summary>
    public static void Walls(MeshBuilder m, Rect plan, float top, Rgba wall, Rgba windows)
    {
        m.Paint(wall).Block(new(plan.Center.X, top - Depth / 2f, plan.Center.Y), new(plan.Width, Depth, plan.Height));
        m.Paint(windows);
        Face(new(plan.Center.X, top, plan.Min.Y), 0f, plan.Width);
        Face(new(plan.Min.X, top, plan.Center.Y), 90f, plan.Height);
        Face(new(plan.Max.X, top, plan.Center.Y), -90f, plan.Height);

        void Face(Vector3 topMiddle, float yaw, float width) => m.At(topMiddle, new(0f, yaw, 0f), _ =>
        {
            int columns = Columns(width);
            float step = width / columns;
            m.Repeat(StoreysWithWindows, Vector3.Down * Storey, _ => m.Repeat(columns, Vector3.Right * step, _ =>
                m.Quad(new((step - width) / 2f, -WindowDrop - WindowHeight / 2f, -WindowInset), new(step * WindowShare, WindowHeight))));
        });
    }
}
