/*
 * Builds the bonus level's two result screens, one for reviving or losing and one for winning.
 * Both start with a dimmer, a heading from AddHeading and a block of rewards, then pass these and
 * their buttons to the screen component that runs them. On the first screen, the revive offer and
 * the reward multiplier share the same area.
 */
using Kordalin.GameBonus.BigPrizeOnFinish;

namespace Content.Screens;

/// <summary>The bonus level's two result screens.</summary>
public static class BonusScreens
{
    /// <summary>
    /// One value serves as the starting place, as the height restored on enable and as the screen's
    /// revive height, so the three stay equal.
    /// </summary>
    private const float RewardsOnRevive = 10f;
    private const float RewardsOnLose = 40f;

    public static void Build(MainStage stage)
    {
        AddReviveAndLose(stage.AddScreen(ScreenLayer.Results, "Bonus revive and lose"));
        AddWin(stage.AddScreen(ScreenLayer.Results, "Bonus win"));
    }

    private static void AddReviveAndLose(SceneObject ui)
    {
        Base dimmer = ui.AddDimmer(), heading = AddHeading(ui, "SO CLOSE!", Icons.Skull, Palette.Red);
        // A refused revive lowers the rewards to make room for the multiplier; the next offer finds them back in their place.
        RewardsHolder rewards = ui.AddRewardBlock(At.Center(0f, RewardsOnRevive));
        rewards.With(new AnchoredPositionYResetOnEnable { anchoredY = RewardsOnRevive });
        Base offer = ui.AddHolder("Offer", At.Bottom(0f, 400f));
        offer.AddIconLine(Icons.Flame, "Come back with double damage!", At.Center(0f, 170f), Widgets.BodySize);
        // The multiplier stands at 390 from the bottom and the offer at 400, so they would overlap
        // if both were shown. It also takes the rewards block, which must therefore be made first.
        FinishMultiplierHolder multiplier = ui.AddMultiplier(At.Bottom(0f, 390f), rewards);
        ui.Add(new BonusReviveAndLoseScreen
        {
            background = dimmer,
            levelHolder = heading,
            rewardHolder = rewards,
            rewardsHolder = rewards,
            rewardHolderPositionY_OnRevive = RewardsOnRevive,
            rewardHolderPositionY_OnLose = RewardsOnLose,
            reviveButtonsHolder = offer,
            reviveButton = offer.AddRewardedButton("REVIVE", At.Center().Size(680f, 170f)),
            skipReviveButton = offer.AddTextButton("Give up", At.Center(0f, -190f)),
            multiplyRewardButtonsHolder = multiplier,
            multiplierHolder = multiplier,
        });
    }

    private static void AddWin(SceneObject ui)
    {
        Base dimmer = ui.AddDimmer(), heading = AddHeading(ui, "PRIZE WON!", Icons.Gift, Palette.Purple);
        RewardsHolder rewards = ui.AddRewardBlock(At.Center(0f, 40f));
        Base buttons = ui.AddHolder("Buttons", At.Bottom(0f, 480f));
        // The same rewards object fills two fields: rewardHolder, beside the other parts of the
        // layout, and rewardsHolder.
        ui.Add(new BonusWinScreen
        {
            showTime = 1f,
            background = dimmer,
            levelHolder = heading,
            rewardHolder = rewards,
            rewardsHolder = rewards,
            multiplyRewardButtonsHolder = buttons,
            doubleRewardButton = buttons.AddRewardedButton("DOUBLE IT", At.Center().Size(680f, 180f)),
            noThanksButton = buttons.AddTextButton("No thanks", At.Center(0f, -200f)),
        });
    }

    /// <summary>
    /// Later pieces draw over earlier ones, so the order is shine, emblem, ribbon. The emblem spans
    /// 50 to 280 above the heading's middle and the ribbon reaches up to 85, so the ribbon covers
    /// the emblem's lowest 35.
    /// </summary>
    private static Base AddHeading(SceneObject ui, string title, Sprite emblem, Rgba color)
    {
        Base heading = ui.AddHolder("Heading", At.Top(0f, -440f));
        heading.AddShine(At.Center(0f, 150f).Size(620f), color.Lighter(0.5f) with { A = 0.5f });
        heading.AddIcon(emblem, At.Center(0f, 165f).Size(230f));
        heading.AddRibbon(title, At.Center().Size(900f, 170f), color);
        heading.AddText("BONUS LEVEL", At.Center(0f, -140f), Widgets.CaptionSize);
        return heading;
    }
}
