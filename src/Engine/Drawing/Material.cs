namespace Engine.Drawing;

/// <summary>How a surface looks: colour, float and texture properties by id.</summary>
public sealed class Material : Asset
{
    private static readonly Dictionary<string, int> Ids = [];

    public static readonly int ColorId = PropertyId("_Color");
    public static readonly int ShadowColorId = PropertyId("_ShadowColor");
    public static readonly int RimColorId = PropertyId("_RimColor");
    public static readonly int MainTextureId = PropertyId("_MainTex");

    private Dictionary<int, Rgba> colors = [];
    private Dictionary<int, float> floats = [];
    private Dictionary<int, Texture?> textures = [];

    public Rgba Color
    {
        get => GetColor(ColorId);
        set => SetColor(ColorId, value);
    }

    public Texture? MainTexture
    {
        get => GetTexture(MainTextureId);
        set => SetTexture(MainTextureId, value);
    }

    public static int PropertyId(string name) => Ids.TryGetValue(name, out int id) ? id : Ids[name] = Ids.Count;

    public Rgba GetColor(int id) => colors.GetValueOrDefault(id, Rgba.White);

    public float GetFloat(int id) => floats.GetValueOrDefault(id);

    public Texture? GetTexture(int id) => textures.GetValueOrDefault(id);

    public void SetColor(int id, Rgba value) => colors[id] = value;

    public void SetFloat(int id, float value) => floats[id] = value;

    public void SetTexture(int id, Texture? value) => textures[id] = value;

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        (copy.colors, copy.floats, copy.textures) = (new(colors), new(floats), new(textures));
        return copy;
    }
}
