namespace Kordalin.GameShared;

/// <summary>A currency's icon and a total, rounded as it will be paid.</summary>
public sealed class SoftCurrencyRewardText : Base
{
    public required Label coinsCountText;
    public required IBaseLayoutGroup coinsLayoutGroup;
    public required Image coinsImage;

    /// <summary>Stands for a currency that has no icon of its own.</summary>
    public Sprite? prizeIcon;

    /// <summary>Shows one label for each total and hides the spare ones.</summary>
    public static void ShowTotals(List<SoftCurrencyRewardText> labels, IBaseLayoutGroup layout, List<TotalRewardInfo> totals, float multiplier)
    {
        for (int i = 0; i < labels.Count; i++) labels[i].Owner.SetActive(i < totals.Count);
        for (int i = 0; i < totals.Count; i++) labels[i].SetCoinsCount(totals[i], multiplier);
        layout.FindChildrenElements();
        layout.UpdateLayout();
    }

    public void SetCoinsCount(TotalRewardInfo totalRewardInfo, float multiplier)
    {
        coinsImage.Sprite = SoftCurrenciesController.FindSoftCurrencyManager(totalRewardInfo.currencyType).GetCurrencyIcon() ?? prizeIcon;
        SetCoinsCount(totalRewardInfo.rewardCount, multiplier);
    }

    public void SetCoinsCount(int coinsCount, float multiplier)
    {
        coinsCountText.Text = $"{Maths.RoundToInt(coinsCount * multiplier)}";
        coinsLayoutGroup.UpdateLayout();
    }

    public Vector3 GetCoinsAnimationPoint() => coinsImage.Owner.Position;

    public void AnimateCoinsCount(int from, int to, float duration, Action? onFinish = null) => Sequence(
        Tween.Value(from, to, duration, value => SetCoinsCount(Maths.RoundToInt(value), 1f)),
        OnFinish(() => onFinish?.Invoke()));
}
