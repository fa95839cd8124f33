namespace Content.Levels;

/// <summary>The colours of one city, and the towers that are painted in them.</summary>
public sealed class CityLook
{
    private readonly IReadOnlyList<Mesh>[] towers;

    private CityLook(uint deck, uint trim, uint windows, params uint[] walls)
    {
        (Deck, Trim, Windows) = (Rgba.Hex(deck), Rgba.Hex(trim), Rgba.Hex(windows));
        Walls = [.. walls.Select(wall => Rgba.Hex(wall))];
        towers = [.. Enum.GetValues<Flanks>().Select(flanks =>
            (IReadOnlyList<Mesh>)[.. Enumerable.Range(0, 2 * walls.Length).Select(kind => Meshes.Make(m => Skyline.Tower(m, this, kind, flanks)))])];
    }

    public static CityLook Downtown { get; } = new(0x9FB0D4, 0xF4F6FB, 0x6FA9DE, 0xF6C9B0, 0xBFD8F2, 0xF7E6B8, 0xC6E8D8);

    public static CityLook OldTown { get; } = new(0xDDBF9B, 0xFFF3DF, 0x7C9CC0, 0xE9A585, 0xF3D3A0, 0xD9B7A8, 0xF5E3C8);

    public static CityLook Future { get; } = new(0x8F97CF, 0xE4E8FF, 0x7FF0F5, 0x8C86DB, 0x7C9BE0, 0xB79AE6, 0x6F7CC4);

    public Rgba Deck { get; }

    public Rgba Trim { get; }

    public Rgba Windows { get; }

    public IReadOnlyList<Rgba> Walls { get; }

    /// <summary>Its kinds of tower, each with windows on the flanks given as well as on its front.</summary>
    public IReadOnlyList<Mesh> Towers(Flanks flanks) => towers[(int)flanks - 1];
}
