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

        void AddTower(float x, float z, float height, Flanks flanks) => towers.objectsData.Add(new MeshHolderData
        {
            localPosition = new(x + Spread(2.5f), height + Spread(8f), z + Spread(3f)),
            sharedMesh = look.Towers(flanks)[dice.Next(look.Towers(flanks).Count)],
            sharedMaterial = Modelling.Painted,
        });

        float Spread(float reach) => (dice.NextSingle() * 2f - 1f) * reach;
    }

    /// <summary>A tower whose roof lies at the origin.</summary>
    internal static void Tower(MeshBuilder m, CityLook look, int kind, Flanks flanks)
    {
        Rgba wall = look.Walls[kind % look.Walls.Count];
        Walls(m, new(-TowerWidth / 2f, -TowerWidth / 2f, TowerWidth, TowerWidth), 0f, wall, look.Windows, flanks);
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
    }

    /// <summary>Walls from <paramref name="top"/> down into the fog, with windows on the front and the flanks that a runner can see.</summary>
    internal static void Walls(MeshBuilder m, Rect plan, float top, Rgba wall, Rgba windows, Flanks flanks = Flanks.Both)
    {
        m.Paint(wall).Block(new(plan.Center.X, top - Depth / 2f, plan.Center.Y), new(plan.Width, Depth, plan.Height));
        m.Paint(windows);
        Face(new(plan.Center.X, top, plan.Min.Y), 0f, plan.Width);
        if (flanks.HasFlag(Flanks.Left)) Face(new(plan.Min.X, top, plan.Center.Y), 90f, plan.Height);
        if (flanks.HasFlag(Flanks.Right)) Face(new(plan.Max.X, top, plan.Center.Y), -90f, plan.Height);

        void Face(Vector3 topMiddle, float yaw, float width) => m.At(topMiddle, new(0f, yaw, 0f), _ =>
        {
            int columns = Math.Max((int)(width / 3.2f), 1);
            float step = width / columns;
            m.Repeat(StoreysWithWindows, Vector3.Down * Storey, _ => m.Repeat(columns, Vector3.Right * step, _ =>
                m.Quad(new((step - width) / 2f, -2.4f, -0.06f), new(step * 0.58f, 1.9f))));
        });
    }
}
