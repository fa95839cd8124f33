/*
 * Builds the shop's screen and hands its widgets to BuyNewCellElementScreen. Build makes a fixed
 * number of buy buttons in a centred row, then the stat bars, play and back. AddBuyButton puts a
 * coin button and an advertisement button on the same spot and gives both to one
 * BuyNewCellElementButton. Prices, icons and levels are filled in later through the labels and
 * lists passed on here, so the texts set while building are only starting values.
 */
namespace Content.Screens;

/// <summary>The screen over the boards: stat bars, buy buttons, play and back.</summary>
public static class ShopScreen
{
    /// <summary>
    /// How many buy buttons are built. They are made up front, so a shop with more kinds of part
    /// than this has no button for the rest.
    /// </summary>
    private const int MostPartTypes = 3;

    /// <summary>
    /// Used for the slot and for both buttons in it, which makes the two cover each other exactly.
    /// </summary>
    private static readonly At ButtonArea = At.Center().Size(336f, 190f);

    public static void Build(SceneObject ui)
    {
        UiRect shelf = ui.AddRect("Buy buttons", At.Bottom(0f, 312f));
        List<BuyNewCellElementButton> buttons = [.. Enumerable.Range(0, MostPartTypes).Select(_ => AddBuyButton(shelf))];
        // The row is given the buttons' slots explicitly as its fixed members.
        shelf.With(new CenteredRow { FixedMembers = [.. buttons.Select(button => button.Owner)] });
        ui.Add(new BuyNewCellElementScreen
        {
            assembledWeaponStatsInfo = ui.AddStatBars(At.Top(0f, -238f)),
            buyCellElementButtons = buttons,
            startButton = ui.AddPlayButton(At.Bottom(0f, 102f).Size(400f, 150f)),
            backButton = ui.AddRoundButton("Back", Icons.Back, At.BottomLeft(76f, 104f).Size(120f)),
        });
    }

    private static BuyNewCellElementButton AddBuyButton(UiRect shelf)
    {
        UiRect slot = shelf.AddRect("Buy", ButtonArea);
        // Two looks for one offer: yellow for coins, blue for an advertisement. They share the
        // slot, so just one is meant to be seen at a time.
        ButtonLook paid = slot.AddButtonLook("", ButtonArea, Palette.Yellow), free = slot.AddButtonLook("", ButtonArea, Palette.Blue);
        (paid.Root.Name, free.Root.Name) = ("For coins", "For an advertisement");
        free.Face.AddIconLine(Icons.Advertisement, "FREE", At.Bottom(0f, 56f), 50f);

        Label price = paid.Face.AddIconText(Icons.Coin, "0", At.Bottom(0f, 56f), 50f);
        // Groups the old price, its strike, the new price and the percentage, so that one object
        // switches the whole discount. The regular price is switched by its label's parent, which
        // holds the coin as well.
        UiRect discount = paid.Face.AddRect("Discount", At.Fill());
        Label oldPrice = discount.AddText("0", At.Bottom(-92f, 54f), Widgets.SmallSize, Palette.Grey);
        discount.AddImage("Strike", null, At.Bottom(-92f, 54f).Size(84f, 6f), Palette.Red).Tilted(12f);
        // Goes into priceTexts beside the regular price, so the amount to pay is written to both
        // whichever is shown.
        Label newPrice = discount.AddIconText(Icons.Coin, "0", At.Bottom(54f, 56f), 46f);
        Label percent = discount.AddChip("-0%", At.TopLeft(56f, -8f).Size(136f, 56f), Palette.Red);

        // Order is paid, then free, and the icon and level lists below keep it. Both faces carry
        // their own copy, because either may be the visible one.
        List<Image> faces = [paid.Face, free.Face];
        List<Image> icons = faces.ConvertAll(face => face.AddIcon(Icons.Gun, At.Top(0f, -56f).Size(170f, 92f)));
        List<Label> levels = faces.ConvertAll(AddLevelTag);
        // Hangs from the slot and not from a face, so a single chip serves both buttons.
        Label progress = slot.AddChip("0/0", At.TopRight(-62f, -6f).Size(130f, 54f), Palette.Navy);
        // The level lists hold one label per face, while the progress lists hold the one shared
        // chip and its plate.
        return slot.With(new BuyNewCellElementButton
        {
            buyNewCellElementButton = paid.Greying(),
            adsButton = free.Root.Add(new HalvexRewardedButton { target = free.Face }),
            showAdsButtonInSeconds = 0.8f,
            cellElementIcons = icons,
            priceTexts = [price.As<BaseText>(), newPrice.As<BaseText>()],
            regularPriceHolder = price.Owner.Parent!,
            discountPriceHolder = discount.Owner,
            previousPriceText = oldPrice.As<BaseText>(),
            discountText = percent.As<BaseText>(),
            powerIndexLabels = levels.ConvertAll(level => level.As<BaseText>()),
            powerIndexProgressLabels = [progress.As<BaseText>()],
            powerIndexProgressPanels = [progress.Owner.Parent!],
        });
    }

    // The button gives the bare count of levels above the first, so the tag reads "LV +1" for a part whose badge on the rack says
    // "LV 2". It hangs over the button's corner, across from the progress towards the next level.
    private static Label AddLevelTag(Image face)
    {
        Image chip = face.AddImage("Level", Frames.Panel(Palette.Green, 26f), At.TopLeft(62f, -6f).Size(130f, 54f));
        CenteredRow row = chip.AddCenteredRow("Level and number", At.Fill(10f, Frames.Lip, 10f, 2f), 4f);
        row.AddText("LV +", At.Center(), Widgets.SmallSize);
        Label number = row.AddText("", At.Center(), Widgets.SmallSize);
        // Sits on the face because it switches the chip off: on the chip itself it would stop
        // updating once hidden and could not bring it back. The number starts empty, so the tag
        // stays hidden until a level is written.
        face.With(new ShownWithText { Label = number, Tag = chip.Owner });
        return number;
    }
}
