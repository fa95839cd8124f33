using static Content.Palette;

namespace Content.Models;

/// <summary>
/// A gun part being modelled, in cells: the pivot cell's middle is the origin and the muzzle points along +x.
/// Solids are given by their extents in x and y, and are centred in z.
/// </summary>
public sealed partial class PartSketch
{
    private const int Sides = 10;
    private const float SkinRepeatsPerCell = 0.5f;

    private MeshBuilder pen;

    public PartSketch(int level)
    {
        Level = level;
        pen = Shell;
    }

    /// <summary>What wears the skin, painted in greys.</summary>
    public MeshBuilder Shell { get; } = new() { UvScale = SkinRepeatsPerCell };

    /// <summary>What keeps its own colours under every skin.</summary>
    public MeshBuilder Trim { get; } = new();

    public int Level { get; }

    /// <summary>Where a skin's emblem lies on the part's +z side; it is mirrored on the other.</summary>
    public Vector3 EmblemPlace { get; private set; }

    public PartSketch Skinned(float brightness = 1f)
    {
        pen = Shell.Paint(new Rgba(brightness, brightness, brightness));
        return this;
    }

    public PartSketch In(Rgba color)
    {
        pen = Trim.Paint(color);
        return this;
    }

    public PartSketch Accented() => In(Accent(Level));

    public PartSketch Emblem(float x, float y, float width) => Draw(_ => EmblemPlace = new(x, y, width / 2f));

    public PartSketch Draw(Action<MeshBuilder> draw)
    {
        draw(pen);
        return this;
    }

    public PartSketch Slab(float left, float right, float low, float high, float width, float? bevel = null) =>
        Draw(m => m.Box(new((left + right) / 2f, (low + high) / 2f, 0f), new(right - left, high - low, width), bevel));

    /// <summary>A sharp slab; one a little wider than what it lies in shows as an inlay on both sides.</summary>
    public PartSketch Inlay(float left, float right, float low, float high, float width) => Slab(left, right, low, high, width, 0f);

    public PartSketch Shape(float width, params float[] outline) =>
        Draw(m => m.Extrude(Outlines.Of(outline), width, MathF.Min(0.06f, width / 5f)));

    public PartSketch Rod(float left, float right, float y, float radius, int sides = Sides) =>
        Draw(m => m.Cylinder(new(left, y, 0f), new(right, y, 0f), radius, sides));

    public PartSketch Flare(float left, float right, float y, float leftRadius, float rightRadius) =>
        Draw(m => m.Cone(new(left, y, 0f), new(right, y, 0f), leftRadius, rightRadius, Sides));

    /// <summary>A cylinder that lies across the gun.</summary>
    public PartSketch Disc(float x, float y, float radius, float width, int sides = Sides) =>
        Draw(m => m.Cylinder(new(x, y, -width / 2f), new(x, y, width / 2f), radius, sides));

    public PartSketch Rings(float left, float right, int count, float y, float radius) =>
        Along(left, right, count, x => Rod(x - 0.05f, x + 0.05f, y, radius));

    /// <summary>A row of slanted inlays: vents, serrations, rail teeth.</summary>
    public PartSketch Slots(float left, float right, int count, float y, Vector3 size, float slant = 0f) =>
        Along(left, right, count, x => pen.Block(new(x, y, 0f), size, new(0f, 0f, -slant)));

    public PartSketch Along(float from, float to, int count, Action<float> draw)
    {
        for (int i = 0; i < count; i++) draw(count == 1 ? from : Maths.Lerp(from, to, i / (count - 1f)));
        return this;
    }
}
