/*
 * Each update either drops a series that has waited too long or passes a new press to Tap, which
 * compares it with the next expected quarter. The timer runs only while a series is under way.
 */
namespace Quorvin.Utils;

/// <summary>Reports a secret series of taps on the screen's quarters.</summary>
public class FingerTapsCombinationAction : Component
{
    public float maxTimeoutBetweenCombinations;
    public List<ScreenCombination> combinations = [];
    public Action? onCombinationSucceed;

    private int nextCombinationIndex;
    private float elapsedTime;

    /// <summary>A quarter of the screen.</summary>
    public enum ScreenCombination { TopLeftCornerTap, TopRightCornerTap, BottomLeftCornerTap, BottomRightCornerTap }

    protected override void OnUpdate()
    {
        if (elapsedTime > maxTimeoutBetweenCombinations) nextCombinationIndex = 0;
        else if (Pointer.WasPressed && combinations.Count > 0) Tap(Pointer.Position);
        elapsedTime = nextCombinationIndex > 0 ? elapsedTime + Clock.DeltaTime : 0f;
    }

    private void Tap(Vector2 point)
    {
        // The sum is the enum's number, so its order matters: right adds 1, bottom adds 2, and
        // both give 3, BottomRightCornerTap.
        var quarter = (ScreenCombination)((point.X > Display.Width / 2f ? 1 : 0) + (point.Y < Display.Height / 2f ? 2 : 0));
        elapsedTime = 0f;
        nextCombinationIndex = quarter == combinations[nextCombinationIndex] ? nextCombinationIndex + 1 : 0;
        if (nextCombinationIndex < combinations.Count) return;
        // Cleared before the callback, so the index is valid again whatever the handler does.
        nextCombinationIndex = 0;
        onCombinationSucceed?.Invoke();
    }
}
