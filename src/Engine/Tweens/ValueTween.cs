namespace Engine.Tweens;

/// <summary>Moves one value to an end value.</summary>
/// <param name="carryOn">Given a change from one value to another, applies the same change to a third.</param>
internal sealed class ValueTween<T>(Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> blend, Func<T, T, T, T> carryOn)
    : Tween(duration)
    where T : struct
{
    private T? start;
    private bool isCarryingOn;
    private bool hasFailed;

    private protected override void Show(double time) => Write(EasedProgress(time));

    private protected override void BeginRound(LoopType loopType)
    {
        if (start is null) return;
        if (loopType == LoopType.Restart) Write(0f);
        isCarryingOn = loopType == LoopType.Incremental;
    }

    private void Write(float progress)
    {
        if (hasFailed) return;
        try
        {
            if (start is null || isCarryingOn) Begin();
            set(progress == 1f ? end : blend(start!.Value, end, progress));
        }
        catch (Exception error)
        {
            // Only this step gives up: whatever waits for the end of its sequence still gets there.
            hasFailed = true;
            Log.Exception(error);
        }
    }

    private void Begin()
    {
        T current = get();
        if (start is { } previous) end = carryOn(previous, end, current);
        (start, isCarryingOn) = (current, false);
    }
}
