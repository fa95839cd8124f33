namespace Kordalin.Skin;

/// <summary>The gun families that can have welds of their own look.</summary>
public enum WeaponSkinType { default_skin, sci_fi_skin }

/// <summary>A weld texture and the family that it is for.</summary>
public sealed record SkinTextureUnit(WeaponSkinType skinType, Texture texture);

/// <summary>A skin's weld textures; the first stands in for a family that has none.</summary>
public sealed record SkinTexture(List<SkinTextureUnit> textureUnits)
{
    public Texture GetTexture(WeaponSkinType skinType) => (textureUnits.Find(unit => unit.skinType == skinType) ?? textureUnits[0]).texture;
}

/// <summary>What every skin has, however it is earned.</summary>
public record DefaultSettings
{
    public const int NoFloater = -1;

    public string name = "";
    public int skinHash;
    public Sprite? storeSprite;
    public Texture? mainRendererTexture;
    public SkinTexture weldConnectionRendererTexture = new([]);
    public int floaterUvChannelIndex = NoFloater;
    public Texture? floaterTexture;
}

/// <summary>A skin of the draw for coins.</summary>
public sealed record RandomSettings : DefaultSettings
{
    public int price = 200;

    public RandomSettings(DefaultSettings look) : base(look) { }
}

/// <summary>A skin that is bought outright.</summary>
public sealed record PriceSettings : DefaultSettings
{
    public InGameCurrencyType currencyType;
    public int price;

    public PriceSettings(DefaultSettings look) : base(look) { }
}

/// <summary>A skin that is earned by passing levels.</summary>
public sealed record UnlockSettings : DefaultSettings
{
    public int levelsNeededToUnlock;
    public bool isNeedToWatchAds = true;
    public Sprite? outlineSprite;

    public UnlockSettings(DefaultSettings look) : base(look) { }
}

/// <summary>A skin that is earned by watching advertisements.</summary>
public sealed record AdWatchSettings : DefaultSettings
{
    public int adsTimes = 3;

    public AdWatchSettings(DefaultSettings look) : base(look) { }
}

/// <summary>A lucky-wheel skin, which is catalogued but cannot be earned.</summary>
public sealed record LuckySettings : DefaultSettings;

/// <summary>A daily-reward skin, which is catalogued but cannot be earned.</summary>
public sealed record DailyRewardSettings : DefaultSettings;
