/*
 * Builds the six screens of the shooting range and wires each to the component that runs it: gun
 * selector, board selector, start, HUD, finish and invitation. Build creates them layer by layer
 * and looks up the range's button in the lobby, which must be on the canvas by then, for the
 * invitation. The remaining methods only draw widgets and pass them on. AddExit and AddTargetsText
 * are shared between screens, and so is the look of the tabs' data, which comes from
 * RangeBoards.Tables.
 */
using Content.Models.Range;
using Kordalin.ShootingRange;
using Kordalin.ShootingRange.UI;

namespace Content.Screens;

/// <summary>The range's six screens.</summary>
public static class RangeScreens
{
    /// <summary>
    /// Serves as show and hide time of both the board selector and the start screen, so that they
    /// move at one pace.
    /// </summary>
    private const float SlideSeconds = 0.25f;


    public static void Build(MainStage stage)
    {
        AddWeaponSelector(stage.AddScreen(ScreenLayer.Lobby, "Range gun selector"));
        AddBoardSelector(stage.AddScreen(ScreenLayer.Lobby, "Range board selector"));
        AddStart(stage.AddScreen(ScreenLayer.Hud, "Range start"));
        AddGame(stage.AddScreen(ScreenLayer.Hud, "Range HUD"));
        AddFinish(stage.AddScreen(ScreenLayer.Results, "Range finish"));
        // The search includes inactive objects, as the button may be switched off at this moment.
        // If the lobby has not been built before this call, nothing is found and reading Owner
        // throws.
        SceneObject lobbyButton = stage.Canvas.FindInChildren<ShowFromLevelShootingRange>(includeInactive: true)!.Owner;
        AddInvitation(stage.AddScreen(ScreenLayer.PopUps, "Range invitation"), lobbyButton);
    }

    /// <summary>
    /// The holder carries the place and the button sits at its centre, so the button's own position
    /// is relative to that place. y counts from the top edge and is negative going down: -90 on the
    /// board selector, -250 on the start screen.
    /// </summary>
    private static ButtonScale AddExit(SceneObject ui, float y) =>
        ui.AddHolder("Exit place", At.TopLeft(90f, y)).AddRoundButton("Exit", Icons.Back, At.Center());

    /// <summary>
    /// Both buttons lie on the same centre, one plain and one for an advertisement. They are
    /// alternatives, since shown together they would cover each other.
    /// </summary>
    private static void AddWeaponSelector(SceneObject ui) => ui.Add(new WeaponBoardWeaponSelectorScreen
    {
        playShootingRangeButton = ui.AddButton("TRY", At.Center().Size(230f, 140f)),
        playShootingRangeAdsButton = ui.AddAdButton("TRY", At.Center().Size(240f, 140f)),
    });

    private static void AddBoardSelector(SceneObject ui)
    {
        ui.AddText("PICK A GUN", At.Top(-40f, -90f), Widgets.CaptionSize);
        // Slider and tabs share this holder, which the screen receives as selectBoardButtonHolder,
        // so moving it takes both along.
        Base tray = ui.AddHolder("Tray", At.Bottom(0f, 0f));
        Slider slider = tray.AddSlider("Pan", At.Center(0f, 335f).Size(760f, 90f));
        UiRect row = tray.AddRect("Tabs", At.Center(0f, 90f));
        // Select is lazy, but the collection expression runs it at once. The tabs are thus built a
        // single time, in the order of the tables, before the screen gets the list.
        List<ShootingRangeBoardSelectButton> tabs = [.. RangeBoards.Tables.Select(table => AddTab(row, table))];
        ui.Add(new WeaponBoardSelectorScreen
        {
            showTime = SlideSeconds,
            hideTime = SlideSeconds,
            exitButton = AddExit(ui, -90f),
            cameraSlider = slider,
            selectBoardButtonHolder = tray,
            selectBoardsButtonsLayoutGroup = row.AsRow(6f),
            selectBoardButtonsAbGroups = [new(tabs)],
        });
    }

    private static ShootingRangeBoardSelectButton AddTab(UiRect row, AssembleConfig table)
    {
        Image tab = row.AddImage(table.tableName, Frames.Raised(Palette.Panel), At.Center().Size(206f, 280f)).Blocking();
        Base icon = tab.AddHolder("Icon", At.Center());
        // A table without an icon of its own falls back to the gun.
        Image picture = icon.AddIcon(table.tableNameIcon ?? Icons.Gun, At.Center().Size(140f));
        // Open and locked views share the tab's centre, and the button component gets both to
        // choose between: the table's name for one, a padlock for the other. The picture stays
        // outside them, so it serves in either case.
        Base open = tab.AddHolder("Open", At.Center()), locked = tab.AddHolder("Locked", At.Center());
        open.AddParagraph(table.tableName, At.Center(0f, -42f).Size(190f, 90f), 34f);
        locked.AddIcon(Icons.Lock, At.Center(0f, -40f).Size(76f));
        // The ButtonScale sits on the tab but targets the picture, so a press scales the picture
        // alone. The locked and unselected states begin with 280, the height that the tab is built
        // with above, so change these together; the selected state begins with 350.
        return tab.With(new ShootingRangeBoardSelectButton
        {
            icon = icon,
            clickButton = tab.With(new ButtonScale { target = picture, scaleOnPress = 0.9f }),
            activeButtonView = open.Owner,
            lockedButtonView = locked.Owner,
            lockedState = new(280f, Frames.Raised(Palette.Grey), 0.9f, 0f, new(0f, 65f)),
            unselectedState = new(280f, Frames.Raised(Palette.Panel), 1f, 0f, new(0f, 65f)),
            selectedState = new(350f, Frames.Raised(Palette.Green), 1.25f, 10f, new(0f, 85f)),
        });
    }

    private static void AddStart(SceneObject ui)
    {
        Base hint = ui.AddPlate("Hint", At.Center(0f, 230f).Size(800f, 250f));
        hint.AddText("DRAG TO AIM", At.Top(0f, -65f), Widgets.CaptionSize);
        hint.AddImage("Track", Frames.Rounded(8f), At.Bottom(0f, 90f).Size(460f, 16f));
        // The movement is on the holder and not on the icon, so the hand keeps its offset of (30,
        // -60) from the track as it travels.
        hint.AddHolder("Finger", At.Bottom(0f, 90f)).GoingLeftAndRight(190f).AddIcon(Icons.Hand, At.Center(30f, -60f).Size(150f));
        // Just below the clock that hangs over the range.
        Base goal = ui.AddPlate("Goal", At.Top(0f, -500f).Size(760f, 190f));
        goal.AddText("HIT EVERY TARGET", At.Top(0f, -58f), Widgets.CaptionSize, Palette.Yellow);
        goal.AddTargetsText("TARGETS: {2}", At.Bottom(0f, 52f), Widgets.BodySize);
        ui.AddText("TAP TO START", At.Bottom(0f, 200f), Widgets.TitleSize).Pulsing();
        // Only the drag hint goes in as tutorialHolder. The goal plate and the tap line are left
        // out of it, so they do not follow what happens to the hint.
        ui.Add(new ShootingRangeStartScreen
        {
            showTime = SlideSeconds,
            hideTime = SlideSeconds,
            exitShootingRangeButton = AddExit(ui, -250f),
            tutorialHolder = hint,
        });
    }

    private static void AddGame(SceneObject ui)
    {
        // Under the clock and clear of the aim and the scope: what is left of the goal, and, once a wave has gone unshot, that the
        // try is lost.
        Base goal = ui.AddPlate("Targets left", At.Top(0f, -420f).Size(620f, 110f));
        // The row places the icon and the text side by side, so the pair stays centred when the
        // count changes the width of the text.
        CenteredRow row = goal.AddCenteredRow("Count", At.Center(0f, 2f), 16f);
        row.AddIcon(Icons.Target, At.Center().Size(76f));
        row.AddTargetsText("TARGETS LEFT: {0}", At.Center(), Widgets.CaptionSize);
        goal.AddTargetsText("GOT AWAY: {3}", At.Bottom(0f, -44f), Widgets.BodySize, Palette.Red, isOnlyForEscapes: true);
        // The screen receives the replay button itself, unlike the HUD of a level, where the click
        // is wired here in code.
        ui.Add(new ShootingRangeGameScreen
        {
            weaponMagazineIndicator = ui.AddMagazineIndicator(),
            aimHUD = ui.AddIcon(Overlays.Crosshair, At.Center().Size(100f), Palette.Navy).As<Base>(),
            replayButton = ui.AddRoundButton("Replay", Icons.Replay, At.TopLeft(90f, -90f)),
        });
    }

    /// <summary>
    /// The captions show what the placeholders stand for: {0} targets left, {1} targets down, {2}
    /// targets in all, {3} targets that got away. A new format must keep to these positions.
    /// </summary>
    private static ShootingRangeTargetsText AddTargetsText(
        this Entity parent, string format, At at, float size, Rgba? color = null, bool isOnlyForEscapes = false)
    {
        Label label = parent.AddText("", at, size, color);
        // The component sits on the parent and writes to a label that starts empty, so switching
        // the label off leaves the component active.
        return parent.With(new ShootingRangeTargetsText { label = label, format = format, isOnlyForEscapes = isOnlyForEscapes });
    }

    private static void AddFinish(SceneObject ui)
    {
        Base dimmer = ui.AddDimmer(), heading = ui.AddHolder("Heading", At.Top(0f, -480f));
        // Both verdicts are built in full on the same spot, and the screen gets them as winHolder
        // and failHolder, of which one at a time should be active.
        SceneObject win = Verdict("ALL CLEAR!", Icons.Trophy, Palette.Green), fail = Verdict("TIME IS UP", Icons.Timer, Palette.Red);

        // A lost try says how near it came: every target has to fall.
        fail.AddTargetsText("TARGETS DOWN: {1} OF {2}", At.Center(0f, -122f), Widgets.BodySize);
        RewardsHolder rewards = ui.AddRewardBlock(At.Center(0f, 40f), "Nothing earned this time.\nEvery target down pays coins!");
        // The caption adds a single button that replaces the claim and "No thanks" after a try
        // that earned nothing.
        FinishMultiplierHolder multiplier = ui.AddMultiplier(At.Bottom(0f, 390f), rewards, goOn: "TRY AGAIN");
        // The rewards and the multiplier each fill two fields of the component, so swapping in
        // another block means changing both.
        ui.Add(new ShootingRangeFinishScreen
        {
            showTime = 0.6f,
            background = dimmer,
            levelHolder = heading,
            winHolder = win,
            failHolder = fail,
            rewardsHolder = rewards,
            rewardHolder = rewards,
            multiplierHolderDummy = multiplier,
            multiplierHolder = multiplier,
        });

        // Builds one outcome under the shared heading. The colour given for the ribbon also tints
        // the shine, lightened by half and at half opacity.
        SceneObject Verdict(string text, Sprite emblem, Rgba color)
        {
            Base verdict = heading.AddHolder(text, At.Center());
            verdict.AddShine(At.Center(0f, 150f).Size(620f), color.Lighter(0.5f) with { A = 0.5f });
            verdict.AddIcon(emblem, At.Center(0f, 175f).Size(230f));
            verdict.AddRibbon(text, At.Center().Size(900f, 170f), color);
            return verdict.Owner;
        }
    }

    private static void AddInvitation(SceneObject ui, SceneObject lobbyButton)
    {
        Base dimmer = ui.AddDimmer(), dialog = ui.AddDialog("SHOOTING RANGE", At.Center().Size(900f, 1000f));
        dialog.AddShine(At.Center(0f, 170f).Size(560f), Palette.Yellow with { A = 0.6f });
        dialog.AddIcon(Icons.Target, At.Center(0f, 170f).Size(340f)).Pulsing();
        dialog.AddParagraph("The range is open!\nTry new guns and earn coins.", At.Center(0f, -130f).Size(800f, 180f));
        // The popup gets the lobby's own button, found in Build, besides its widgets.
        ui.Add(new ShootingRangePopUp
        {
            hideTime = 0.7f,
            background = dimmer,
            holder = dialog,
            playButton = dialog.AddButton("LET'S GO", At.Bottom(0f, 150f)),
            closeButton = dialog.AddCloseButton(),
            shootingRangeButtonInLobby = lobbyButton,
        });
    }
}
