namespace Kordalin.Skin.UI;

/// <summary>Offers to put a skin on the gun for the coming level.</summary>
public sealed class AdWatchSkinTryPopUp : AdWatchSkinPopUp
{
    public override void Subscribe() => SkinEvents.RequestAdWatchSkinTryUI += RequestAdWatchSkinTryUI;

    public void RequestAdWatchSkinTryUI(int skinHash) => ShowFor(skinHash);

    public void OnTry()
    {
        CountAdvertisement();
        SkinEvents.RequestSkinTry.Call(skinHash);
        Hide();
    }

    public void OnNoThanks()
    {
        StoreFeedback.Click();
        SkinEvents.RequestAdWatchSkinTryDeclined.Call(skinHash);
        Hide();
    }
}
