namespace Quorvin.Utils;

/// <summary>Picks from a list of values by upgrade level, and tells of each upgrade.</summary>
public sealed class UpgradableValue<T>(IReadOnlyList<T> upgradeValues)
{
    private int valueIndex;
    private Action? onUpgradeSuccessful;

    public T GetValue() => upgradeValues[valueIndex];

    public bool IsUpgradeAvailable() => valueIndex + 1 < upgradeValues.Count;

    /// <summary>Not bounded: ask <see cref="IsUpgradeAvailable"/> first.</summary>
    public void UpgradeValue()
    {
        valueIndex++;
        onUpgradeSuccessful?.Invoke();
    }

    public void SubscribeOnUpgradeAction(Action onUpgraded) => onUpgradeSuccessful += onUpgraded;

    public void UnsubscribeFromUpgradeAction(Action onUpgraded) => onUpgradeSuccessful -= onUpgraded;
}
