/*
 * Shows the amount that MetaPassiveEarningsController hands over and passes the player's choice
 * back to it, directly for the single amount or as the reward callback for the double one. The
 * controller's payment raises OnPassiveEarningsReceived, which closes the pop-up. Close resumes
 * the ticking whether or not anything was paid.
 */
namespace Ambrel.Meta;

/// <summary>Pays the pot, or twice the pot for an advertisement.</summary>
public sealed class CollectPassiveEarningPopup : UiPopup
{
    public required Image[] currencyIcons;
    public required Label currentAmountLabel;
    public required Label doubleAmountLabel;

    private MetaPassiveEarningsController _metaPassiveEarningsController = null!;

    public static CollectPassiveEarningPopup Instance { get; private set; } = null!;

    public void Setup(int currentAmount, MetaPassiveEarningsController metaPassiveController)
    {
        _metaPassiveEarningsController = metaPassiveController;
        (currentAmountLabel.Text, doubleAmountLabel.Text) = ($"{currentAmount}", $"{2L * currentAmount}");
        AddPopup();
    }

    public void Collect() => _metaPassiveEarningsController.CollectPassiveEarnings();

    public void TryCollectDouble(UiRect skipItPosition)
    {
        if (hide) return;
        HalvexMonetizationManager.GetInstance().ShowRewardedWithSkipItsFeature(
            HalvexMonetizationManager.MetaBuilding_DoubleReward, skipItPosition.Owner.Position, _metaPassiveEarningsController.EarnDoublePassiveEarnings);
    }

    public override void Close()
    {
        base.Close();
        _metaPassiveEarningsController.ResumeTicking();
    }

    /// <summary>
    /// The amount is not needed: the controller has already credited it and cleared its value, so
    /// ResumeTicking cancels nothing here.
    /// </summary>
    public void PassiveEarningsReceived(int amount) => Close();

    public void UpdateCurrencyIcons() => currencyIcons.ForEach(image => image.Sprite = MetaController.Find().Data.PassiveEarningCurrency.Icon);

    protected override void OnCreate()
    {
        // OpenCollectPopup reaches the pop-up through this field, so OnCreate has to run before
        // the first opening.
        Instance = this;
        _metaPassiveEarningsController = Scenes.Find<MetaPassiveEarningsController>(includeInactive: true)!;
        _metaPassiveEarningsController.OnPassiveEarningsReceived += PassiveEarningsReceived;
        UpdateCurrencyIcons();
    }
}
