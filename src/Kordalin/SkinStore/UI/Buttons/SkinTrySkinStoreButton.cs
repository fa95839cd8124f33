namespace Kordalin.Skin.UI;

/// <summary>A tile that puts its skin on the gun as a preview while the skin is locked.</summary>
public class SkinTrySkinStoreButton : ISkinStoreButton
{
    public required SceneObject skinTrySelectionFrame;

    public override void UpdateInfo(SkinStatus status)
    {
        base.UpdateInfo(status);
        skinTrySelectionFrame.SetActive(false);
    }

    /// <summary>While another skin is previewed, no tile looks selected.</summary>
    public void OnRequestSkinTry(int hash)
    {
        if (hash != skinHash) UpdateInfo(IsOwned ? SkinStatus.unselected : SkinStatus.locked);
    }

    public override void OnClick()
    {
        if (IsOwned)
        {
            Skins.ForceSelectUnlockedSkinByHash(skinHash);
        }
        else
        {
            skinTrySelectionFrame.SetActive(true);
            SkinEvents.RequestSkinTry.Call(skinHash);
        }

        StoreFeedback.Click();
    }

    protected override void OnEnable() => SkinEvents.RequestSkinTry += OnRequestSkinTry;

    protected override void OnDisable()
    {
        base.OnDisable();
        SkinEvents.RequestSkinTry -= OnRequestSkinTry;
    }
}
