/*
 * Covers three parts of the level logic: where a formation of enemies stands on a path, which list
 * entry a level number plays, and how a win left pending in the preferences is counted. The first
 * two call the code directly. The win tests write preferences in the setup step, before the game
 * starts, and read them once it is up.
 */
using Content.Levels;
using Kordalin.GameRunForward;
using Kordalin.GameShared;

namespace Kordalin.Tests;

public sealed class LevelTests
{
    [Fact]
    public void FormationsAreCentredOnATurnedPathAndFaceTheRunner() => Isolated.Game(_ =>
    {
        // Three across at 2 apart and two deep at 3 apart. A probability of 1 fills all six
        // places, so the result does not depend on chance.
        var shape = new EnemiesSpawnMatrixConfig { gridSize = new(2f, 3f), gridCount = new(3, 2), probabilityToBeSpawned = 1f };
        LevelRunForward level = new RunCourse("Test", CityLook.Downtown).Roof(50).Crowd(20, shape).Build(new(100f, 0f, 0f), yaw: 90f);
        List<EnemySpawnDataRunForwardGameMode> records = level.GetEnemiesSpawnDataProvider().CalculateEnemiesSpawnData();

        // The yaw of 90 degrees turns the path towards +X, so 20 along it from X 100 is 120, and
        // the second row is at 123. The columns lie on both sides of Z 0.
        Assert.Equal(
            [(120, 2), (120, 0), (120, -2), (123, 2), (123, 0), (123, -2)],
            records.Select(record => (Maths.RoundToInt(record.spawnPoint.X), Maths.RoundToInt(record.spawnPoint.Z))));
        Assert.All(records, record => Assert.Equal(-1f, record.forward.X, 0.01f));
    });

    [Fact]
    public void TheLoopFollowsAListThatHasChanged() => Isolated.Framework(_ =>
    {
        var list = new GameRunForwardSettings.DefaultLevelSettings { levels = new ILevelRunForward[10], loopLevelsFromLevel = 4 };
        // Levels count from 1 and indexes from 0. Ten levels looping from level 4 repeat seven
        // entries, so level 11 plays index 3, 17 plays 9 and 18 plays 3 again.
        Assert.Equal([9, 3, 9, 3], new[] { 10, 11, 17, 18 }.Select(list.CalculateLevelIndex));
        (list.levels, list.loopLevelsFromLevel) = (new ILevelRunForward[3], 2);
        // The same object must follow its new values at once: levels 2 and 3 now alternate.
        Assert.Equal([1, 2, 1], new[] { 4, 5, 6 }.Select(list.CalculateLevelIndex));
    });

    /// <summary>
    /// The pending value names a mode, and -1 means that nothing is pending.
    /// </summary>
    [Theory]
    [InlineData((int)GameModeType.shotgun_mode, 1)]
    [InlineData((int)GameModeType.sniper_mode, 0)]
    [InlineData(77, 0)]
    public void APendingWinIsCountedAtStartUpForItsOwnVariantAndGarbageIsDropped(int pending, int shotgunWins) => Isolated.Game(
        () => Preferences.SetInt("lvl.incr", pending),
        _ => Assert.Equal(
            (shotgunWins, 0, -1), (Preferences.GetInt("level.shtgn"), Preferences.GetInt("level"), Preferences.GetInt("lvl.incr"))));

    // A game closed on the win screen has recorded the win but not yet counted it.
    [Theory]
    [InlineData("lvl.incr.mchgun", "level.mchgun")]
    [InlineData("lvl.incr.snp", "level.snp")]
    public void AStationaryWinLeftOnTheWinScreenCountsOnceAtStartUp(string pendingKey, string levelKey) => Isolated.Game(
        () =>
        {
            // One pending win on top of 4 gives 5. This key is cleared to 0, not to -1.
            Preferences.SetInt(pendingKey, 1);
            Preferences.SetInt(levelKey, 4);
        },
        _ => Assert.Equal((5, 0), (Preferences.GetInt(levelKey), Preferences.GetInt(pendingKey))));
}
