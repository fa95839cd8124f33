namespace Kordalin.Skin.UI;

/// <summary>A tab whose locked skins can be tried on the gun, and which then offers the way to get the one being tried.</summary>
public abstract class PreviewSkinStoreTab : ISkinStoreTab
{
    public required SceneObject hintHolder;

    protected int selectedSkinHash;

    public override void ShowTab()
    {
        base.ShowTab();
        FillPage();

        // This reaches the tab's own handler too, which sets up the offer.
        SelectSavedCurrentSkin();
    }

    protected abstract void FillPage();

    protected abstract void UpdateOffer(bool isOffered);

    protected override void SubscribeUtil()
    {
        base.SubscribeUtil();
        SkinEvents.RequestSkinTry += OnSkinWorn;
    }

    protected override void UnsubscribeUtil()
    {
        base.UnsubscribeUtil();
        SkinEvents.RequestSkinTry -= OnSkinWorn;
    }

    protected override void OnSkinSelectChanged(int skinHash)
    {
        base.OnSkinSelectChanged(skinHash);
        OnSkinWorn(skinHash);
    }

    private void OnSkinWorn(int skinHash)
    {
        selectedSkinHash = skinHash;
        bool isOffered = skinHash != CurrentSkinHash && !SkinManager.GetInstance().IsSkinUnlockedByHash(skinHash);
        hintHolder.SetActive(!isOffered);
        UpdateOffer(isOffered);
    }
}
