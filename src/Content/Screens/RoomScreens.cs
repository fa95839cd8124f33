/*
 * Builds the UI tree of the rooms scene on one canvas and ties it to the MetaController. Build
 * adds the room windows, the buttons over them, the brick offer, the back button and the pop-ups,
 * and the private methods fill in the larger screens. Widgets are made first and then handed to
 * the component that drives them, and click handlers come last because they are methods of those
 * components. A press therefore goes from a button straight to a component, or through
 * AdvertisementButton where the handler also needs the button's place on screen.
 */
using Ambrel.Core;
using Ambrel.Meta;

namespace Content.Screens;

/// <summary>The rooms' windows, and the buttons and pop-ups over them.</summary>
internal static class RoomScreens
{
    /// <summary>
    /// Height of one room's entry in the gallery list, and so the list's length per room: 4 rooms
    /// make 2080. The card inside is 490 high, which leaves 30 between neighbours.
    /// </summary>
    private const float CardPitch = 520f;

    /// <summary>
    /// Expects the controller's Data to be set, since the room count, the bricks per level and the
    /// earnings data are read from it while building. It also writes back to the controller, by
    /// setting MetaUIController.
    /// </summary>
    public static void Build(SceneObject canvas, MetaController controller)
    {
        SceneObject windows = canvas.AddScreen("Windows");
        windows.AddScreen("Empty").Add(new EmptyWindow());
        windows.AddScreen("Finished room").Add(new RoomViewWindow());
        CurrentMetaWindow furnishing = FurnishingScreen.Build(windows.AddScreen("Current room"), controller);
        AddGallery(windows.AddScreen("Gallery"), controller.Data.Rooms.Count);
        AddLoading(windows.AddScreen("Loading"));

        SceneObject hover = canvas.AddScreen("Over the room");
        ButtonScale gallery = hover.AddTileButton("GALLERY", Icons.House, At.BottomLeft(135f, 160f), Palette.Teal).OnClick(controller.OpenGallery);
        // The gallery button and, further down, the brick offer join the furnishing window's list
        // of things to hide in a tutorial. That is why the window is built before them and kept in
        // a variable.
        furnishing.hideOnTutorialObjects.Add(gallery.Owner);
        AddEarnings(hover, controller);

        SceneObject offer = canvas.AddScreen("Brick offer");
        HalvexRewardedButton bricks = offer.AddRewardedButton($"+{controller.Data.MetaCurrencyPerLevel}", At.Bottom(0f, 160f).Size(440f, 150f));
        // Relies on the rewarded button holding a CenteredRow among its children. Without one the
        // lookup gives null and this line throws.
        bricks.FindInChildren<CenteredRow>()!.AddIcon(Icons.Brick, At.Center().Size(84f));
        // The AdvertisementButton is attached to the button itself, so its Owner is the button,
        // and the controller receives that button's rectangle with the press.
        bricks.OnClick(bricks.With(new AdvertisementButton { offer = controller.Click_GetOutOfBricksRV }).Click);
        furnishing.hideOnTutorialObjects.Add(bricks.Owner);

        ButtonScale back = canvas.AddRoundButton("Back to the game", Icons.Back, At.BottomLeft(120f, 130f).Size(160f), Palette.Orange);
        // Stored on the controller as well as on the canvas. It takes the windows, the hover
        // buttons, the offer and the back button as separate objects, so it can switch them
        // independently.
        controller.MetaUIController = canvas.Add(new MetaUIController
        {
            metaController = controller,
            metaWindowManager = windows.Add(new WindowManager()),
            hoverUI = hover,
            currencyRV_UI = offer,
            backUI = back.Owner,
        });
        // The handler is bound to the object that MetaUIController holds at this moment, so this
        // has to follow the assignment above.
        back.OnClick(controller.MetaUIController.GoBackToGame);
        AddCollectPopup(canvas.AddScreen("Pop-ups").Add(new PopupManager()).AddScreen("Collect"));
    }

    private static void AddLoading(SceneObject ui)
    {
        ui.AddImage("Backdrop", null, At.Fill(), Palette.Navy).Blocking();
        ui.AddIcon(Icons.House, At.Center(0f, 100f).Size(260f)).Pulsing();
        ui.AddImage("Track", Overlays.Ring, At.Center(0f, 100f).Size(400f), Palette.White with { A = 0.15f });
        // Same ring, place and size as the faint track, but filled radially to 0.3, so it shows as
        // an arc of about a third that runs along the track as it turns.
        Image spinner = ui.AddImage("Spinner", Overlays.Ring, At.Center(0f, 100f).Size(400f), Palette.Yellow);
        (spinner.Fill, spinner.FillAmount) = (FillKind.Radial, 0.3f);
        spinner.With(new Rotate { direction = new(0f, 0f, -300f) });
        ui.AddText("LOADING", At.Center(0f, -190f), Widgets.CaptionSize);
        ui.Add(new LoadingWindow { MinTimeLoading = 0.6f });
    }

    /// <summary>
    /// Builds a single card and passes it to the gallery window as roomWidgetPrefab, along with the
    /// list's content panel. The room count only sets how long the scrolled content is.
    /// </summary>
    private static void AddGallery(SceneObject ui, int roomCount)
    {
        ui.AddImage("Backdrop", null, At.Fill(), Palette.Navy).Blocking();
        ui.AddRibbon("ROOMS", At.Top(-70f, -150f).Size(400f, 140f));
        ScrollView list = ui.AddScrollView("List", At.Fill(0f, 230f, 0f, 290f), roomCount * CardPitch);

        // Half a pitch down, 260, puts the middle of the 520 high entry where its upper edge meets
        // the top of the content.
        Base entry = list.Content.AddHolder("Room", At.Top(0f, -CardPitch / 2f).Size(900f, CardPitch));
        Base card = entry.AddPanel("Card", At.Center().Size(880f, 490f));
        Image picture = card.AddImage("Picture", null, At.Center(0f, 50f).Size(800f, 320f));
        // One holder per state, all filling the card. What belongs to a single state hangs from
        // its holder, while the picture, title and number hang from the card and are shared by the
        // three.
        Base locked = card.AddHolder("Locked", At.Fill()), current = card.AddHolder("Current", At.Fill());
        Base completed = card.AddHolder("Completed", At.Fill());
        locked.AddImage("Shade", null, At.Center(0f, 50f).Size(800f, 320f), Palette.Ink with { A = 0.7f });
        locked.AddIcon(Icons.Lock, At.Center(0f, 50f).Size(200f));
        completed.AddIcon(Icons.GreenTick, At.TopRight(-90f, -80f).Size(130f));
        // The progress text is given the same place as this bar, so the two must be moved
        // together.
        Image bar = current.AddBar("Progress", At.Top(0f, -310f).Size(500f, 64f));
        // Sits on the entry, not on the card, so that the widget's own object is the full list
        // slot with its gap.
        RoomWidget widget = entry.With(new RoomWidget
        {
            lockedState = locked.Owner,
            currentState = current.Owner,
            completedState = completed.Owner,
            roomIcons = [picture],
            roomProgress = bar.As<ProgressBarFill>(),
            roomProgressText = current.AddText("", At.Top(0f, -310f), Widgets.SmallSize),
            roomTitle = card.AddText("", At.Bottom(-70f, 72f).Size(420f, 0f), 60f),
            roomNumberTitles = [card.AddChip("1", At.BottomLeft(90f, 72f).Size(96f, 84f), Palette.Orange)],
        });
        // ENTER and VIEW share a place and a handler. The state holder they hang from decides
        // which one is seen, and the locked holder has no button at all.
        current.AddButton("ENTER", At.BottomRight(-165f, 72f).Size(260f, 104f)).OnClick(widget.Open);
        completed.AddButton("VIEW", At.BottomRight(-165f, 72f).Size(260f, 104f), Palette.Blue).OnClick(widget.Open);
        ui.Add(new GalleryMetaWindow { contentPanel = list.Content, roomWidgetPrefab = widget, scrollRect = list });
    }

    /// <summary>
    /// Makes the earnings tile and the label that rises from it, then the controller that drives
    /// both.
    /// </summary>
    private static void AddEarnings(SceneObject hover, MetaController controller)
    {
        Label rising = hover.AddText("", At.Center(), 54f);
        ButtonScale collect = hover.AddTileButton("0", Icons.Coin, At.BottomRight(-135f, 160f), Palette.Purple).Named("Earnings");
        // Finds the tile's coin picture by its sprite. First throws when nothing matches, so the
        // sprite here must stay the one given to AddTileButton above.
        Image icon = collect.FindAllInChildren<Image>().First(image => image.Sprite == Icons.Coin);
        // Added to the MetaController's object, not to the hover screen, so it does not depend on
        // that screen being shown. For the MAX mark it takes the parent of the chip's label, so
        // that the plate is switched together with the word.
        MetaPassiveEarningsController earnings = controller.With(new MetaPassiveEarningsController
        {
            metaController = controller,
            passiveEarningsData = controller.Data.PassiveEarningsData,
            buttonCollect = collect.Owner,
            currencyLabel = collect.Caption,
            passiveEarningsIcon = icon,
            maxFeedbackObject = collect.target.AddChip("MAX", At.Top(0f, 14f).Size(140f, 60f), Palette.Red).Owner.Parent!,
            metaPassiveWidgetFeedbackPrefab = rising.With(new MetaPassiveWidgetFeedback { labelValue = rising, canvasRect = UiRect.Of(hover) }),
        });
        collect.OnClick(earnings.OpenCollectPopup);
    }

    /// <summary>
    /// Builds the pop-up with two ways to collect: the plain button for the amount shown, and the
    /// rewarded one for double. The "0" captions are only starting text, as both labels are passed
    /// to the pop-up.
    /// </summary>
    private static void AddCollectPopup(SceneObject ui)
    {
        ui.AddDimmer();
        Base box = ui.AddDialog("EARNINGS", At.Center().Size(900f, 900f));
        Image coin = box.AddIcon(Icons.Coin, At.Center(-150f, 190f).Size(190f));
        HalvexRewardedButton twice = box.AddRewardedButton("0", At.Bottom(0f, 340f).Size(560f, 160f));
        // The second coin goes into the button's own row, beside its caption. Both coins are
        // listed in currencyIcons, so a change of currency picture can reach them together.
        Image twiceCoin = twice.FindInChildren<CenteredRow>()!.AddIcon(Icons.Coin, At.Center().Size(84f));
        twice.target.AddChip("x2", At.TopRight(-20f, -10f).Size(120f, 70f), Palette.Red);
        CollectPassiveEarningPopup popup = ui.Add(new CollectPassiveEarningPopup
        {
            canvasGroup = ui.As<GroupAlpha>(),
            currencyIcons = [coin, twiceCoin],
            currentAmountLabel = box.AddText("0", At.Center(110f, 190f).Size(300f, 0f), 120f, Palette.Yellow),
            doubleAmountLabel = twice.Caption,
        });
        // The doubled way passes the button's rectangle to TryCollectDouble, while COLLECT below
        // calls the pop-up directly with nothing.
        twice.OnClick(twice.With(new AdvertisementButton { offer = popup.TryCollectDouble }).Click);
        box.AddButton("COLLECT", At.Bottom(0f, 145f).Size(560f, 160f)).OnClick(popup.Collect);
        box.AddCloseButton().OnClick(popup.Close);
    }

    /// <summary>Tells an offer where its button is, so that a skip-it can fly there.</summary>
    private sealed class AdvertisementButton : Component
    {
        /// <summary>
        /// Receives the button's rectangle and starts the offer.
        /// </summary>
        public required Action<UiRect> offer;

        /// <summary>
        /// The rectangle is taken at each press, not when the screen is built, so it reflects where
        /// the layout has put the button by then.
        /// </summary>
        public void Click() => offer(UiRect.Of(Owner));
    }
}
