/*
 * Holds the skin an offer is about from ShowFor until a button acts on it, and keeps the skin
 * scene active from the start of showing to the start of hiding.
 */
namespace Kordalin.Skin.UI;

/// <summary>What the offers to try and to keep a skin share.</summary>
public abstract class AdWatchSkinPopUp : CanvasElement
{
    public Image? skinImage;

    protected int skinHash;

    protected void ShowFor(int hash)
    {
        skinHash = hash;
        skinImage?.Sprite = SkinManager.GetInstance().GetStoreSpriteByHash(hash);
        Show();
    }

    protected void CountAdvertisement() => AdWatchSkinManager.GetInstance().OnWatchedAdOnSkin(skinHash, 1);

    protected override void OnStartShowing() => SkinSceneActivator.GetInstance().Activate();

    protected override void OnStartHiding() => SkinSceneActivator.GetInstance().DeactivateScene();
}
