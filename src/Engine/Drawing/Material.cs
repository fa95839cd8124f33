namespace Engine.Drawing;

public enum Blending { Opaque, Transparent }

/// <summary>How a surface looks: colour, float, vector and texture properties by id, and the way it is drawn.</summary>
public sealed partial class Material : Asset
{
    private static readonly Dictionary<string, int> Ids = [];

    public static readonly int ColorId = PropertyId("_Color");
    public static readonly int ShadowColorId = PropertyId("_ShadowColor");
    public static readonly int RimColorId = PropertyId("_RimColor");
    public static readonly int MainTextureId = PropertyId("_MainTex");

    /// <summary>A flat colour laid over the surface by <see cref="FlashBlendId"/>.</summary>
    public static readonly int FlashColorId = PropertyId("_OverrideColor");
    public static readonly int FlashBlendId = PropertyId("_OverrideColorLerp");

    /// <summary>A second pair of tones that replaces the surface's own by <see cref="OverrideBlendId"/>.</summary>
    public static readonly int OverrideColorId = PropertyId("_OverrideMainColor");
    public static readonly int OverrideShadowColorId = PropertyId("_OverrideMainShadowColor");
    public static readonly int OverrideBlendId = PropertyId("_OverrideMainColorsLerp");

    /// <summary>The world height above which the surface shows its override tones.</summary>
    public static readonly int FillHeightId = PropertyId("_GradientBottomPoint");

    /// <summary>The world direction towards the light; zero for the scene's own light.</summary>
    public static readonly int LightDirectionId = PropertyId("_CustomLightDirection");

    private Dictionary<int, Rgba> colors = [];
    private Dictionary<int, float> floats = [];
    private Dictionary<int, Vector4> vectors = [];
    private Dictionary<int, TextureSlot> textures = [];

    public Blending Blending { get; set; }

    public bool IsLit { get; set; } = true;

    public bool IsFogged { get; set; } = true;

    public bool IsTwoSided { get; set; }

    /// <summary>When false, the surface shows through whatever stands before it.</summary>
    public bool TestsDepth { get; set; } = true;

    public Rgba Color { get => GetColor(ColorId); set => SetColor(ColorId, value); }

    public Rgba ShadowColor { get => GetColor(ShadowColorId); set => SetColor(ShadowColorId, value); }

    /// <summary>Its alpha is the rim's strength.</summary>
    public Rgba RimColor { get => GetColor(RimColorId); set => SetColor(RimColorId, value); }

    public Rgba FlashColor { get => GetColor(FlashColorId); set => SetColor(FlashColorId, value); }

    public Rgba OverrideColor { get => GetColor(OverrideColorId); set => SetColor(OverrideColorId, value); }

    public Rgba OverrideShadowColor { get => GetColor(OverrideShadowColorId); set => SetColor(OverrideShadowColorId, value); }

    public float OverrideBlend { get => GetFloat(OverrideBlendId); set => SetFloat(OverrideBlendId, value); }

    public float FillHeight { get => GetFloat(FillHeightId); set => SetFloat(FillHeightId, value); }

    public Texture? MainTexture { get => GetTexture(MainTextureId); set => SetTexture(MainTextureId, value); }

    public Vector2 TextureOffset { get => GetTextureOffset(MainTextureId); set => SetTextureOffset(MainTextureId, value); }

    public Vector2 TextureScale { get => GetTextureScale(MainTextureId); set => SetTextureScale(MainTextureId, value); }

    public static Material TwoTone(Rgba color) => TwoTone(color, ShadeOf(color));

    public static Material TwoTone(Rgba color, Rgba shadow) => new() { Color = color, ShadowColor = shadow };

    public static Material Unlit(Rgba color) => new() { Color = color, IsLit = false };

    /// <summary>Lit, and see-through by the colour's alpha.</summary>
    public static Material Transparent(Rgba color) => new() { Color = color, Blending = Blending.Transparent };

    public static Material UnlitTransparent(Rgba color) => new() { Color = color, IsLit = false, Blending = Blending.Transparent };

    /// <summary>The colour as it looks in the shade: darker and cooler.</summary>
    public static Rgba ShadeOf(Rgba color) => color * new Rgba(0.6f, 0.62f, 0.78f);

    public static int PropertyId(string name) => Ids.TryGetValue(name, out int id) ? id : Ids[name] = Ids.Count;

    /// <summary>A shadow colour that was never set follows its main colour; any other is white.</summary>
    public Rgba GetColor(int id) =>
        colors.TryGetValue(id, out Rgba color) ? color
        : id == ShadowColorId ? ShadeOf(Color)
        : id == OverrideShadowColorId ? ShadeOf(OverrideColor)
        : Rgba.White;

    public float GetFloat(int id) => floats.GetValueOrDefault(id);

    public Vector4 GetVector(int id) => vectors.GetValueOrDefault(id);

    public Texture? GetTexture(int id) => Slot(id).Texture;

    public Vector2 GetTextureOffset(int id) => Slot(id).Offset;

    public Vector2 GetTextureScale(int id) => Slot(id).Scale;

    public void SetColor(int id, Rgba value) => Set(colors, id, value);

    public void SetFloat(int id, float value) => Set(floats, id, value);

    public void SetVector(int id, Vector4 value) => Set(vectors, id, value);

    public void SetTexture(int id, Texture? value) => Set(textures, id, Slot(id) with { Texture = value });

    public void SetTextureOffset(int id, Vector2 value) => Set(textures, id, Slot(id) with { Offset = value });

    public void SetTextureScale(int id, Vector2 value) => Set(textures, id, Slot(id) with { Scale = value });

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        (copy.colors, copy.floats, copy.vectors, copy.textures) = (new(colors), new(floats), new(vectors), new(textures));
        return copy;
    }

    private TextureSlot Slot(int id) => textures.GetValueOrDefault(id, new(null, Vector2.Zero, Vector2.One));

    private void Set<T>(Dictionary<int, T> properties, int id, T value)
    {
        properties[id] = value;
        isResolved = false;
    }

    private readonly record struct TextureSlot(Texture? Texture, Vector2 Offset, Vector2 Scale);
}
