/*
 * Checks that the developers' panel stays away in an ordinary run, and that its commands work in a
 * development one. The lives depend on their order, because preferences outlast a restart:
 * WorkThePanel ends by choosing a test variant, DeleteEverything first finds that choice stored
 * and then wipes the data, and the last life expects level 1 again. Open is the common way to the
 * panel.
 */
using Ambrel.Meta;
using Kordalin;
using Kordalin.GameShared;
using Kordalin.Global;
using Playtest.Bots;
using Quorvin.DevPanel;
using Quorvin.DevPanel.UI;

namespace Playtest.Scenarios;

/// <summary>Every command of the developers' panel, and that an ordinary run has no panel.</summary>
internal sealed class DevPanelScenario : Scenario
{
    public override string Name => "dev-panel";

    public override IEnumerable<Life> Lives =>
    [
        new(PressEveryKey) { Prepare = () => BoardSaves.Workshop(0) },
        new(WorkThePanel) { IsDevelopment = true },
        new(DeleteEverything) { IsDevelopment = true },
        new(play => play.ExpectEqual(1, GlobalLevelsManager.GetLevel())),
    ];

    private static int Bricks => MetaController.Find().Data.MetaCurrency.Amount;

    private static void PressEveryKey(Driver play)
    {
        new BoardBot(play).WaitForBoard();
        // Keys are reported down and never released, so the panel's own key is among them whatever
        // it is set to.
        foreach (Key key in Enum.GetValues<Key>()) Keyboard.Report(key, isDown: true);
        play.Frames(3);
        play.Expect(!play.Sees("DEVELOPERS"));
        play.ExpectEqual(0, Kordalin.HalvexMonetization.SkipItManager.GetInstance().GetCoinsCount());
    }

    private static void WorkThePanel(Driver play)
    {
        var board = new BoardBot(play);
        board.WaitForBoard();
        Open(play);
        play.Expect(play.Find<DevPanel>().noLevelsAvailablePanel.IsActive);
        int bricks = Bricks;
        play.Click("+1000 bricks");
        play.ExpectEqual(bricks + 1000, Bricks);
        play.Click("Free rewards");
        // The search is kept to the panel's own descendants, since other windows may have a child
        // called Close.
        play.Click(play.Find<DevPanel>().Owner.SelfAndDescendants().First(child => child.Name == "Close"));
        play.Click(board.Shop.buyCellElementButtons[0].adsButton);
        // With free rewards on, the advertisement button must hand over the part while the list of
        // shown placements stays empty.
        play.Expect(board.Spares.Count == 1 && play.Placements.Count == 0, "a part came without an advertisement");

        Open(play);
        // Log is pressed twice because one overlay is expected below: a second press must not add
        // another. Pause comes last, as it stops the clock.
        foreach (string command in (string[])["+1000 coins", "All parts", "Unlock tables", "Log", "Log", "Frame rate", "Pause"])
        {
            play.Click(command);
        }
        // An exact sum, not a difference, so this also relies on the purse having been empty until
        // now.
        play.ExpectEqual(1000, CoinsManager.GetInstance().GetCoinsCount());
        play.ExpectEqual(9, board.Spares.Count);
        play.Expect(new LobbyBot(play).Tables.IsAllTablesUnlocked());
        play.ExpectEqual(1, Extensions.FindObjectsOfTypeIncludingDisabled<LogOverlay>().Length);
        play.ExpectEqual(0f, Clock.TimeScale);
        // The clock stands at zero here, so this also shows that the panel opens in a paused game.
        Open(play);
        play.Click("Resume");
        play.ExpectEqual(1f, Clock.TimeScale);

        board.PressPlay();
        play.WaitFor<StartScreen>();
        play.Seconds(1f);
        Open(play);
        play.Shot("panel");
        // Level 10, in a row that the log overlay leaves in sight.
        play.Press(play.PointOf(play.Find<DevPanel>().FindAllInChildren<DevPanelLevelButton>()[9]));
        // The button is still held down, which lets the picture show its pressed look; the level
        // changes after Release.
        play.Seconds(0.3f);
        play.Shot("level pressed");
        play.Release();
        new LobbyBot(play).WaitForRing();
        play.ExpectEqual(10, GlobalLevelsManager.GetLevel());

        Open(play);
        play.Click(play.Find<DevPanel>().abDropdown);
        play.Click("Variant 1");
        // Choosing a variant asks the game to quit, so it has to be the last step of this life.
        play.Expect(App.IsQuitRequested);
    }

    private static void DeleteEverything(Driver play)
    {
        // Read before the deletion below, which would take the key with it.
        play.ExpectEqual(1, Preferences.GetInt(ABTestManager.DevPanelABKey));
        new LobbyBot(play).WaitForRing();
        Open(play);
        play.Click("Delete all data");
        play.Expect(App.IsQuitRequested);
    }

    private static void Open(Driver play)
    {
        // An earlier panel may still be on screen; without this wait its title would satisfy
        // WaitToSee at once.
        play.WaitUntil("the panel to close", () => !play.Sees("DEVELOPERS"));
        play.PressKey(DevPanelManager.PanelKey);
        play.WaitToSee("DEVELOPERS");
    }
}
