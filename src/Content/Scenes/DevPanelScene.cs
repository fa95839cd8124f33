/*
 * Builds the developers' dialog and connects its buttons to the DevPanel component. The buttons
 * are laid out by slot number in two columns, with the level list below them. The panel is created
 * first and most handlers are attached afterwards, because they call its methods. The level button
 * and the two overlays are made outside the dialog, as prefabs for the panel.
 */
using Quorvin.DebugPanel.UI;
using Quorvin.DevPanel;
using Quorvin.DevPanel.UI;

namespace Content;

/// <summary>The developers' panel, which opens only in a development run.</summary>
public static class DevPanelScene
{
    /// <summary>
    /// Used for both the captions and the amounts, so the two cannot drift apart.
    /// </summary>
    private const int Gift = 1000;
    private const int OverlayOrder = 900;

    public static void Build(MainStage stage)
    {
        stage.AddManager(new DevPanelManager { isDebugPanelActive = App.IsDevelopment });
        // The game screen must already be under the canvas when this runs.
        stage.Canvas.FindInChildren<GameScreen>(includeInactive: true)!.With(new DevPanelHideable());

        SceneObject ui = stage.AddScreen(ScreenLayer.Development, "Developers' panel");
        ui.AddDimmer();
        Base box = ui.AddDialog("DEVELOPERS", At.Center(0f, -20f).Size(1000f, 1680f));
        box.AddText("", At.Bottom(0f, 56f), Widgets.SmallSize).With(new BuildNumber());
        Base well = box.AddWell("Levels", At.Bottom(0f, 410f).Size(920f, 620f));
        // Pause and Resume both take slot 0 and so cover the same place. They are made here
        // because the panel holds them, and get their handlers below.
        DevPanel panel = ui.Add(new DevPanel
        {
            pauseGameButton = Command("Pause", 0),
            resumeGameButton = Command("Resume", 0),
            buttonsInRow = 3,
            // Rows climb from the first level, which the list shows first.
            offset = new(296f, -120f),
            levelButtonPrefab = LevelButton(),
            levelButtonScrollView = well.AddScrollView("List", At.Fill(12f), 600f).Content,
            noLevelsAvailablePanel = well.AddParagraph("Start a level to see its list", At.Fill(60f)).Owner,
            debugConsolePrefab = Overlay("Log overlay", At.Bottom(0f, 260f).Size(1040f, 480f), TextAlign.Left, new LogOverlay()),
            fpsControllerPrefab = Overlay("Frame monitor", At.Top(0f, -34f).Size(520f, 60f), TextAlign.Center, new FrameMonitor()),
            abDropdown = box.AddDropDown("Variant", PlaceOf(11), Enumerable.Range(0, 5).Select(variant => $"Variant {variant}")),
        });
        panel.pauseGameButton.Require<BaseButton>().OnClick(panel.Click_PauseGame);
        panel.resumeGameButton.Require<BaseButton>().OnClick(panel.Click_ResumeGame);
        Command($"+{Gift} coins", 1).OnClick(() => panel.Click_AddCoins(Gift));
        Command("Unlock tables", 2).OnClick(panel.Click_UnlockAllTables);
        Command("All parts", 3).OnClick(panel.Click_SpawnAllWeaponParts);
        Command("Log", 4).OnClick(panel.Click_ActivateDebugConsole);
        Command("Frame rate", 5).OnClick(panel.Click_ActivateFpsController);
        Command("Free rewards", 6).OnClick(panel.Click_RemoveRewardedAds);
        Command($"+{Gift} bricks", 7).OnClick(() => panel.Click_AddBricks(Gift));
        // Slots 8 and 9 stay empty, which leaves a free row between this button and the harmless
        // ones.
        Command("Delete all data", 10, Palette.Red).OnClick(panel.Click_DeleteAllData);
        box.AddCloseButton().OnClick(panel.Click_Close);

        ButtonScale Command(string caption, int slot, Rgba? color = null) => box.AddButton(caption, PlaceOf(slot), color ?? Palette.Teal);
    }

    /// <summary>
    /// Even slots go left and odd ones right. The integer division comes first and gives the row:
    /// slot 7 is 7 / 2 = 3, so it lies at x = 235, y = -190 - 405 = -595.
    /// </summary>
    private static At PlaceOf(int slot) => At.Top(slot % 2 == 0 ? -235f : 235f, -190f - slot / 2 * 135f).Size(450f, 116f);

    private static DevPanelLevelButton LevelButton()
    {
        // At the panel's step of 296 by 120, this size leaves 12 between neighbours. Three steps
        // take 888 of the 896 that the well has inside its margins.
        Image face = new SceneObject("Levels").AddImage("Level", Frames.Raised(Palette.Green), At.Top(0f, 0f).Size(284f, 108f)).Blocking();
        // The buttons lie close together in a scrolling list, so a pressed one darkens rather than shrinks.
        face.With(new ButtonColor { target = face });
        return face.With(new DevPanelLevelButton { infoText = face.AddParagraph("", At.Fill(12f, 16f, 12f, 4f), Widgets.SmallSize) });
    }

    /// <summary>
    /// The writer sits on the text object itself. The canvas has no link to the dialog's, and its
    /// order of 900 keeps it below the publisher's pages.
    /// </summary>
    private static SceneObject Overlay(string name, At at, TextAlign align, Component writer)
    {
        SceneObject canvas = new SceneObject("Overlays").AddCanvas(name, OverlayOrder);
        canvas.AddPlate("Plate", at).AddText("", At.Fill(10f), 34f, align: align).With(writer);
        return canvas;
    }
}
