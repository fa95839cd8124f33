namespace Kordalin.Skin.UI;

/// <summary>The tile of one skin in the store; unless its kind says otherwise, a press selects the skin if it is owned.</summary>
public abstract class ISkinStoreButton : Base
{
    public required SceneObject locked;
    public required SceneObject unselected;
    public required SceneObject selected;
    public Image[] images = [];
    public int skinHash;

    /// <summary>The three looks of a tile.</summary>
    public enum SkinStatus { locked, unselected, selected }

    protected static SkinManager Skins => SkinManager.GetInstance();

    protected bool IsOwned => Skins.IsSkinUnlockedByHash(skinHash);

    public void SetSkinHash(int hash) => skinHash = hash;

    public void UpdateInfo() => UpdateInfo(CalculateSkinStatus());

    public virtual void UpdateInfo(SkinStatus status)
    {
        UpdateObjectsVisibility(status);
        UpdateSkinImage();
    }

    public SkinStatus CalculateSkinStatus() =>
        Skins.IsSkinSelectedByHash(skinHash) ? SkinStatus.selected : IsOwned ? SkinStatus.unselected : SkinStatus.locked;

    public void UpdateObjectsVisibility(SkinStatus status)
    {
        locked.SetActive(status == SkinStatus.locked);
        unselected.SetActive(status == SkinStatus.unselected);
        selected.SetActive(status == SkinStatus.selected);
    }

    public void UpdateSkinImage()
    {
        foreach (Image image in images) image.Sprite = Skins.GetStoreSpriteByHash(skinHash);
    }

    public virtual void OnClick()
    {
        if (Skins.TrySelectSkinByHash(skinHash)) StoreFeedback.Click();
    }

    protected override void OnCreate() => Require<BaseButton>().onClick += OnClick;
}

/// <summary>The tile of the skin that every player owns.</summary>
public sealed class DefaultSkinStoreButton : ISkinStoreButton;

/// <summary>The tile of a skin that is earned by passing levels.</summary>
public sealed class ProgressionSkinStoreButton : ISkinStoreButton;
