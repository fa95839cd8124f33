/*
 * Checks how a level number maps to an entry of a level list once the list has been played
 * through, and that a level with stages can be replayed from its first stage. The first two tests
 * ask the list for indexes, loop counts and displayed numbers after changing its entries or loop
 * start. The last one plays the real game through a bot.
 */
using Kordalin.GameMachineGun;
using Kordalin.GameShared;
using Kordalin.Global;
using Playtest.Bots;
using Playtest.Scenarios;

namespace Kordalin.Tests.GameShared;

public sealed class LevelListTests
{
    [Fact]
    public void TheLoopFollowsChangesOfTheList() => Isolated.Game(_ =>
    {
        var list = MachineGunLevelsManager.settings;
        // Keeps the full array, because the loop below replaces the list's levels with shorter
        // pieces of it.
        var all = list.levels;
        (int Length, int LoopFrom, int[] AfterTheLast)[] edits =
        [
            (5, 3, [2, 3, 4, 2]),
            (4, 3, [2, 3, 2, 3]),
            (3, 2, [1, 2, 1, 2]),
            (3, 1, [0, 1, 2, 0]),
        ];
        foreach ((int length, int loopFrom, int[] expected) in edits)
        {
            (list.levels, list.loopLevelsFromLevel) = (all[..length], loopFrom);
            // Starts at the first level past the end. Five levels looping from level 3 send levels
            // 6, 7, 8 and 9 to indexes 2, 3, 4 and 2.
            Assert.Equal(expected, Enumerable.Range(length + 1, expected.Length).Select(list.CalculateLevelIndex));
        }
    });

    [Fact]
    public void LoopedLevelsAreNumberedWithoutTheBonusLevels() => Isolated.Framework(_ =>
    {
        // Indexes 2 and 6 are levels 3 and 7. Only the second lies inside the loop, which starts
        // at level 5.
        int[] bonusIndexes = [2, 6];
        var list = new GameMachineGunSettings.LevelSettings
        {
            loopLevelsFromLevel = 5,
            levels =
            [
                .. Enumerable.Range(0, 10).Select(ILevelMachineGunMode (i) => bonusIndexes.Contains(i)
                    ? new LevelMachineGunModeBonusBigPrizeOnFinish()
                    : new LevelMachineGunModeComplexLevel { complexLevelPrefab = null! }),
            ],
        };

        // Level, the list entry it plays, the times the list has been run through, and its number without bonus levels.
        (int Level, int Index, int Loops, int? Shown)[] levels =
        [
            (8, 7, 1, 6), (10, 9, 1, 8), (11, 4, 2, 9), (12, 5, 2, 10), (13, 6, 2, null), (14, 7, 2, 11), (16, 9, 2, 13), (17, 4, 3, 14),
        ];
        // Level 8 has two bonus levels before it and is shown as 6. Level 13 plays index 6 and is
        // a bonus again, so level 14 has three before it and is shown as 11.
        foreach ((int level, int index, int loops, int? shown) in levels)
        {
            // A bonus level has no number of its own, so none is asked for.
            int? number = list.IsBonusLevel(level) ? null : list.CalculateLevelConsideringBonusLevels(level);
            Assert.Equal((index, loops, shown), (list.CalculateLevelIndex(level), list.CalculateLevelLoops(level), number));
        }

        // The loop start is held between 1 and the number of levels, here 10.
        foreach ((int loopFrom, int clamped) in new[] { (0, 1), (12, 10) })
        {
            list.loopLevelsFromLevel = loopFrom;
            list.Validate();
            Assert.Equal(clamped, list.loopLevelsFromLevel);
        }
    });

    [Fact]
    public void AReplayOfTheFirstStageCanBePlayed() => Isolated.Game(
        () => TableSave.Select(GameModeType.machine_gun_mode, level: 7),
        play =>
        {
            var bot = new StationaryBot(play);
            TableSave.PressPlay(play);
            bot.Start();
            play.Release();
            play.Click(play.Find("Replay"));
            // The checks below must see the new attempt, so the old one has to end first.
            play.WaitUntil("the level to be reset", () => !GameGlobalReferencesManager.IsGameStarted());

            Assert.True(GlobalGameManager.GetInstance().IsGameMachineGunState());
            Assert.True(ComplexLevelManager.GetInstance().IsComplexLevel() && ComplexLevelManager.GetInstance().IsFirstStage());
            // Being in the right state is not enough: the replayed stage must also play through.
            Assert.True(bot.PlayLevel());
        });
}
