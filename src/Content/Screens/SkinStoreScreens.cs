/*
 * Builds the skin store and the lobby button that leads to it. Build makes four tab looks, each a
 * button with a page of its own, and the AddDrawTab, AddPriceTab, AddVideoTab and AddFreeTab
 * methods fill those pages from the SkinSettings and attach the tab's component to its button.
 * SkinStoreScreen receives the tabs in the same order as the looks, and a press passes it the
 * tab's index. Skins are shown as tiles with locked, owned and selected cards, made by AddTile or
 * AddPreviewTile and then given a component that fits the tab.
 */
using Kordalin.Skin;
using Kordalin.Skin.UI;

namespace Content.Screens;

/// <summary>The skin store, and the button that opens it.</summary>
public static class SkinStoreScreens
{
    /// <summary>
    /// Height of the area that holds the tabs' pages, measured from the bottom of the canvas.
    /// </summary>
    private const float PanelHeight = 1000f;
    /// <summary>
    /// Sets both how the priced skins are cut into pages and the count given to the page arrows,
    /// which have to agree.
    /// </summary>
    private const int SkinsOnPage = 3;
    /// <summary>
    /// Four steps make 1064, which fits the 1080 wide pages.
    /// </summary>
    private const float TabStep = 266f;

    /// <summary>
    /// The two tab sprites are shared by the four tabs, so a tab looks alike whichever component
    /// switches it.
    /// </summary>
    private static readonly Sprite ShownTab = Frames.Raised(Palette.Orange);
    private static readonly Sprite HiddenTab = Frames.Raised(Palette.Navy);
    /// <summary>
    /// The spot under the shelf for a tab's main button. Hints use it too, since they stand in for
    /// that button.
    /// </summary>
    private static readonly At OfferPlace = At.Bottom(0f, 110f).Size(620f, 150f);
    private static readonly At ShelfPlace = At.Top(0f, -400f);

    /// <summary>The lobby's way into the store, with both badges.</summary>
    public static BaseButton AddSkinStoreButton(this Entity parent, At at)
    {
        ButtonScale button = parent.AddTileButton("SKINS", Icons.Brush, at, Palette.Purple);
        button.target.AddIcon(Icons.Exclamation, At.TopRight(-10f, -10f).Size(68f)).With(new RandomSkinStoreNotification());
        // Far enough in from the tile's corner that its beat keeps it off the canvas's edge when the tile stands at the edge.
        SceneObject chip = button.target.AddChip("NEW", At.TopLeft(74f, 0f).Size(124f, 60f)).Owner.Parent!;
        // The chip's plate, not just its word, is what this component is given to show or hide.
        // The exclamation mark instead carries its own component.
        button.With(new NewSkinUnlockedNotification { notification = chip.As<Base>() });
        return button;
    }

    /// <summary>
    /// The settings are read once, here, so the number of tiles is fixed from then on.
    /// </summary>
    public static void Build(SceneObject ui, SkinSettings skins)
    {
        ui.AddImage("Blocker", null, At.Fill(), Rgba.Clear).Blocking();
        Base holder = ui.AddHolder("Tabs", At.Fill());
        // Same top edge as the pages, but 80 taller: centred at 460 and 1080 high, it reaches from
        // 1000 down to 80 below the canvas.
        holder.AddPanel("Panel", At.Bottom(0f, PanelHeight / 2f - 40f).Size(1120f, PanelHeight + 80f));
        UiRect pages = holder.AddRect("Pages", At.Bottom(0f, PanelHeight / 2f).Size(1080f, PanelHeight));
        holder.AddText("SKINS", At.Top(0f, -96f), Widgets.TitleSize);
        pages.AddWell("Shelf", At.Top(0f, -436f).Size(1030f, 716f));

        // The order counts: it must match the column numbers here and the tabs list below, because
        // a look's index is what the press handler sends.
        TabLook[] looks =
        [
            // Its word is the longest, and fills its tab without a picture.
            AddTab(pages, "RANDOM", null, 0),
            AddTab(pages, "SHOP", Icons.Coin, 1),
            AddTab(pages, "VIDEOS", Icons.Advertisement, 2),
            AddTab(pages, "FREE", Icons.Gift, 3),
        ];
        SkinStoreScreen screen = ui.Add(new SkinStoreScreen
        {
            showTime = 0.4f,
            hideTime = 0.3f,
            backgroundColor = Rgba.Hex(0x7FC4F2),
            tabsHolder = holder,
            closeButton = ui.AddRoundButton("Close skins", Icons.Back, At.TopLeft(100f, -100f), Palette.Red),
            tabs = [AddDrawTab(looks[0], skins), AddPriceTab(looks[1], skins), AddVideoTab(looks[2], skins), AddFreeTab(looks[3], skins)],
        });
        // Wired after the screen exists, as the handler calls it. The loop variable is new in each
        // round, so each button keeps its own index.
        foreach (var (index, look) in looks.Index()) look.Button.OnClick(() => screen.Click_SelectTab(index));
    }

    private static TabLook AddTab(UiRect pages, string caption, Sprite? icon, int column)
    {
        // Columns 0 to 3 land at -399, -133, 133 and 399, even about the middle. The width of 256
        // leaves 10 between tabs.
        At place = At.Top((column - 1.5f) * TabStep, 10f).Size(TabStep - 10f, 124f);
        ButtonScale button = pages.AddButton(caption, place, Palette.Navy, icon);
        Image pointer = button.AddIcon(Icons.Down, At.Bottom(0f, -10f).Size(48f));
        // The cast needs the button's target to be an Image, because the tab swaps its sprite, and
        // it throws otherwise. Each tab also gets a page of its own to show and hide.
        return new(button, (Image)button.target, pointer.Owner, pages.AddScreen($"{caption} page"));
    }

    /// <summary>
    /// Fills a grid of three by three with the default skin and the random ones, and adds one
    /// button that unlocks for coins.
    /// </summary>
    private static RandomSkinStoreTab AddDrawTab(TabLook tab, SkinSettings skins)
    {
        UiRect shelf = tab.Page.AddRect("Tiles", At.Top(0f, -436f));
        Vector2 size = new(310f, 214f);
        // The default skin takes cell 0, so the random ones start at cell 1. Eight of them fill
        // the grid, and a ninth would start a fourth row below it.
        Tile first = AddTile(shelf, GridPlace(0, 3, size), size);
        // Tiles follow the order of randomSettings, so a tile's index is its setting's index.
        RandomSkinStoreButton[] tiles = [.. skins.randomSettings.Select((_, index) =>
        {
            Tile tile = AddTile(shelf, GridPlace(index + 1, 3, size), size);
            // A plain tile with a question mark, so the locked card does not give away which skin
            // it holds.
            tile.Locked.AddIcon(Icons.Question, At.Center(0f, 6f).Size(130f));
            return tile.Root.Add(new RandomSkinStoreButton
            {
                locked = tile.Locked,
                unselected = tile.Owned,
                selected = tile.Selected,
                images = tile.Pictures,
                randomUnlockSelect = tile.Frame,
            });
        })];
        // The button's row gets a coin here and the price label below, so the caption, coin and
        // price stand on one line.
        ButtonLook draw = tab.Page.AddButtonLook("UNLOCK", OfferPlace, Palette.Yellow);
        draw.Row.AddIcon(Icons.Coin, At.Center().Size(84f));
        ButtonScale addCoins = AddUnusedCoinOffer(tab.Page);
        // The tab's component sits on its button, while the page goes in as contentHolder, so
        // hiding the page does not switch off the tab.
        return tab.Button.With(new RandomSkinStoreTab
        {
            tabImage = tab.Face,
            selectedTabSprite = ShownTab,
            unselectedTabSprite = HiddenTab,
            activeTabIndicator = tab.Pointer,
            contentHolder = tab.Page,
            defaultSkinStoreButton = AddDefaultButton(first),
            randomSkinStoreButtons = tiles,
            randomUnlockButton = draw.Greying(),
            priceText = draw.Row.AddText("0", At.Center(), Widgets.CaptionSize).As<BaseText>(),
            addSoftCurrencyAdsButton = addCoins,
            softCurrencyAmountText = [addCoins.Caption.As<BaseText>()],
            animationDelays = [0.1f, 0.1f, 0.1f, 0.12f, 0.14f, 0.18f, 0.22f, 0.28f, 0.36f],
            animationUnlockDelay = 0.6f,
        });
    }

    /// <summary>
    /// Lays the priced skins out on pages that scroll sideways, with a single buy button below for
    /// whichever skin is chosen.
    /// </summary>
    private static WithPriceSkinStoreTab AddPriceTab(TabLook tab, SkinSettings skins)
    {
        PagedList list = tab.Page.AddPagedList("Priced skins", ShelfPlace.Size(1010f, 520f));
        List<PriceSkinStoreButton> tiles = [];
        Vector2 size = new(310f, 440f);
        // Chunk leaves a shorter last page when the number is not a multiple of three: 7 skins
        // give pages of 3, 3 and 1.
        foreach (PriceSettings[] onPage in skins.priceSettings.Chunk(SkinsOnPage))
        {
            UiRect page = list.AddPage();
            // One row per page, so the index restarts on each page. The tiles list runs on across
            // the pages in the order of the settings.
            for (int i = 0; i < onPage.Length; i++) tiles.Add(AddPriceTile(AddPreviewTile(page, GridPlace(i, 1, size), size)));
        }

        InactiveButtonColor buy = tab.Page.AddPriceButton("0", OfferPlace);
        ButtonScale addCoins = AddUnusedCoinOffer(tab.Page);
        // PageCount is read here, so the pages have to be complete by now. The arrows' component
        // is attached to the list itself.
        return tab.Button.With(new WithPriceSkinStoreTab
        {
            tabImage = tab.Face,
            selectedTabSprite = ShownTab,
            unselectedTabSprite = HiddenTab,
            activeTabIndicator = tab.Pointer,
            contentHolder = tab.Page,
            hintHolder = AddHint(tab.Page),
            snapScrollBackForward = list.With(new SnapScrollBackForward
            {
                snapScroll = list,
                previousButton = AddArrow(tab.Page, "Previous page", Icons.Left, -130f),
                nextButton = AddArrow(tab.Page, "Next page", Icons.Right, 130f),
                SkinsCountInTab = SkinsOnPage,
                TabsCount = list.PageCount,
            }),
            priceSkinStoreButtons = [.. tiles],
            buySkinButton = buy,
            priceText = buy.Caption.As<BaseText>(),
            addSoftCurrencyRewardedAdsButton = addCoins,
            addSoftCurrencyText = [addCoins.Caption.As<BaseText>()],
            currencyInfos = [new(0, InGameCurrencyType.coins)],
        });
    }

    /// <summary>
    /// Turns a preview tile into a priced one. The price hangs from the locked card, so it goes
    /// away with that card once the skin is owned.
    /// </summary>
    private static PriceSkinStoreButton AddPriceTile(Tile tile)
    {
        UiRect row = tile.Locked.AddRect("Price", At.Bottom(0f, 70f));
        row.AddIcon(Icons.Coin, At.Center().Size(68f));
        return tile.Root.Add(new PriceSkinStoreButton
        {
            locked = tile.Locked,
            unselected = tile.Owned,
            selected = tile.Selected,
            images = tile.Pictures,
            skinTrySelectionFrame = tile.Frame,
            priceText = row.AddText("0", At.Center(), 54f).As<BaseRichText>(),
            priceLayoutGroup = row.AsRow(10f),
        });
    }

    /// <summary>
    /// Tiles in two rows of three with one WATCH button for them all, in contrast to the FREE tab,
    /// where each tile has its own. More than six skins would run below the shelf.
    /// </summary>
    private static WatchAdsWithTrySkinStoreTab AddVideoTab(TabLook tab, SkinSettings skins)
    {
        UiRect shelf = tab.Page.AddRect("Tiles", At.Top(0f, -436f));
        Vector2 size = new(310f, 326f);
        WatchAdsWithTrySkinStoreTab videos = tab.Button.With(new WatchAdsWithTrySkinStoreTab
        {
            tabImage = tab.Face,
            selectedTabSprite = ShownTab,
            unselectedTabSprite = HiddenTab,
            activeTabIndicator = tab.Pointer,
            contentHolder = tab.Page,
            hintHolder = AddHint(tab.Page),
            watchAdsSkinStoreButtons =
                [.. skins.adWatchSettings.Select((_, i) => AddVideoTile(AddPreviewTile(shelf, GridPlace(i, 2, size), size)))],
            watchAdsForSkinButton = tab.Page.AddRewardedButton("WATCH", OfferPlace),
        });
        // Wired afterwards because the handler belongs to the tab that takes the button.
        videos.watchAdsForSkinButton.OnClick(videos.Click_WatchAdsForSkin);
        return videos;
    }

    /// <summary>
    /// Bar and count share a place on the locked card, so the count is read over the bar and both
    /// vanish when the skin is unlocked.
    /// </summary>
    private static WatchAdSkinWithTryStoreButton AddVideoTile(Tile tile)
    {
        Image bar = tile.Locked.AddBar("Watched", At.Bottom(0f, 58f).Size(250f, 56f), Palette.Cyan);
        return tile.Root.Add(new WatchAdSkinWithTryStoreButton
        {
            locked = tile.Locked,
            unselected = tile.Owned,
            selected = tile.Selected,
            images = tile.Pictures,
            skinTrySelectionFrame = tile.Frame,
            adsProgressBar = bar.As<ProgressBarFill>(),
            adsProgressText = tile.Locked.AddText("", At.Bottom(0f, 58f), 40f).As<BaseText>(),
        });
    }

    // The default and progression skins in a row of smaller tiles, over the tiles that each ask for their own videos.
    private static WatchAdsSkinStoreTab AddFreeTab(TabLook tab, SkinSettings skins)
    {
        UiRect shelf = tab.Page.AddRect("Tiles", At.Top(0f, -436f));
        // Four small tiles fit a row, three large ones the rows below.
        Vector2 small = new(238f, 196f), size = new(310f, 236f);
        // Measured from the shelf's middle: 358 is half of its height of 716. With half a small
        // tile, 98, and a margin of 8 taken off, the top row is centred at 252.
        float top = 358f - small.Y / 2f - 8f, gap = 16f;
        // Indexes 0 to 3 give x from -381 to 381. With half a tile on either side the row is 1000
        // wide, inside the shelf's 1030.
        Vector2 SmallPlace(int index) => new((index - 1.5f) * (small.X + 16f), top);
        // The division by 3 is a whole one and gives the row. The first row is centred at 252 -
        // 216 - 16 = 20 and the second at -232, whose lower edge of -350 still lies above the
        // shelf's at -358. A third row would not fit.
        Vector2 VideoPlace(int index) =>
            new((index % 3 - 1) * (size.X + 20f), top - (small.Y + size.Y) / 2f - gap - index / 3 * (size.Y + gap));

        // The default skin takes the first small place, which leaves three for the skins earned by
        // progress.
        Tile first = AddTile(shelf, SmallPlace(0), small);
        ProgressionSkinStoreButton[] earned = [.. skins.unlockSettings.Select((_, index) =>
        {
            Tile tile = AddPreviewTile(shelf, SmallPlace(index + 1), small);
            // The locked card shows the skin itself, so the lock goes in its corner and the word
            // at its foot.
            tile.Locked.AddIcon(Icons.Lock, At.TopRight(-22f, -22f).Size(64f));
            tile.Locked.AddText("LEVELS", At.Bottom(0f, 34f), Widgets.SmallSize, Palette.Yellow);
            return tile.Root.Add(new ProgressionSkinStoreButton
            {
                locked = tile.Locked, unselected = tile.Owned, selected = tile.Selected, images = tile.Pictures,
            });
        })];
        // Built from the same adWatchSettings as the VIDEOS tab, so a skin listed there gets a
        // tile on both pages.
        WatchAdSkinStoreButton[] videos = [.. skins.adWatchSettings.Select((_, index) =>
        {
            Tile tile = AddPreviewTile(shelf, VideoPlace(index), size);
            // The button's caption doubles as the count of videos watched, and is passed on as
            // adsProgressText.
            ButtonScale watch = tile.Locked.AddAdButton("0/0", At.Bottom(0f, 56f).Size(250f, 88f));
            return tile.Root.Add(new WatchAdSkinStoreButton
            {
                locked = tile.Locked, unselected = tile.Owned, selected = tile.Selected, images = tile.Pictures,
                adsProgressText = watch.Caption.As<BaseText>(),
                watchAdsButton = watch,
            });
        })];
        // This tab has no main button, so its text takes that place.
        tab.Page.AddText("Play levels or watch videos", OfferPlace.Size(900f, 0f), 56f);
        return tab.Button.With(new WatchAdsSkinStoreTab
        {
            tabImage = tab.Face,
            selectedTabSprite = ShownTab,
            unselectedTabSprite = HiddenTab,
            activeTabIndicator = tab.Pointer,
            contentHolder = tab.Page,
            defaultSkinStoreButton = AddDefaultButton(first),
            watchAdsSkinStoreButtons = videos,
            progressionSkinStoreButtons = earned,
        });
    }

    /// <summary>
    /// The tile comes from AddTile, so its pictures cover the owned and selected cards but not the
    /// locked one.
    /// </summary>
    private static DefaultSkinStoreButton AddDefaultButton(Tile tile) => tile.Root.Add(new DefaultSkinStoreButton
    {
        locked = tile.Locked,
        unselected = tile.Owned,
        selected = tile.Selected,
        images = tile.Pictures,
    });

    /// <summary>
    /// Makes the bare tile: an invisible root that takes the press, and a face on it that holds the
    /// cards. The caller adds the component that decides which card is shown.
    /// </summary>
    private static Tile AddTile(Entity parent, Vector2 at, Vector2 size)
    {
        Image root = parent.AddImage("Skin", null, At.Center(at.X, at.Y).Size(size.X, size.Y), Rgba.Clear).Blocking();
        Image face = root.AddImage("Face", null, At.Fill(), Rgba.Clear);
        // Only the face shrinks under a press, so the area that can be pressed keeps its size.
        root.With(new ButtonScale { target = face, scaleOnPress = 0.95f });
        Base locked = face.AddCard("Locked", At.Fill(), Palette.Panel.Lighter(0.25f));
        Base owned = face.AddCard("Owned", At.Fill()), selected = face.AddCard("Selected", At.Fill(), Palette.Lime);
        // One picture per card, because the cards cover each other and only the shown one's
        // picture is seen. The order is owned, then selected.
        Image[] pictures = [.. new[] { owned, selected }.Select(card => card.AddIcon(Icons.Gun, At.Fill(14f, 18f, 14f, 2f)))];
        selected.AddIcon(Icons.GreenTick, At.TopRight(-30f, -30f).Size(76f));
        // Starts hidden, and the negative margin lets it stand 8 outside the tile on all sides.
        Image frame = face.AddImage("Frame", Frames.Border(38f), At.Fill(-8f), Palette.Yellow).Hidden();
        return new(root.Owner, locked.Owner, owned.Owner, selected.Owner, pictures, frame.Owner);
    }

    /// <summary>
    /// A tile whose locked card shows the skin as well. The picture's wide margin of 80 at the foot
    /// leaves room for the price, bar or button that callers put there.
    /// </summary>
    private static Tile AddPreviewTile(Entity parent, Vector2 at, Vector2 size)
    {
        Tile tile = AddTile(parent, at, size);
        // The copy refers to the same objects as the first tile, with the locked picture added at
        // the end, so all three are updated as one list.
        return tile with { Pictures = [.. tile.Pictures, tile.Locked.AddIcon(Icons.Gun, At.Fill(14f, 80f, 14f, 2f))] };
    }

    /// <summary>
    /// Place of a cell in a grid three wide, measured from its middle, with gaps of 20 and 16. With
    /// 3 rows of 310 by 214, index 0 gives (-330, 230) and index 4 gives (0, 0). The row count only
    /// centres the grid: a larger index is not stopped but goes on downwards.
    /// </summary>
    private static Vector2 GridPlace(int index, int rows, Vector2 size) =>
        new Vector2(index % 3 - 1, (rows - 1) / 2f - index / 3) * (size + new Vector2(20f, 16f));

    /// <summary>
    /// Sits just under the page's tiles, left or right of the middle by x. It is made to grey out,
    /// for when there is no page further that way.
    /// </summary>
    private static InactiveButtonColor AddArrow(SceneObject page, string name, Sprite icon, float x) =>
        page.AddButtonLook("", At.Top(x, -710f).Size(200f, 110f), icon: icon).Greying().Named(name);

    /// <summary>
    /// Shares its place with the tab's main button, so the tab is meant to show one or the other.
    /// </summary>
    private static SceneObject AddHint(SceneObject page) => page.AddText("Tap a skin to try it on", OfferPlace.Size(900f, 0f), 56f).Owner;

    // The tabs switch and label this button, but nothing pays for pressing it, so its parent keeps it out of sight.
    private static ButtonScale AddUnusedCoinOffer(SceneObject page) => page.AddScreen("Unused").Hidden().AddAdButton("+0", OfferPlace);

    /// <summary>
    /// What AddTab hands to the method that fills the tab. Face is the picture that changes its
    /// sprite, and Pointer the small arrow under the shown tab.
    /// </summary>
    private sealed record TabLook(ButtonScale Button, Image Face, SceneObject Pointer, SceneObject Page);

    /// <summary>
    /// The parts of a tile that its component needs. Root is the object the component goes on, and
    /// Pictures are copies of one skin's picture, to be set together.
    /// </summary>
    private sealed record Tile(
        SceneObject Root, SceneObject Locked, SceneObject Owned, SceneObject Selected, Image[] Pictures, SceneObject Frame);
}
