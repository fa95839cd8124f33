using static Content.Palette;

namespace Content.Models;

/// <summary>The meshes of one level of one gun part, made on first use.</summary>
public sealed class PartModel
{
    private readonly Lazy<PartSketch> sketch;

    public PartModel(int level, Action<PartSketch> draw)
    {
        sketch = new(() =>
        {
            var drawn = new PartSketch(level);
            draw(drawn);
            return drawn;
        });
        Shell = new(() => sketch.Value.Shell.ToGeometry());
        Trim = new(() => sketch.Value.Trim.ToGeometry());
        Floater = new(() => Floaters.Patch(sketch.Value.EmblemPlace));
    }

    public static Texture PlainShellTexture { get; } = Painter.Texture(4f, 4f, p => p.Background(Gunmetal.Lighter(0.06f)));

    public static Texture PlainWeldTexture { get; } = Painter.Texture(4f, 4f, p => p.Background(Steel));

    public static Material ShellMaterial { get; } = Refusable(PlainShellTexture);

    public static Material WeldMaterial { get; } = Refusable(PlainWeldTexture);

    public static Material TrimMaterial { get; } = Refusable(null);

    public Mesh Shell { get; }

    public Mesh Trim { get; }

    public Mesh Floater { get; }

    /// <summary>Shows the part under the parent, one unit to a cell; the shell's renderer comes first.</summary>
    public ModelRenderer[] AddTo(SceneObject parent) =>
        [parent.AddModel("Shell", Shell, material: ShellMaterial), parent.AddModel("Trim", Trim, material: TrimMaterial)];

    // The override tones are what a part is tinted with where it does not fit.
    private static Material Refusable(Texture? texture) => new()
    {
        Color = White,
        ShadowColor = Material.ShadeOf(White),
        RimColor = White with { A = 0.25f },
        OverrideColor = Rgba.Hex(0xFF1A1A),
        OverrideShadowColor = Rgba.Hex(0xC00020),
        MainTexture = texture,
    };
}
