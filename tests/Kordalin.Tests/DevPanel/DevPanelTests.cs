/*
 * Exercises the developer panel inside an isolated game: its pause, the objects that the pause
 * hides, and its list of level buttons. The pause tests drive DevPanelManager directly and look at
 * the clock or at the active state of scene objects. The list tests recompute the layout from the
 * panel's own settings, so they hold for any number of levels that fills more than one row.
 */
using Kordalin.GameShared;
using Kordalin.Global;
using Quorvin.DevPanel;
using Quorvin.DevPanel.UI;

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
        // ResumeGame is not called here, so entering the level has to set the clock going itself.
        Assert.Equal(1f, Clock.TimeScale);
    });

    [Fact]
    public void ThePauseGivesBackOnlyWhatItHid() => Isolated.Game(_ =>
    {
        DevPanelHideable shown = SceneObject.Spawn("Shown").Add<DevPanelHideable>();
        DevPanelHideable hidden = SceneObject.Spawn("Hidden").Add<DevPanelHideable>();
        // Inactive before the pause begins, so the pause is not what hid it and resuming must
        // leave it inactive.
        hidden.Deactivate();
        shown.Subscribe();
        hidden.Subscribe();

        DevPanelManager.GetInstance().PauseGame();
        Assert.False(shown.Owner.IsActive);
        DevPanelManager.GetInstance().ResumeGame();

        Assert.True(shown.Owner.IsActive);
        Assert.False(hidden.Owner.IsActive);
    });

    [Fact]
    public void TheLevelListClimbsFromTheFirstLevelAndOpensOnIt() => Isolated.Game(play =>
    {
        GlobalGameManager.GetInstance().EnterGameStateInstant(GameModeType.default_mode);
        play.Seconds(1f);
        Events.RequestDebugPanelShow.Call();
        play.Frames(2);

        DevPanel panel = play.Find<DevPanel>();
        UiRect content = panel.levelButtonScrollView;
        // Sorted by level, so that buttons[0] below is the first level whatever the order in the
        // scene.
        List<DevPanelLevelButton> buttons = [.. content.FindAllInChildren<DevPanelLevelButton>().OrderBy(button => button.levelIndex)];
        (int n, float dx, float step) = (panel.buttonsInRow, panel.offset.X, -panel.offset.Y);
        // Division rounded up: 11 buttons in rows of 5 give (11 + 4) / 5 = 3 rows.
        int rows = (buttons.Count + n - 1) / n;
        Assert.True(rows > 1, "the shipped list has several rows");
        // The content is half a row taller than its rows.
        Assert.Equal((rows + 0.5f) * step, content.SizeDelta.Y, 0.01f);
        Assert.All(buttons, button =>
        {
            (int row, int column) = Math.DivRem(button.levelIndex, n);
            // Columns are centred on zero: in a row of 5, column 0 lies at -2 dx and column 2 at
            // 0. With 3 rows, row 0 lies at -3 steps and row 2 at -1, so the levels climb from the
            // bottom.
            Vector2 expected = new(dx * (column - (n - 1) / 2f), (row - rows) * step);
            Assert.True(Vector2.Distance(expected, button.GetAnchoredPosition()) < 0.01f, $"level {button.levelIndex + 1} at {expected}");
        });

        // The first level sits in the lowest row, so the panel must open scrolled down for the
        // button's centre to lie within the parent's area.
        Rect view = content.Owner.Parent!.Require<UiRect>().WorldArea;
        Assert.True(view.Contains(buttons[0].Owner.Require<UiRect>().WorldArea.Center), "the first level is in view");
    });

    [Fact]
    public void ALevelButtonNamesItsTypeWithoutTheWordLevel() => Isolated.Framework(_ =>
    {
        Label text = SceneObject.Spawn("Text").Add<Label>();
        DevPanelLevelButton button = SceneObject.Spawn("Button").Add(new DevPanelLevelButton { infoText = text });
        (LevelType Type, string Shown)[] cases =
        [
            (LevelType.level, "Level 5 "),
            (LevelType.level_hard, "Level 5 hard"),
            (LevelType.level_complex, "Level 5 complex"),
            (LevelType.bonus_big_prize_on_finish, "Level 5 bonus_big_prize_on_finish"),
        ];
        foreach ((LevelType type, string shown) in cases)
        {
            // The index counts from zero, so 4 is shown as 5. The plain type adds nothing after
            // the number but still leaves the space.
            button.SetLevel(4, type);
            Assert.Equal(shown, text.Text);
        }
    });
}
