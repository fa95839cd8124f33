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
            Assert.Equal(expected, Enumerable.Range(length + 1, expected.Length).Select(list.CalculateLevelIndex));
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
            play.WaitUntil("the level to be reset", () => !GameGlobalReferencesManager.IsGameStarted());

            Assert.True(GlobalGameManager.GetInstance().IsGameMachineGunState());
            Assert.True(ComplexLevelManager.GetInstance().IsComplexLevel() && ComplexLevelManager.GetInstance().IsFirstStage());
            Assert.True(bot.PlayLevel());
        });
}
