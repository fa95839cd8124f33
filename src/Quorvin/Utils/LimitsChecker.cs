namespace Quorvin.Utils;

/// <summary>A counter that fills up against successive limits. Past the end of the list, the last limit keeps applying.</summary>
public sealed class LimitsChecker(IReadOnlyList<int> limits, int currentLimitIndex = 0, int fillAmount = 0)
{
    public bool IsAllLimitsReached() => currentLimitIndex >= limits.Count;

    public int GetCurrentFillAmount() => fillAmount;

    public int GetCurrentLimitIndex() => currentLimitIndex;

    public int GetClampedCurrentLimitIndex() => Math.Min(currentLimitIndex, limits.Count - 1);

    public int GetCurrentLimitValue() => limits[GetClampedCurrentLimitIndex()];

    /// <summary>Reports every limit reached; what overflows one counts towards the next.</summary>
    public void Fill(int amount, Action? onLimitReached = null)
    {
        // The list is shared with its creator, so it is checked when used.
        if (limits.Any(limit => limit <= 0)) throw new ArgumentException("Every limit must be positive.", nameof(limits));
        fillAmount += amount;
        while (fillAmount >= GetCurrentLimitValue())
        {
            onLimitReached?.Invoke();
            fillAmount -= GetCurrentLimitValue();
            currentLimitIndex++;
        }
    }
}
