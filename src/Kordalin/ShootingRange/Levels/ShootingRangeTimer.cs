/*
 * Shows the seconds left in the spawned level. It listens for new levels from creation to
 * destruction, and for the start and end of play only while enabled. A new level sets the clock's
 * visibility and opening text; the start of play runs Count, which follows the level frame by
 * frame until one of the stopping events ends it or there is no level.
 */
namespace Kordalin.ShootingRange;

/// <summary>The clock above the range.</summary>
public sealed class ShootingRangeTimer : Component
{
    public required SceneObject timerObject;
    public required Label timerLabel;

    private static ShootingRangeLevel? Level => ShootingRangeGenerationManager.GetInstance().GetSpawnedLevel();

    protected override void OnCreate() => ShootingRangeEvents.ShootingRangeLevelSpawned += OnLevelSpawned;

    protected override void OnDestroy() => ShootingRangeEvents.ShootingRangeLevelSpawned -= OnLevelSpawned;

    protected override void OnEnable()
    {
        ShootingRangeEvents.StartPlayShootingRange += StartCounting;
        ShootingRangeEvents.ResetPlayShootingRange += StopAllRoutines;
        ShootingRangeEvents.FinishPlayShootingRange += StopAllRoutines;
        ShootingRangeEvents.LeaveShootingRange += StopAllRoutines;
    }

    protected override void OnDisable()
    {
        ShootingRangeEvents.StartPlayShootingRange -= StartCounting;
        ShootingRangeEvents.ResetPlayShootingRange -= StopAllRoutines;
        ShootingRangeEvents.FinishPlayShootingRange -= StopAllRoutines;
        ShootingRangeEvents.LeaveShootingRange -= StopAllRoutines;
    }

    private void OnLevelSpawned()
    {
        if (Level is not { } level) return;
        timerObject.SetActive(level.IsWithTimer());
        // Before play starts no time has passed, so this shows the level's full limit.
        timerLabel.Text = level.GetTimerText();
    }

    private void StartCounting() => StartRoutine(Count());

    private IEnumerator<Wait> Count()
    {
        // SecondsLeft is not negative, so -1 makes the first pass write the text.
        int shown = -1;
        // Fetched again each frame, so the loop follows a replaced level and ends when there is
        // none.
        while (Level is { } level)
        {
            // Skips the label while the rounded second stays the same.
            if (level.SecondsLeft != shown) (shown, timerLabel.Text) = (level.SecondsLeft, level.GetTimerText());
            yield return Wait.Frame;
        }
    }
}
