/*
 * Offers one booster at a time in return for an advertisement. A RequestBoosterPopUp event sets
 * the type and shows the pop-up, which copies the preview and the info panel from the booster's
 * configuration. A granted advertisement activates the booster and hides the pop-up, while a
 * refusal only hides it. The copies live from one showing to the next hiding.
 */
namespace Kordalin.GameShared;

/// <summary>Offers one booster before a level, with a preview and its numbers.</summary>
public sealed class BoosterPopUp : CanvasElement
{
    private const float NoThanksDelay = 1.2f;
    private const float NoThanksFadeTime = 0.6f;

    public required BaseLabel titleText;
    public required UiRect boosterPreview;
    public required SceneObject boosterInfoPanelParent;
    public required BaseButton getBoosterButton;
    public required BaseButton noThanksButton;

    private BoosterType boosterType;
    [NotCopied] private SceneObject? spawnedPrefabPreview;
    [NotCopied] private BoosterPopUpInfoPanel? spawnedInfoPanel;

    private BoosterInfo Info => BoostersManager.GetInstance().configs.RequireBoosterInfo(boosterType);

    public override void Subscribe() => GameEvents.RequestBoosterPopUp += TryToShow;

    public void TryToShow(BoosterType type)
    {
        // A request during a showing is dropped, so the type cannot change under a preview that is
        // already on screen.
        if (IsShown()) return;
        // Has to be set before Show, because OnStartShowing reads the configuration through it.
        boosterType = type;
        Show();
    }

    public void Click_GetBooster()
    {
        HalvexMonetizationManager advertisements = HalvexMonetizationManager.GetInstance();
        string placement = advertisements.GetBoosterRVNameForPopUp(boosterType);
        advertisements.ShowRewardedWithSkipItsFeature(placement, getBoosterButton.GetPosition(), Grant);
    }

    public void Click_NoThanks() => Hide();

    protected override void OnCreate()
    {
        base.OnCreate();
        getBoosterButton.onClick += Click_GetBooster;
        noThanksButton.onClick += Click_NoThanks;
    }

    protected override void OnStartShowing()
    {
        BoosterInfo info = Info;
        titleText.SetText(info.popUpTitle);
        spawnedPrefabPreview = Template.Copy(info.popUpPreview);
        boosterPreview.AnchoredPosition = info.popUpPreviewAnchoredPosition;
        boosterPreview.SizeDelta = info.popUpPreviewSize;
        spawnedInfoPanel = Template.Copy(
            info.popUpInfoPanelPrefab, boosterInfoPanelParent.Position, boosterInfoPanelParent.Rotation, boosterInfoPanelParent);
        // The copy is made at the parent's place, then its own offset, rotation and scale are set
        // to neutral values before the numbers are written.
        spawnedInfoPanel.ResetPosition();
        spawnedInfoPanel.UpdateInfo();
        noThanksButton.AnimateFadeShow(NoThanksDelay, NoThanksFadeTime);
    }

    protected override void OnStartHiding()
    {
        // Destroyed and forgotten, so that the next showing starts from fresh copies of its own
        // booster.
        spawnedPrefabPreview?.Destroy();
        spawnedInfoPanel?.Owner.Destroy();
        spawnedPrefabPreview = null;
        spawnedInfoPanel = null;
    }

    private void Grant()
    {
        // The pop-up has its own count, apart from the one for the start button: 2 activates twice
        // before the pop-up hides.
        for (int i = 0; i < Info.activationTimesOnPopUp; i++) BoostersManager.GetInstance().ForceActivateBoosterOnStartScreen(boosterType);
        Hide();
    }
}
