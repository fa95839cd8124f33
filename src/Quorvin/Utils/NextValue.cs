/*
 * Keeps an index into the caller's list that only moves forward; reading leaves it in place, and
 * MoveToNext advances it before it calls the subscribers.
 */
namespace Quorvin.Utils;

/// <summary>Walks forward through a list of values, and tells of each step.</summary>
public sealed class NextValue<T>(IReadOnlyList<T> values)
{
    private int valueIndex;
    private Action? onMovedToNextValue;

    public bool IsNextValueAvailable() => valueIndex < values.Count;

    public T GetNextValue() => values[valueIndex];

    public T? TryGetNextValue() => IsNextValueAvailable() ? GetNextValue() : default;

    /// <summary>
    /// Also true past the end and for an empty list.
    /// </summary>
    public bool IsTheLastElement() => valueIndex + 1 >= values.Count;

    public void MoveToNext()
    {
        valueIndex++;
        onMovedToNextValue?.Invoke();
    }

    public void SubscribeOnMoveNextValueAction(Action onMoved) => onMovedToNextValue += onMoved;

    public void UnsubscribeFromMoveNextValueAction(Action onMoved) => onMovedToNextValue -= onMoved;
}
