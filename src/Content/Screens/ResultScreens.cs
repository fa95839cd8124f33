/*
 * Builds the start, revive, lose and win screens of a level and the confetti for a win. Build
 * gives each screen its layer, and each method draws the widgets first and then hands them to the
 * component that shows them. Lose and win share AddHeading and the reward block, and win adds the
 * multiplier. The revive screen makes a view for each entry of LoseReasons, so its texts are kept
 * there.
 */
using Content.Models.Effects;
using Content.Settings;

namespace Content.Screens;

/// <summary>The screens that frame a level: start, revive, lose and win.</summary>
public static class ResultScreens
{
    /// <summary>
    /// The last level that still shows the steering hint, counted inclusively.
    /// </summary>
    private const int SteeringHintUntilLevel = 3;

    /// <summary>
    /// AddRevive turns each entry into one view of the revive dialog. A lose reason that is not
    /// listed here gets no view, so a new one needs its own line.
    /// </summary>
    private static readonly (PlayerLoseReason Reason, Sprite Icon, string Advice)[] LoseReasons =
    [
        (PlayerLoseReason.enemies_avoid, Icons.Skull, "They got you!\nSteer around enemies that you cannot shoot down."),
        (PlayerLoseReason.fall, Icons.ArrowDown, "You fell!\nKeep away from the holes in the roof."),
        (PlayerLoseReason.enemies_shoot, Icons.Damage, "They got you!\nTake out the nearest enemies first."),
    ];

    public static void Build(MainStage stage)
    {
        AddStart(stage.AddScreen(ScreenLayer.Hud, "Start"));
        AddRevive(stage.AddScreen(ScreenLayer.Results, "Revive"));
        AddLose(stage.AddScreen(ScreenLayer.Results, "Lose"));
        AddWin(stage.AddScreen(ScreenLayer.Results, "Win"));
        // The confetti hangs on the first child of Cameras, half a unit down and 5 along its z
        // axis, so it moves with that camera. The child must exist when Build runs.
        Particles.Confetti(stage.Cameras.Children[0].AddChild("Win confetti", new(0f, -0.5f, 5f)), 1.5f).With(new SuccessParticle());
    }

    private static void AddStart(SceneObject ui)
    {
        // Added first and without widgets, because the options button at the end needs it as the
        // target of its click.
        StartScreen screen = ui.Add(new StartScreen());
        ui.AddRibbon("LEVEL 1", At.Top(0f, -300f).Size(760f, 170f)).With(new LevelText { consideringBonusLevels = true });

        // A player who has passed a few levels knows how to steer.
        Base hint = ui.AddPlate("Hint", At.Bottom(0f, 300f).Size(760f, 230f)).SlidingIn(new(0f, -520f), delay: 0.5f);
        // The hint is the lockedObject, which shows until the level is reached. With 3 as the
        // limit, availableFromLevel is 4, so levels 1 to 3 show the hint and level 4 does not. The
        // component sits on the screen, so it stays active when the hint goes.
        ui.Add(new ShowFromLevel { availableFromLevel = SteeringHintUntilLevel + 1, lockedObject = hint.Owner });
        hint.AddText("HOLD AND DRAG", At.Top(0f, -62f), Widgets.CaptionSize);
        hint.AddIcon(Icons.Left, At.Bottom(-270f, 70f).Size(80f));
        hint.AddIcon(Icons.Right, At.Bottom(270f, 70f).Size(80f));
        hint.AddImage("Track", Frames.Rounded(8f), At.Bottom(0f, 70f).Size(460f, 16f));
        hint.AddHolder("Finger", At.Bottom(0f, 70f)).GoingLeftAndRight(190f).AddIcon(Icons.Hand, At.Center(30f, -60f).Size(150f));

        ui.AddTileButton("OPTIONS", Icons.SoundOn, At.TopRight(-115f, -520f).Size(190f, 190f)).OnClick(screen.Click_ShowPopUpSettings);
    }

    private static void AddRevive(SceneObject ui)
    {
        Base dimmer = ui.AddDimmer(), dialog = ui.AddDialog("OUCH!", At.Center(0f, 330f).Size(900f, 700f), Palette.Red);
        UiRect reasons = dialog.AddRect("Reason", At.Fill(40f, 40f, 40f, 120f));
        // Each button gets a holder of its own, so that the screen can move dialog, revive and
        // skip separately through its holders list. "No thanks" is not in that list.
        Base revive = ui.AddHolder("Revive", At.Center(0f, -190f)), skip = ui.AddHolder("Skip", At.Center(0f, -390f));
        ui.Add(new ReviveScreen
        {
            background = dimmer,
            holders = [dialog, revive, skip],
            loseReasonPanel = reasons.With(new PlayerLoseReasonPanel
            {
                loseReasonConfig = SharedSettings.LoseReason,
                views = [.. LoseReasons.Select(lose => new PlayerLoseReasonPanel.LoseReasonView(lose.Reason, View(lose.Icon, lose.Advice)))],
            }),
            acceptReviveButton = revive.AddAdButton("REVIVE", At.Center().Size(680f, 170f)),
            acceptSkipLevelButton = skip.AddAdButton("SKIP LEVEL", At.Center().Size(680f, 170f)),
            noThanksButton = ui.AddTextButton("No thanks", At.Center(0f, -590f)),
        });

        // Each view fills the whole reason area, so the views lie on top of one another and only
        // one should be active. The panel gets each paired with its reason in order to choose.
        SceneObject View(Sprite icon, string advice)
        {
            Base view = reasons.AddWell("View", At.Fill());
            view.AddIcon(icon, At.Top(0f, -150f).Size(220f));
            view.AddParagraph(advice, At.Bottom(0f, 140f).Size(740f, 230f));
            return view.Owner;
        }
    }

    private static void AddLose(SceneObject ui)
    {
        Base dimmer = ui.AddDimmer(), heading = AddHeading(ui, Icons.Skull, Palette.Red);
        RewardsHolder rewards = ui.AddRewardBlock(At.Center(0f, 40f));
        // The row of totals doubles as pickUpRewardPoint, so moving the reward block moves that
        // point too.
        ui.Add(new LoseScreen
        {
            background = dimmer,
            delayAfterLose = 1f,
            levelHolder = heading,
            rewardsHolder = rewards,
            rewardHolder = rewards,
            pickUpRewardPoint = rewards.totalLayoutGroup.Owner,
            nextButton = ui.AddButton("NEXT", At.Bottom(0f, 420f).Size(600f, 180f)),
        });
    }

    private static void AddWin(SceneObject ui)
    {
        Base dimmer = ui.AddDimmer(), heading = AddHeading(ui, Icons.Trophy, Palette.Green);
        RewardsHolder rewards = ui.AddRewardBlock(At.Center(0f, 40f));
        // No goOn caption is given, so the block's goOnButton stays null here, unlike on the
        // range's finish screen.
        FinishMultiplierHolder multiplier = ui.AddMultiplier(At.Bottom(0f, 390f), rewards);
        // As on the range's finish screen, rewards and multiplier each go into two fields and must
        // be replaced in both.
        ui.Add(new SuccessScreen
        {
            background = dimmer,
            delayAfterWin = 1.5f,
            levelHolder = heading,
            rewardsHolder = rewards,
            rewardHolder = rewards,
            multiplierHolderDummy = multiplier,
            multiplierHolder = multiplier,
        });
    }

    private static Base AddHeading(SceneObject ui, Sprite emblem, Rgba color)
    {
        Base heading = ui.AddHolder("Heading", At.Top(0f, -440f));
        heading.AddShine(At.Center(0f, 150f).Size(620f), color.Lighter(0.5f) with { A = 0.5f });
        heading.AddIcon(emblem, At.Center(0f, 165f).Size(230f));
        // The ribbon starts empty, and its component holds both words and picks one by the game's
        // win state. The caller chooses only emblem and colour, so these and the word are decided
        // in separate places and have to agree.
        heading.AddRibbon("", At.Center().Size(900f, 170f), color).With(new GameWinStateTextDependable { winText = "VICTORY!", loseText = "DEFEAT" });
        heading.AddText("", At.Center(0f, -140f), Widgets.CaptionSize).With(new LevelText { consideringBonusLevels = true });
        return heading;
    }
}
