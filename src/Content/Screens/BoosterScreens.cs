/*
 * Builds the booster screens: a column of offers on the start screen, a use button for each of two
 * boosters, a panel listing the offers and a pop-up for a single booster. The column and the panel
 * are both generated from BoosterCatalog.Offered, so a booster added there appears in both. The
 * use buttons are listed by hand in Build and need a line of their own for a new type.
 */
using Content.Settings;

namespace Content.Screens;

/// <summary>The screens that offer boosters, and the buttons that spend them.</summary>
public static class BoosterScreens
{
    public static void Build(MainStage stage)
    {
        AddRow(stage.AddScreen(ScreenLayer.Hud, "Booster row"));
        AddUseButton(stage, BoosterType.grenade, Icons.Grenade, []);
        // The last argument names the booster types that this button comes after: the rocket
        // launcher follows the grenade, whose own list is empty.
        AddUseButton(stage, BoosterType.rocket_launcher, Icons.Rocket, [BoosterType.grenade]);
        AddPanel(stage.AddScreen(ScreenLayer.PopUps, "Booster panel"));
        AddPopUp(stage.AddScreen(ScreenLayer.PopUps, "Booster pop-up"));
    }

    private static void AddRow(SceneObject ui)
    {
        // A column at the left edge, clear of the middle of the screen, where the player holds to start.
        UiRect row = ui.AddRect("Buttons", At.Left(150f, 170f));
        List<BoosterButtonOnStartScreen> buttons = [.. BoosterCatalog.Offered.Select(booster =>
        {
            // The tiles are all created at the centre, and the column made at the end of the
            // method spreads them out with gaps of 24.
            ButtonScale tile = row.AddTileButton(booster.Caption, booster.Icon, At.Center().Size(230f, 240f), Palette.Blue);
            tile.target.AddIcon(Icons.Advertisement, At.TopRight(-24f, -20f).Size(92f));
            // The amount is shown only when a reward gives more than one: 3 gives "x3", while 1
            // leaves the corner empty.
            if (booster.PerReward > 1) tile.target.AddText($"x{booster.PerReward}", At.TopLeft(44f, -40f), color: Palette.Yellow);
            return tile.With(new BoosterButtonOnStartScreen { boosterType = booster.Type, buyBoosterButton = tile });
        })];
        ui.Add(new BoosterButtonsStartScreen { boosterButtons = buttons, buttonsLayoutGroup = row.AsColumn(24f) });
    }

    private static void AddUseButton(MainStage stage, BoosterType type, Sprite icon, List<BoosterType> after)
    {
        SceneObject ui = stage.AddScreen(ScreenLayer.Hud, $"Use {type}");
        ButtonScale button = ui.AddRoundButton("Use", icon, At.Right(-140f, 60f).Size(210f), Palette.Orange);
        // The chip sits on the button's target, the part that is animated, so the count moves with
        // the icon. It reads 0 until the screen component writes to it.
        Label count = button.target.AddChip("0", At.BottomRight(-30f, 24f).Size(96f, 72f), Palette.Navy);
        ui.Add(new UseBoosterButtonScreen
        {
            boosterType = type,
            showAfterBoosterTypes = after,
            useButton = button,
            availableCountText = count.As<BaseText>(),
        });
    }

    private static void AddPanel(SceneObject ui)
    {
        ui.AddDimmer();
        Base dialog = ui.AddDialog("GEAR UP!", At.Center(0f, -20f).Size(960f, 960f));
        UiRect lines = dialog.AddRect("Boosters", At.Center(0f, 50f));
        List<BoosterButtonOnStartScreen> buttons = [.. BoosterCatalog.Offered.Select(booster =>
        {
            Base line = lines.AddWell(booster.Title, At.Center().Size(880f, 200f));
            line.AddText(booster.FullTitle, At.Left(385f).Size(350f, 0f), 46f, align: TextAlign.Left);
            return line.With(new BoosterButtonOnStartPanelScreen
            {
                boosterType = booster.Type,
                buyBoosterButton = line.AddRoundButton("Icon", booster.Icon, At.Left(108f).Size(160f), Palette.Blue),
                activatedBoosterIndicator = line.AddIcon(Icons.GreenTick, At.Right(-165f).Size(130f)).Owner,
                additionalBuyBoosterButton = line.AddRewardedButton("GET", At.Right(-165f).Size(290f, 130f)),
            });
        })];
        BoosterButtonsPanelScreen screen =
            ui.Add(new BoosterButtonsPanelScreen { boosterButtons = buttons, buttonsLayoutGroup = lines.AsColumn(20f) });
        // READY is wired last because its handler is a method of the screen, which must exist by
        // then.
        dialog.AddButton("READY", At.Bottom(0f, 125f)).OnClick(screen.Click_Close);
    }

    private static void AddPopUp(SceneObject ui)
    {
        ui.AddDimmer();
        // The buttons stay above the start screen's hint, which shows through the dimmer.
        Base dialog = ui.AddPanel("Dialog", At.Center(0f, 260f).Size(900f, 960f)).SpringingIn();
        dialog.AddShine(At.Center(0f, 190f).Size(640f));
        // The button belongs to the screen and not to the dialog, so it stays still while the
        // dialog springs in. The dialog's lower edge is at 260 - 480 = -220 and the button's top
        // at -330 + 85 = -245, which leaves 25 between them.
        HalvexRewardedButton get = ui.AddRewardedButton("GET IT", At.Center(0f, -330f).Size(620f, 170f));
        get.target.AddGleam();
        // The title starts empty and the info area bare; the pop-up receives both, together with
        // the preview's rectangle, so one dialog can serve different boosters.
        ui.Add(new BoosterPopUp
        {
            boosterPreview = dialog.AddPicture("Preview", FlowScene.PreviewPicture, At.Center()).Rect,
            titleText = dialog.AddRibbon("", At.Top(0f, -10f).Size(900f, 170f)).As<BaseText>(),
            boosterInfoPanelParent = dialog.AddRect("Info", At.Bottom(0f, 230f)).Owner,
            getBoosterButton = get,
            noThanksButton = ui.AddTextButton("No thanks", At.Center(0f, -480f)),
        });
    }
}
