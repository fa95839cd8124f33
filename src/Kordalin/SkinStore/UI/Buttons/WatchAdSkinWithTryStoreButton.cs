namespace Kordalin.Skin.UI;

/// <summary>A preview tile that shows how many of its skin's advertisements have been watched.</summary>
public sealed class WatchAdSkinWithTryStoreButton : SkinTrySkinStoreButton
{
    public required BaseLabel adsProgressText;
    public required IProgressBar adsProgressBar;

    public override void UpdateInfo(SkinStatus status)
    {
        base.UpdateInfo(status);
        UpdateAdWatchProgressInfo();
    }

    public void UpdateAdWatchProgressInfo()
    {
        adsProgressText.SetText(AdWatchSkinManager.GetInstance().GetAdWatchProgressText(skinHash));
        adsProgressBar.SetProgress01(AdWatchSkinManager.GetInstance().GetAdWatchProgress01ForSkin(skinHash));
    }
}
