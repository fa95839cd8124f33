using Kordalin.GameShared;
using Kordalin.Global;
using Quorvin.DevPanel;

namespace Kordalin.Tests;

public sealed class DevPanelTests
{
    [ParallelTheory]
    [InlineData(GameModeType.default_mode)]
    [InlineData(GameModeType.machine_gun_mode)]
    [InlineData(GameModeType.sniper_mode)]
    public void ANewLevelEndsThePause(GameModeType mode) => Isolated.Game(play =>
    {
        play.Seconds(1f);
        DevPanelManager.GetInstance().PauseGame();
        GlobalGameManager.GetInstance().EnterGameStateInstant(mode);
        Assert.Equal(1f, Clock.TimeScale);
    });
}
