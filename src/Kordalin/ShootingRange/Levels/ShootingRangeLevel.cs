/*
 * Runs one try at a level. StartLevel resets the clock and the batch index and starts Play, which
 * waits for PlayBatches, hides the targets that are left and reports a win or a failure to
 * ShootingRangeFlowManager. The batch index is shared by the routine, the tally and the hiding,
 * and equals the batch count once all batches have passed. StartLevel does not revive targets:
 * that is ResetAllEnemies, which runs in OnStart and is needed again before the same instance is
 * replayed.
 */
using System.Globalization;

namespace Kordalin.ShootingRange;

/// <summary>Shows its batches of targets one after another, and is won when none got away.</summary>
public sealed class ShootingRangeLevel : Component
{
    public bool withTimer;
    public int timerInSeconds;
    public List<EnemiesBatch> enemiesBatches = [];

    /// <summary>
    /// Index of the batch now on show, not of the one after it. Lower indices have been played.
    /// </summary>
    private int nextEnemyBatchIndex;
    private float timeSinceStart;

    /// <summary>
    /// Rounded to the nearest second: with a limit of 30 and 12.4 seconds gone, 17.6 shows as 18.
    /// Without a timer, or past the limit, it is 0.
    /// </summary>
    public int SecondsLeft => withTimer && timeSinceStart <= timerInSeconds ? Maths.RoundToInt(timerInSeconds - timeSinceStart) : 0;

    public void StartLevel()
    {
        nextEnemyBatchIndex = 0;
        timeSinceStart = 0f;
        StartRoutine(Play());
    }

    public string GetTimerText() => SecondsLeft.ToString("00", CultureInfo.InvariantCulture);

    public bool IsWithTimer() => withTimer;

    /// <summary>
    /// Looks at all batches, including those that never came up, so running out of time with
    /// targets still to come is a failure. A level without batches counts as won.
    /// </summary>
    public bool IsLevelWin() => enemiesBatches.TrueForAll(static batch => batch.IsCleared());

    /// <summary>How the targets stand. Those of the batches already played that are not down got away.</summary>
    public TargetTally CountTargets()
    {
        int total = 0, down = 0, escaped = 0;
        // With three batches of two targets, index 1, and one of the first two shot, this gives
        // Total 6, Down 1 and Escaped 1, which leaves 4. Targets of the current batch are not
        // counted as escaped while it is on show.
        for (int i = 0; i < enemiesBatches.Count; i++)
        {
            foreach (Enemy enemy in enemiesBatches[i].enemies)
            {
                total++;
                if (enemy.IsDead()) down++;
                else if (i < nextEnemyBatchIndex) escaped++;
            }
        }
        return new(total, down, escaped);
    }

    public void TryShowEnemiesInCurrentBatch()
    {
        if (nextEnemyBatchIndex < enemiesBatches.Count)
        {
            enemiesBatches[nextEnemyBatchIndex].enemies.ForEach(static enemy => enemy.ShowEnemy());
        }
    }

    public void HideAllLeftEnemies()
    {
        // Starts at the current batch, since PlayBatches hid the earlier ones as they ended. After
        // the last batch nothing remains to be hidden.
        foreach (Enemy enemy in enemiesBatches.Skip(nextEnemyBatchIndex).SelectMany(batch => batch.enemies)) enemy.TryHideEnemy();
    }

    public void ResetAllEnemies()
    {
        float multiplier = ScriptableManager.GetScriptableObject<ShootingRangeSettings>().levelSettings.GetHPMultiplierForCurrentLevel();
        // The health multiplier comes from the current range level, so a reset after a level
        // increase can give the same targets different health.
        foreach (Enemy enemy in enemiesBatches.SelectMany(batch => batch.enemies)) enemy.ResetEnemy(multiplier);
    }

    public void Validate() => enemiesBatches.ForEach(batch => batch.Validate());

    protected override void OnStart() => ResetAllEnemies();

    private IEnumerator<Wait> Play()
    {
        yield return Wait.For(PlayBatches());
        HideAllLeftEnemies();
        if (IsLevelWin()) ShootingRangeFlowManager.GetInstance().WinGame();
        else ShootingRangeFlowManager.GetInstance().FailGame();
    }

    private IEnumerator<Wait> PlayBatches()
    {
        float batchTime = 0f;
        TryShowEnemiesInCurrentBatch();
        while (nextEnemyBatchIndex < enemiesBatches.Count)
        {
            EnemiesBatch batch = enemiesBatches[nextEnemyBatchIndex];
            // Tested before the level's own limit, so a batch cleared in the very frame in which
            // time runs out still counts as played, and clearing the last one then still wins.
            if (batch.IsCleared() || (batch.withTimer && batchTime > batch.timerInSeconds))
            {
                batch.enemies.ForEach(static enemy => enemy.TryHideEnemy());
                // Gives the next batch its full time, whatever this one used.
                batchTime = 0f;
                nextEnemyBatchIndex++;
                // After the last batch the index is out of range and this call does nothing, and
                // the loop ends at its next test.
                TryShowEnemiesInCurrentBatch();
            }
            else if (withTimer && timeSinceStart > timerInSeconds)
            {
                yield break;
            }

            timeSinceStart += Clock.DeltaTime;
            batchTime += Clock.DeltaTime;
            // One pass a frame: even batches that are already cleared take a frame apiece.
            yield return Wait.Frame;
        }
    }
}

/// <summary>A level's targets: all of them, those shot down, and those that went before they were.</summary>
public readonly record struct TargetTally(int Total, int Down, int Escaped)
{
    /// <summary>Those that can still be shot.</summary>
    public int Left => Total - Down - Escaped;
}
