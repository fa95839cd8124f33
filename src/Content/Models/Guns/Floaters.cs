namespace Content.Models;

/// <summary>The skins' emblems: one sheet of pictures, and on each part a patch with a set of coordinates for every picture.</summary>
public static class Floaters
{
    private const int Columns = 4;
    private const float Tile = 100f;
    private const float Side = 0.46f;
    private const float Lift = 0.025f;

    private static readonly Sprite[] Emblems =
    [
        Icons.Star, Icons.Skull, Icons.Heart, Icons.Target, Icons.Shield, Icons.Trophy, Icons.Flag, Icons.Damage,
        Icons.FireRate, Icons.Gear, Icons.Coin, Icons.Gift, Icons.Exclamation, Icons.Bullet, Icons.Scope, Icons.Timer,
    ];

    public static Texture Sheet { get; } = Painter.Texture(Columns * Tile, Columns * Tile, PaintSheet, repeats: false);

    public static Material SharedMaterial { get; } = Material.UnlitTransparent(Palette.White);

    public static int ChannelOf(Sprite emblem) => Array.IndexOf(Emblems, emblem);

    /// <summary>A patch on both sides of a part; a part whose place is zero has no room for one.</summary>
    public static Geometry Patch(Vector3 place)
    {
        var patch = new MeshBuilder();
        Vector2 size = new(place == default ? 0f : Side);
        patch.Quad(place with { Z = -place.Z - Lift }, size).Quad(place with { Z = place.Z + Lift }, size, new(0f, 180f, 0f));
        Geometry quads = patch.ToGeometry();
        return quads with { UvSets = [.. Emblems.Select((_, index) => Array.ConvertAll(quads.UvSets[0], uv => OnSheet(uv, index)))] };
    }

    private static Vector2 OnSheet(Vector2 uv, int index) => (uv + new Vector2(index % Columns, Columns - 1 - index / Columns)) / Columns;

    private static void PaintSheet(Painter p)
    {
        foreach (var (index, emblem) in Emblems.Index())
        {
            p.Stamp(emblem, (index % Columns + 0.5f) * Tile, (index / Columns + 0.5f) * Tile, Tile * 0.94f);
        }
    }
}
