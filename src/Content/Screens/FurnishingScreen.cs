/*
 * Builds the window for furnishing a room in code and wires its parts together. Build draws the
 * header, the room-complete panel and the item popup, and hands them to one CurrentMetaWindow. The
 * two markers, a plus and a progress knob, share the face from AddMarker and receive the
 * MetaController given to Build, but get the window only once it exists. Clicks go straight to
 * methods of the window and the popup, so this class keeps no state between calls.
 */
using Ambrel.Core;
using Ambrel.Meta;

namespace Content.Screens;

/// <summary>The window over the room that is being furnished.</summary>
internal static class FurnishingScreen
{
    /// <summary>
    /// Goes to the knob as its buyCurrencyCount. As a public const it is copied into each assembly
    /// that uses it, so those need a rebuild after a change.
    /// </summary>
    public const int BricksPerBatch = 10;

    public static CurrentMetaWindow Build(SceneObject ui, MetaController controller)
    {
        Base header = ui.AddPanel("Header", At.TopLeft(450f, -150f).Size(560f, 220f), Palette.Navy);
        SceneObject markers = ui.AddScreen("Markers");
        Base complete = ui.AddPanel("Complete", At.Bottom(0f, 420f).Size(760f, 300f));
        complete.AddText("ROOM COMPLETE!", At.Top(0f, -65f), Widgets.CaptionSize, Palette.Yellow);
        // The initializer fills the members from top to bottom before ui.Add receives the window.
        // The helpers called in it therefore cannot be given the window as an argument.
        CurrentMetaWindow window = ui.Add(new CurrentMetaWindow
        {
            roomNumberLabel = header.AddChip("1", At.TopLeft(85f, -68f).Size(96f, 84f), Palette.Orange),
            titleLabel = header.AddText("", At.Top(50f, -66f).Size(380f, 0f), Widgets.CaptionSize),
            progression = header.AddBar("Progress", At.Bottom(0f, 62f).Size(490f, 62f)).As<ProgressBarFill>(),
            progressionText = header.AddText("", At.Bottom(0f, 62f), Widgets.SmallSize),
            roomCompleteFeedback = complete.Owner,
            metaItemPlusWidgetPrefabControlGroup = AddPlus(markers, controller),
            metaItemPlusWidgetPrefabAbGroupGroup = AddKnob(markers, controller),
            metaItemPopupWidget = AddItemPopup(ui.AddScreen("Item")),
        });
        // Both markers were made inside the initializer above, when there was no window to pass,
        // so the link back to it is set here. Without this line their currentMetaWindow would stay
        // unset by this class.
        window.metaItemPlusWidgetPrefabControlGroup.currentMetaWindow = window.metaItemPlusWidgetPrefabAbGroupGroup.currentMetaWindow = window;
        // The button is a child of the panel handed over as roomCompleteFeedback, so switching
        // that panel off takes the button with it.
        complete.AddButton("NEXT ROOM", At.Bottom(0f, 105f).Size(560f, 140f)).OnClick(window.LoadNextRoom);
        return window;
    }

    private static Image AddMarker(SceneObject markers, string name, Rgba color)
    {
        Image face = markers.AddImage(name, Frames.Round(color), At.Center().Size(150f)).Blocking();
        face.With(new ScaleTween { playOnEnable = true, duration = 0.25f });
        return face;
    }

    private static MetaItemPlusWidgetToPopUp AddPlus(SceneObject markers, MetaController controller)
    {
        Image face = AddMarker(markers, "Plus", Palette.Green);
        face.AddIcon(Icons.Plus, At.Center().Size(90f));
        return face.With(new MetaItemPlusWidgetToPopUp
        {
            plusButton = face,
            metaController = controller,
            canvas = UiRect.Of(markers),
            handTutorial = face.AddHand(At.Center(30f, -40f)).Owner,
        });
    }

    private static MetaItemPlusWidgetProgressKnob AddKnob(SceneObject markers, MetaController controller)
    {
        // The face serves as plusButton and also carries the widget, just as in AddPlus.
        Image face = AddMarker(markers, "Knob", Palette.Blue);
        Image paid = face.AddImage("Paid", Overlays.Disc, At.Center(0f, 3f).Size(130f), Palette.Lime);
        // A radial fill uncovers the lime disc as a sector around its centre, which leaves the
        // blue face to show for the unpaid part.
        paid.Fill = FillKind.Radial;
        // Icon and number hang on one holder, and the Shaker sits on that holder, so it has both
        // beneath it, while its colorText points to the number alone.
        Base price = face.AddHolder("Price", At.Center());
        price.AddIcon(Icons.Brick, At.Center(0f, 30f).Size(74f));
        Label left = price.AddText("0", At.Center(0f, -24f), 46f);
        return face.With(new MetaItemPlusWidgetProgressKnob
        {
            plusButton = face,
            metaController = controller,
            canvas = UiRect.Of(markers),
            handTutorial = face.AddHand(At.Center(45f, -50f)).Owner,
            unlockProgressImage = paid,
            unlockProgressText = left,
            shaker = price.With(new Shaker { colorText = left.As<Base>() }),
            buyCurrencyCount = BricksPerBatch,
            buyFireRate = 0.12f,
            buyFlyDuration = 0.4f,
        });
    }

    private static MetaItemPopupWidget AddItemPopup(SceneObject ui)
    {
        ui.AddDimmer();
        Base box = ui.AddPanel("Box", At.Center().Size(800f, 760f));
        Image icon = box.AddIcon(Icons.House, At.Center(0f, 50f).Size(280f));
        ButtonScale buy = box.AddButton("0", At.Bottom(0f, 140f), icon: Icons.Brick);
        // The shortage dialog is a second box on the same screen. Both are centred, and at 860 by
        // 860 it reaches past the item box of 800 by 760 by 30 at each side and 50 above and
        // below.
        Base shortage = ui.AddDialog("OUT OF BRICKS", At.Center().Size(860f, 860f));
        shortage.AddParagraph("Win levels to earn more bricks", At.Center(0f, 80f).Size(700f, 240f));
        HalvexRewardedButton free = shortage.AddRewardedButton("+0", At.Bottom(0f, 150f));
        // The buy button holds more than one image, so its brick is picked out by comparing
        // sprites; a different icon in AddButton above needs the same change here. The rewarded
        // button has no brick yet, so one is added to its row, which must exist.
        MetaItemPopupWidget popup = ui.Add(new MetaItemPopupWidget
        {
            title = box.AddText("", At.Top(0f, -90f).Size(640f, 0f), Widgets.CaptionSize),
            icon = icon,
            iconObject = icon.Owner,
            price = buy.Caption,
            currencyIcon = buy.FindAllInChildren<Image>().Find(image => image.Sprite == Icons.Brick),
            currencyIcons = [free.FindInChildren<CenteredRow>()!.AddIcon(Icons.Brick, At.Center().Size(84f))],
            handTutorial = buy.AddHand(At.Center(150f, -30f)).Owner,
            playMorePopup = shortage.Owner,
            outOfBricksAmount = free.Caption,
        });
        buy.OnClick(popup.BuyItem);
        free.OnClick(popup.TryGetOutOfBricksRV);
        box.AddCloseButton().OnClick(popup.ClosePopup);
        // Closing the shortage dialog runs the same ClosePopup as closing the item box.
        shortage.AddCloseButton().OnClick(popup.ClosePopup);
        return popup;
    }
}
