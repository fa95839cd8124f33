/*
 * Subscribe ties the panel to its show and hide requests, and each showing picks the pause or
 * resume button and rebuilds the level list. A click on a level button comes back through
 * SelectLevelIndex, which saves the index for the selected table's mode and goes to the lobby. The
 * other click methods each pass one command to the manager concerned. The layout of the level list
 * is the delicate part, as positions and content height are worked out together.
 */
using Ambrel.Meta;
using Kordalin.GameRunForward;

namespace Quorvin.DevPanel.UI;

/// <summary>The screen of developers' and testers' commands.</summary>
public sealed class DevPanel : CanvasElement
{
    public required Base pauseGameButton;
    public required Base resumeGameButton;
    /// <summary>
    /// Must be at least 1, because the layout takes remainders by it and an integer remainder by
    /// zero throws.
    /// </summary>
    public int buttonsInRow = 1;
    /// <summary>
    /// The step from one column to the next in X and from one row to the next in Y, where a
    /// negative Y makes the rows climb.
    /// </summary>
    public Vector2 offset;
    public required DevPanelLevelButton levelButtonPrefab;
    public required SceneObject noLevelsAvailablePanel;
    public required UiRect levelButtonScrollView;
    public required SceneObject debugConsolePrefab;
    public required SceneObject fpsControllerPrefab;
    public required DropDown abDropdown;

    private bool debugConsoleActivated;
    private bool fpsControllerActivated;

    private static WeaponTablesController Tables => WeaponTablesControllerReferenceHolder.Controller;

    public override void Subscribe()
    {
        Events.RequestDebugPanelShow += Show;
        Events.RequestDebugPanelHide += Hide;
    }

    public void Click_Close() => Hide();

    public void Click_PauseGame()
    {
        DevPanelManager.GetInstance().PauseGame();
        Hide();
    }

    public void Click_ResumeGame()
    {
        DevPanelManager.GetInstance().ResumeGame();
        Hide();
    }

    public void Click_AddCoins(int count) => CoinsManager.GetInstance().IncreaseCoins(count);

    public void Click_AddBricks(int count) => AmbrelSDK.Api.EarnBricks(count);

    public void Click_UnlockAllTables() => Tables.UnlockAllTablesUtil();

    public void Click_SpawnAllWeaponParts()
    {
        // Parts are spawned into the board's empty cells, so outside the assemble state the click
        // is ignored.
        if (!GlobalGameManager.GetInstance().IsWeaponAssembleState()) return;
        // The type is that of the first entry in the selected table's config, so that list must
        // not be empty.
        CellElementType type = Tables.GetSelectedTable().GetAssembleConfig().cellElementInfos[0].cellElementType;
        CellElementsMergeControllerReferenceHolder.GetInstance().GetController().SpawnAllCellElementsPowerTypesInEmptyCells(type);
    }

    public void Click_DeleteAllData()
    {
        Preferences.DeleteAll();
        App.Quit();
    }

    public void Click_ActivateDebugConsole() => CreateOnce(debugConsolePrefab, ref debugConsoleActivated);

    public void Click_ActivateFpsController() => CreateOnce(fpsControllerPrefab, ref fpsControllerActivated);

    public void Click_RemoveRewardedAds() => HalvexMonetizationManager.GetInstance().DevPanel_MakeRewardsWithoutAds();

    public void SelectLevelIndex(int levelIndex)
    {
        // Each mode keeps its level under its own key. A mode without one throws here, before
        // anything is saved.
        string key = Tables.GetSelectedTableGameModeType() switch
        {
            GameModeType.default_mode => "level",
            GameModeType.machine_gun_mode => "level.mchgun",
            GameModeType.sniper_mode => "level.snp",
            GameModeType.sciFi_mode => PrefstoreKeysGameRunForward.SciFiLevelKey,
            GameModeType.shotgun_mode => PrefstoreKeysGameRunForward.ShotgunLevelKey,
            _ => throw new NotImplementedException("Cannot select level for current game mode"),
        };
        Preferences.SetInt(key, levelIndex);
        // The same zero-based index goes under the shared key too, and both are saved before the
        // lobby is entered, so that what it reads is already new.
        Preferences.SetInt(PrefstoreKeysGameShared.GlobalLevelKey, levelIndex);
        GlobalGameManager.GetInstance().EnterLobbyState();
        Hide();
    }

    protected override void OnStart()
    {
        // The saved value is put in before the handler is attached, so filling in the list does
        // not write it back.
        abDropdown.Value = ABTestManager.GetDevPanelValue();
        abDropdown.ValueChanged += ABTestManager.SetDevPanelValue;
    }

    protected override void OnStartShowing()
    {
        bool isPaused = DevPanelManager.GetInstance().IsGamePaused();
        resumeGameButton.Owner.SetActive(isPaused);
        pauseGameButton.Owner.SetActive(!isPaused);
        RebuildLevelButtons();
        // Needed when there are no levels, since the rebuild then returns before its own scroll.
        ScrollToStart();
    }

    private void ScrollToStart() =>
        levelButtonScrollView.AnchoredPosition = levelButtonScrollView.AnchoredPosition with { Y = levelButtonScrollView.SizeDelta.Y };

    private static void CreateOnce(SceneObject template, ref bool isCreated)
    {
        // The caller's flag is passed by reference and is never cleared, so later clicks on the
        // same panel add no second copy.
        if (!isCreated) Template.Copy(template);
        isCreated = true;
    }

    // With a negative vertical step the rows climb from the first level at the bottom, and the content's height then
    // holds them all; showing the content at its full height scrolls the list to that first row.
    private void RebuildLevelButtons()
    {
        foreach (DevPanelLevelButton old in levelButtonScrollView.FindAllInChildren<DevPanelLevelButton>()) old.Owner.Destroy();
        IReadOnlyList<ITypeableLevel>? levels = GameGlobalReferencesManager.FindGameLevels();
        // The notice is for a missing list only; an empty list leaves it hidden and simply makes
        // no buttons.
        noLevelsAvailablePanel.SetActive(levels is null);
        if (levels is null) return;

        int n = buttonsInRow;
        (float dx, float dy) = (offset.X, offset.Y);
        // Centres the row on zero: three buttons with a step of 200 stand at -200, 0 and 200.
        float rowStart = -dx * (n - 1) / 2f;
        // The first row is half a step in: with a vertical step of -100 it starts at y = 50, and
        // later rows at 150 and 250.
        var at = new Vector2(rowStart, -dy / 2f);
        List<DevPanelLevelButton> buttons = [];
        for (int i = 0; i < levels.Count; i++)
        {
            DevPanelLevelButton button = Template.Copy(levelButtonPrefab, levelButtonScrollView.Owner);
            button.SetScale(1f);
            button.SetLocalRotation(Quaternion.Identity);
            button.SetAnchoredPosition(at);
            button.SetLevel(i, levels[i].GetLevelType());
            buttons.Add(button);
            if ((i + 1) % n == 0) at = new Vector2(rowStart, at.Y - dy);
            else at.X += dx;
        }

        // A full last row has already moved the position on to the next row, but a partly filled
        // one has not, so the missing step is made up here. With three in a row and a step of
        // -100, six buttons end at 250 and need nothing, while seven also end at 250 and get e =
        // -100.
        float e = buttons.Count % n != 0 ? dy : 0f;
        // Seven buttons give 250 + 100 = 350, which is three rows of 100 and the half step.
        float height = at.Y - e;
        levelButtonScrollView.SizeDelta = levelButtonScrollView.SizeDelta with { Y = height };
        ScrollToStart();
        // Lowers each button by the content's height, which is known only after the loop. In the
        // case of seven buttons the rows at 50, 150 and 250 move to -300, -200 and -100, so the
        // first level stays lowest.
        foreach (DevPanelLevelButton button in buttons) button.SetAnchoredPositionY(button.GetAnchoredPositionY() - at.Y + e);
    }
}
