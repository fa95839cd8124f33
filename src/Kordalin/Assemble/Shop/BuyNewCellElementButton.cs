/*
 * Shows either a price button or an advertisement button for one part type, and buys through the
 * merge grid. Initialize sets the type, the handlers and the unlock test, and must come first.
 * UpdateButtonsInfo then decides which of the two shows, while UpdatePriceButtonInfo and
 * UpdatePowerIndexInfo fill in the texts. A purchase blocks that decision while it runs, refreshes
 * the texts at once and leaves the choice of button to a delayed UpdateButtonsInfo.
 */
namespace Kordalin.Assemble;

/// <summary>Sells one part type for coins or, when those run short, for an advertisement.</summary>
public sealed class BuyNewCellElementButton : Base
{
    public const string UpdateButtonInfoSequenceID = "up.inf";

    public required InactiveButtonColor buyNewCellElementButton;
    public List<Image> cellElementIcons = [];
    public List<IBaseLayoutGroup> priceLayoutGroups = [];
    public List<BaseText> priceTexts = [];
    public float showAdsButtonInSeconds;
    public required BaseButton adsButton;
    public required SceneObject regularPriceHolder;
    public required SceneObject discountPriceHolder;
    public required BaseText previousPriceText;
    public required BaseText discountText;
    public List<BaseText> powerIndexLabels = [];
    public List<BaseText> powerIndexProgressLabels = [];
    public List<SceneObject> powerIndexProgressPanels = [];

    /// <summary>
    /// False until Initialize and during a purchase; UpdateButtonsInfo does nothing meanwhile.
    /// </summary>
    private bool canUpdateButtonsInfo;
    private Func<bool>? isButtonAvailableFunc;

    public CellElementType cellElementType { get; private set; }

    private static CellElementsMergeController Grid => CellElementsMergeControllerReferenceHolder.GetInstance().GetController();

    public void Initialize(AssembleConfig.CellElementInfo info, Func<bool> canUseButton)
    {
        (canUpdateButtonsInfo, cellElementType, isButtonAvailableFunc) = (true, info.cellElementType, canUseButton);
        cellElementIcons.ForEach(icon => icon.Sprite = info.iconSprite);
        // Assigned rather than added, so a second Initialize for another table does not make one
        // press buy twice.
        buyNewCellElementButton.onClick = Click_BuyNewCellElement;
        adsButton.onClick = Click_AdsBuyNewCellElement;
    }

    public bool IsBuyCellElementLevelReached() => isButtonAvailableFunc?.Invoke() == true;

    public bool HasPlaceToSpawn() => Grid.HasEmptyCells();

    public bool IsCoinsEnoughToBuy() => CoinsManager.GetInstance().IsCoinsEnough(Grid.GetNextPriceForCellElementSpawn(cellElementType));

    public void Click_BuyNewCellElement()
    {
        // The purchase's own events must not put the advertisement under a finger that is still tapping.
        canUpdateButtonsInfo = false;
        // The unlock test comes first, so a locked type never reaches the grid.
        bool isBought = IsBuyCellElementLevelReached() && Grid.TrySpawnCellElementInEmptyCellForPrice(cellElementType);
        canUpdateButtonsInfo = true;
        if (!isBought)
        {
            buyNewCellElementButton.Shake();
            return;
        }

        GlobalEvents.RequestContiniousRigidVibration.Call();
        UpdatePriceButtonInfo();
        UpdatePowerIndexInfo();
        // Each purchase restarts the wait, so during quick taps the advertisement can appear only
        // showAdsButtonInSeconds after the last one, unless another caller updates sooner.
        KillSequence(UpdateButtonInfoSequenceID);
        DelaySequence(showAdsButtonInSeconds, UpdateButtonsInfo).WithId(UpdateButtonInfoSequenceID);
    }

    public void Click_AdsBuyNewCellElement()
    {
        // Kept in a local, so the reward is of the type pressed even if Initialize changes the
        // button before the advertisement ends.
        CellElementType type = cellElementType;
        HalvexMonetizationManager monetization = HalvexMonetizationManager.GetInstance();
        monetization.ShowRewardedWithSkipItsFeature(monetization.GetFreeWeaponPartRVName(type), GetPosition(), () =>
        {
            Grid.TrySpawnCellElementInEmptyCellForFree(type);
            UpdateButtonsInfo();
        });
    }

    public void UpdateButtonsInfo()
    {
        if (!canUpdateButtonsInfo) return;
        // This update does the waiting one's work, so the pending call is dropped.
        KillSequence(UpdateButtonInfoSequenceID);
        UpdatePowerIndexInfo();

        // A locked type or a full grid keeps the price button even when coins are short.
        bool offersAdvertisement = IsBuyCellElementLevelReached() && HasPlaceToSpawn() && !IsCoinsEnoughToBuy();
        buyNewCellElementButton.Owner.SetActive(!offersAdvertisement);
        adsButton.Owner.SetActive(offersAdvertisement);
        if (!offersAdvertisement) UpdatePriceButtonInfo();
    }

    public void UpdatePriceButtonInfo()
    {
        // Room on the grid is not asked here, so a full grid leaves the button activated and the
        // press decides.
        buyNewCellElementButton.SetIsButtonActivated(IsBuyCellElementLevelReached() && IsCoinsEnoughToBuy());
        priceTexts.ForEach(text => text.SetText(Grid.GetNextPriceForCellElementSpawn(cellElementType)));
        priceLayoutGroups.ForEach(group => group.UpdateLayout());

        bool hasDiscount = Grid.HasPriceDiscountForCellElementSpawn(cellElementType);
        regularPriceHolder.SetActive(!hasDiscount);
        discountPriceHolder.SetActive(hasDiscount);
        if (!hasDiscount) return;
        previousPriceText.SetText(Grid.GetPreviousPriceForCellElementSpawn(cellElementType));
        discountText.SetText($"-{Grid.GetPriceDiscountForCellElementSpawn(cellElementType)}%");
    }

    public void UpdatePowerIndexInfo()
    {
        int level = Grid.GetNextPowerIndexForCellElementSpawn(cellElementType);
        (int current, int target) = Grid.CalculateProgressForCellElementSpawn(cellElementType);
        // Index 0 leaves the label blank; index 2 shows 2.
        powerIndexLabels.ForEach(label => label.SetText(level == 0 ? "" : $"{level}"));
        powerIndexProgressPanels.ForEach(panel => panel.SetActive(Grid.HasUpgradeToNextPowerIndexForCellElementSpawn(cellElementType)));
        powerIndexProgressLabels.ForEach(label => label.SetText($"{current}/{target}"));
    }
}
