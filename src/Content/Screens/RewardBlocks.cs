/*
 * Builds the two blocks that result screens put together: the list of rewards with its totals, and
 * the multiplier scale with its claim button. AddRewardBlock must come first, because
 * AddMultiplier takes the RewardsHolder that it returns. The tables Rows and Zones drive the
 * contents, so a new kind of reward or zone is a new entry there. AddTotals makes the currency
 * slots for both blocks, in two sizes.
 */
namespace Content.Screens;

/// <summary>The reward block and the multiplier that all result screens share.</summary>
public static class RewardBlocks
{
    /// <summary>
    /// The distance from one zone's centre to the next; the drawn zone is 4 narrower, which leaves
    /// a gap between neighbours.
    /// </summary>
    private const float ZoneWidth = 164f;
    /// <summary>
    /// The number of currency slots that AddTotals makes, and so the most currencies that a total
    /// can show.
    /// </summary>
    private const int MostCurrencies = 3;

    /// <summary>
    /// The rows are created in this order. Type tells the RewardHolder which reward its row stands
    /// for, Icon goes before the title and Currency beside the amount.
    /// </summary>
    private static readonly (RewardType Type, string Title, Sprite Icon, Sprite Currency)[] Rows =
    [
        (RewardType.enemy_kills, "KILLS", Icons.Skull, Icons.Coin),
        (RewardType.enemy_kills_shooting_range, "TARGETS", Icons.Target, Icons.Coin),
        (RewardType.level_bonus, "LEVEL BONUS", Icons.Flag, Icons.Coin),
        (RewardType.level_hard_bonus, "HARD BONUS", Icons.Trophy, Icons.Coin),
        (RewardType.meta_bricks, "BRICKS", Icons.House, Icons.Brick),
        (RewardType.level_bonus_big_prize_weapon, "PRIZE", Icons.Gun, Icons.Gift),
    ];

    /// <summary>
    /// The zones from left to right. AddScale works out the width, the positions and the arrow's
    /// reach from the length of this table.
    /// </summary>
    private static readonly (float Multiplier, Rgba Color)[] Zones =
        [(2f, Palette.Orange), (3f, Palette.Yellow), (5f, Palette.Green), (3f, Palette.Yellow), (2f, Palette.Orange)];

    /// <summary>A panel of 860 x 560 with a row for every kind of reward, and the totals below; the note says what pays when nothing did.</summary>
    public static RewardsHolder AddRewardBlock(this Entity parent, At at, string note = "Nothing earned this time.\nEvery enemy down pays coins!")
    {
        Base panel = parent.AddPanel("Rewards", at.Size(860f, 560f));
        UiRect lines = panel.AddRect("Lines", At.Center(0f, 85f));
        List<RewardHolder> rows = [.. Rows.Select(row => AddRow(lines, row.Type, row.Title, row.Icon, row.Currency))];
        UiRect totals = panel.AddCard("Total", At.Bottom(0f, 110f).Size(780f, 140f), Palette.Navy).AddRect("Totals", At.Center(0f, 6f));
        List<SoftCurrencyRewardText> totalTexts = AddTotals(totals, 76f);
        // The note lies over the area of the rows, so it is legible only while none of them is
        // active.
        Label empty = panel.AddParagraph(note, At.Center(0f, 110f).Size(760f, 220f));
        empty.Owner.Name = "No reward";
        // Placed on the panel and not on the note that it switches, so hiding the note leaves the
        // component active to bring it back.
        panel.Owner.Add(new EmptyRewardsNote { Rows = rows, Note = empty.Owner });
        return panel.With(new RewardsHolder
        {
            rewardHolders = rows,
            holdersLayoutGroup = lines.AsColumn(10f),
            totalRewardTexts = totalTexts,
            totalLayoutGroup = totals.AsRow(50f),
        });
    }

    /// <summary>
    /// The scale, the claim button and "No thanks", 900 x 600 in all. Given a caption for it, a single button takes their place when
    /// nothing was earned.
    /// </summary>
    public static FinishMultiplierHolder AddMultiplier(this Entity parent, At at, RewardsHolder rewards, string? goOn = null)
    {
        UiRect block = parent.AddRect("Multiplier", at.Size(900f, 600f));
        ButtonLook claim = block.AddButtonLook("CLAIM", At.Center(0f, -50f).Size(700f, 230f), Palette.Blue, Icons.Advertisement);
        // Icon and caption are shrunk and moved up by 46 to make room on the same face for the
        // totals, which are centred 44 below its middle. The move is added to the position that
        // the row already has.
        claim.Row.Owner.LocalScale = new(0.76f);
        claim.Face.AddGleam();
        claim.Row.Owner.LocalPosition += new Vector3(0f, 46f, 0f);
        UiRect totals = claim.Face.AddRect("Totals", At.Center(0f, -44f));
        List<SoftCurrencyRewardText> totalTexts = AddTotals(totals, 56f);

        // It pops in some time after the rest, and must not be pressable before that.
        ButtonScale noThanks = block.AddTextButton("No thanks", At.Bottom(0f, 50f)).Hidden();
        // Without a caption this stays null and no button is built. Its place overlaps that of the
        // claim button, so it starts hidden and the two should not show together.
        ButtonScale? alone = goOn is null ? null : block.AddButton(goOn, At.Center(0f, -20f).Size(600f, 190f), Palette.Green).Hidden();
        // The ButtonScale sits on the root and targets the face, so a press shrinks the face to
        // 0.92 while the root keeps its size.
        return block.With(new FinishMultiplierHolder
        {
            multiplierArrow = AddScale(block),
            rewardsHolder = rewards,
            buttonMultipliedRewardTexts = totalTexts,
            buttonMultipliedRewardTextsLayout = totals.AsRow(36f),
            multiplyButton = claim.Root.Add(new ButtonScale { target = claim.Face, scaleOnPress = 0.92f }),
            noThanksButton = noThanks,
            goOnButton = alone,
        });
    }

    private static UIFinishMultiplierArrow AddScale(UiRect block)
    {
        // Five zones of 164 and 32 to spare make 852, which leaves a margin of 16 at each end and
        // fits the block's 900.
        Base scale = block.AddWell("Scale", At.Top(0f, -130f).Size(Zones.Length * ZoneWidth + 32f, 140f), Palette.Navy);
        List<UIFinishMultiplierArrow.Gradation> gradations = [];
        foreach ((int i, (float multiplier, Rgba color)) in Zones.Index())
        {
            // Centres the zones around 0: with five of them, i = 0 gives -2 * 164 = -328, i = 2
            // gives 0 and i = 4 gives 328.
            float x = (i - (Zones.Length - 1) / 2f) * ZoneWidth;
            Sprite dim = Frames.Raised(Palette.Shade(color, 0.35f), 24f);
            Image zone = scale.AddImage("Zone", dim, At.Center(x, 0f).Size(ZoneWidth - 4f, 112f));
            zone.AddText($"x{multiplier}", At.Center(0f, 6f), Widgets.CaptionSize);
            // The first value is the zone's right edge, half a width past its centre: -246 for the
            // first zone and 410 for the last. The edges rise along the list, so keep it in order
            // from left to right. The zone starts with the dim sprite and the gradation carries
            // both looks.
            gradations.Add(new(x + ZoneWidth / 2f, multiplier, zone, Frames.Raised(color.Lighter(0.15f), 24f), dim));
        }

        // The arrow's limit is 5 * 164 / 2 - 30 = 380, which is 30 short of the last zone's edge
        // at 410, so a swing up to it ends inside the outer zones.
        return scale.With(new UIFinishMultiplierArrow
        {
            arrow = scale.AddIcon(Icons.ArrowDown, At.Top(0f, 22f).Size(96f)).As<Base>(),
            maxAnchoredPosX = Zones.Length * ZoneWidth / 2f - 30f,
            duration = 0.9f,
            ease = Ease.InOutSine,
            gradations = gradations,
        });
    }

    private static RewardHolder AddRow(UiRect lines, RewardType type, string title, Sprite icon, Sprite currency)
    {
        Base row = lines.AddWell(title, At.Center().Size(780f, 100f));
        row.AddIcon(icon, At.Left(62f).Size(72f));
        row.AddText(title, At.Left(290f).Size(350f, 0f), 46f, align: TextAlign.Left);
        // Fixed near the row's right edge and aligned to the right below, so a longer number grows
        // to the left and the currency icons of all rows keep in line.
        UiRect amount = row.AddRect("Amount", At.Right(-24f));
        Label count = amount.AddText("0", At.Center(), 52f).As<BaseRichText>().Require<Label>();
        amount.AddIcon(currency, At.Center().Size(64f));
        BaseHorizontalLayoutGroup layout = amount.AsRow(10f);
        layout.align = IBaseLayoutGroup.Align.Right;
        // The holder is the row itself, so switching it takes icon, title and amount together.
        return row.With(new RewardHolder
        {
            rewardType = type,
            holder = row,
            rewardText = count,
            rewardInfo = row.AddText("", At.Center(40f, 0f), 46f, Palette.Yellow),
            layoutGroup = layout,
        });
    }

    /// <summary>
    /// Makes the slots at once, all hidden, so a total shows nothing until a slot is switched on.
    /// The coin is just the first sprite, and icons are a quarter larger than the text: 95 for a
    /// size of 76, 70 for 56.
    /// </summary>
    private static List<SoftCurrencyRewardText> AddTotals(UiRect row, float size) => [.. Enumerable.Range(0, MostCurrencies).Select(_ =>
    {
        UiRect total = row.AddRect("Total", At.Center()).Hidden();
        Image icon = total.AddIcon(Icons.Coin, At.Center().Size(size * 1.25f));
        Label count = total.AddText("0", At.Center(), size).As<BaseRichText>().Require<Label>();
        return total.With(new SoftCurrencyRewardText
        {
            coinsImage = icon,
            prizeIcon = Icons.Gift,
            coinsCountText = count,
            coinsLayoutGroup = total.AsRow(10f),
        });
    })];
}
