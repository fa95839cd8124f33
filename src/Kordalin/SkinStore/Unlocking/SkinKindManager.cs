namespace Kordalin.Skin;

/// <summary>What the managers of the ways to earn a skin share: their own list from the catalogue.</summary>
public abstract class SkinKindManager<TSelf, TSkin> : BaseSingleton<TSelf>
    where TSelf : SkinKindManager<TSelf, TSkin>
    where TSkin : DefaultSettings
{
    public required SkinSettings globalSettings;

    protected static SkinManager Skins => SkinManager.GetInstance();

    public abstract TSkin[] GetSettings();

    protected static bool IsLocked(TSkin skin) => !Skins.IsSkinUnlockedByHash(skin.skinHash);

    protected static void UnlockAndSelect(int skinHash)
    {
        Skins.TryUnlockSkinByHash(skinHash);
        Skins.TrySelectSkinByHash(skinHash);
    }

    protected int IndexOf(int skinHash) => Array.FindIndex(GetSettings(), skin => skin.skinHash == skinHash);

    protected TSkin? Lookup(int skinHash) => Array.Find(GetSettings(), skin => skin.skinHash == skinHash);
}
