/*
 * Builds a shop screen from the widget kit, with an options screen on the same canvas, for a
 * scenario to work by pointer. Build lays out the shop, keeps the widgets that change later in the
 * component's required fields, and then hooks the clicks to it. Coins move through Earn alone,
 * which Buy calls with a negative amount and Reward with a positive one, so the counter and the
 * price button follow the balance. Chosen keeps the last PLAY or item tile clicked, which lets a
 * test see where a click landed.
 */
using Content;
using Content.Screens;
using Content.Sprites;
using Kordalin.Publisher;

namespace Playtest;

/// <summary>A small shop that has one of every widget of the kit, before a lit model.</summary>
internal sealed class WidgetGallery : Component
{
    /// <summary>
    /// Together with the price this allows one purchase and not a second: 250 - 200 leaves 50. The
    /// scenario relies on that to see both a sale and a refusal.
    /// </summary>
    public const int StartCoins = 250;
    public const int Price = 200;
    public const int VideoCoins = 1000;
    public const string Placement = "Gallery_RV";

    /// <summary>
    /// Build cuts these nine into pages of three, so their order matters to the scenario: AMMO ends
    /// the first page and SCOPE begins the second.
    /// </summary>
    private static readonly (string Name, Sprite Icon)[] Items =
    [
        ("DAMAGE", Icons.Damage), ("FIRE RATE", Icons.FireRate), ("AMMO", Icons.Ammunition),
        ("SCOPE", Icons.Scope), ("MAGAZINE", Icons.Magazine), ("ARMOUR", Icons.Shield),
        ("GIFT", Icons.Gift), ("TROPHY", Icons.Trophy), ("LOCKED", Icons.Lock),
    ];

    public required Label coins;
    public required InactiveButtonColor buy;
    public required Image power;
    public required PagedList pages;
    public required CanvasElement options;

    public int Coins { get; private set; } = StartCoins;

    public string Chosen { get; private set; } = "";

    public static void Build(SceneObject scene)
    {
        GalleryStage.Build(scene);
        SceneObject canvas = scene.AddCanvas("Canvas").As<CanvasManager>().Owner;
        SceneObject ui = canvas.AddScreen("Shop");
        WidgetGallery shop = ui.Add(new WidgetGallery
        {
            coins = ui.AddCounter(Icons.Coin, $"{StartCoins}", At.TopRight(-175f, -90f)),
            buy = ui.AddPriceButton($"{Price}", At.Bottom(-255f, 380f).Size(470f, 150f)),
            power = ui.AddBar("Power", At.Center(20f, -30f), Palette.Orange, 0.35f),
            pages = ui.AddPanel("Items", At.Bottom(0f, 680f).Size(990f, 390f)).AddPagedList("Pages", At.Fill(8f)),
            options = BuildOptions(canvas),
        });
        // The handlers need the finished instance, so they are hooked after the initializer and
        // not inside it.
        shop.buy.OnClick(shop.Buy);
        // The icon goes on the parent of the fill image and so is no part of the image whose
        // FillAmount Buy changes.
        shop.power.Owner.Parent!.AddIcon(Icons.FireRate, At.Left(0f).Size(120f));
        shop.power.AddText("POWER", At.Center(), Widgets.SmallSize);

        ui.AddCounter(Icons.Brick, "36", At.TopRight(-490f, -90f).Size(220f, 84f));
        ui.AddRoundButton("Options", Icons.Gear, At.TopLeft(100f, -90f)).OnClick(shop.options.Show);
        ui.AddRibbon("WORKSHOP", At.Top(0f, -270f));
        ui.AddTileButton("SKINS", Icons.Brush, At.TopLeft(125f, -500f), Palette.Purple).AddBadge();
        ui.AddTileButton("RANGE", Icons.Target, At.TopRight(-125f, -500f), Palette.Teal);
        // The click only starts the advertisement. The coins come later, through RewardGranted,
        // and an advertisement closed early must leave them as they were.
        ui.AddAdButton($"+{VideoCoins}", At.Bottom(255f, 380f).Size(470f, 150f)).OnClick(() => PublisherSdk.Api.ShowRewarded(Placement));
        ui.AddButton("PLAY", At.Bottom(0f, 170f).Size(620f, 190f), icon: Icons.Play).OnClick(() => shop.Chosen = "PLAY");
        ui.AddHand(At.Bottom(250f, 200f)).Swaying(new(8f, -14f, 0f));
        ui.AddRoundButton("Back", Icons.Left, At.BottomLeft(48f, 685f).Size(88f), Palette.Orange).OnClick(shop.pages.ScrollBack);
        ui.AddRoundButton("Next", Icons.Right, At.BottomRight(-48f, 685f).Size(88f), Palette.Orange).OnClick(shop.pages.ScrollForward);

        foreach ((string Name, Sprite Icon)[] items in Items.Chunk(3))
        {
            UiRect page = shop.pages.AddPage();
            foreach ((string name, Sprite icon) in items)
            {
                // The loop makes a fresh name for each tile, so each handler keeps its own and not
                // the last one.
                page.AddTileButton(name, icon, At.Center(0f, 4f).Size(260f, 290f), Palette.Cyan).OnClick(() => shop.Chosen = name);
            }
            // The tiles must exist by now: the first child is the page's first tile, so DAMAGE,
            // SCOPE and GIFT get the chip.
            page.Owner.Children[0].AddChip("NEW", At.TopRight(-56f, -10f).Size(130f, 72f));
            // The tiles were all placed at the same point; the row is what spreads them.
            page.AsRow(24f);
        }
    }

    /// <summary>
    /// The event is reached through a static and can outlive this component, so OnDisable must take
    /// the same handler off again. Otherwise a disabled shop would go on earning.
    /// </summary>
    protected override void OnEnable() => PublisherSdk.Api.RewardGranted += Reward;

    protected override void OnDisable() => PublisherSdk.Api.RewardGranted -= Reward;

    /// <summary>
    /// Returns the screen so that Build can store it and hook its Show to the gear button. Both the
    /// close button and "No thanks" hide it.
    /// </summary>
    private static CanvasElement BuildOptions(SceneObject canvas)
    {
        CanvasElement screen = canvas.AddScreen("Options screen").As<CanvasElement>();
        screen.AddDimmer();
        Base dialog = screen.AddDialog("OPTIONS", At.Center(0f, -20f).Size(920f, 1380f));
        dialog.AddCloseButton().OnClick(screen.Hide);

        UiRect rows = dialog.AddRect("Rows", At.Top(0f, -360f));
        AddOption(rows, Icons.SoundOn, "SOUND").AddToggle("Sound", At.Right(-125f));
        AddOption(rows, Icons.Scope, "AIM").AddSlider("Aim", At.Right(-255f).Size(440f, 90f), 0.2f);
        AddOption(rows, Icons.Gun, "GUN").AddDropDown("Gun", At.Right(-250f).Size(440f, 104f), "PISTOL", "SNIPER", "SHOTGUN");
        rows.AsColumn(16f);

        UiRect grid = dialog.AddRect("Grid", At.Top(0f, -740f));
        Sprite[] prizes = [Icons.Coins, Icons.Ticket, Icons.Heart, Icons.Star, Icons.Timer, Icons.Flag, Icons.House, Icons.Skull];
        foreach (Sprite prize in prizes) grid.AddCard("Prize", At.Center().Size(190f, 130f)).AddIcon(prize, At.Center(0f, 7f).Size(88f));
        grid.AsGrid(4, 16f);

        // The content is 380 high in a view of 270 - 2 * 8 = 254, so there is something left to
        // scroll.
        ScrollView tips = dialog.AddWell("Tips", At.Bottom(0f, 335f).Size(820f, 270f)).AddScrollView("Scroll", At.Fill(8f), 380f);
        tips.Content.AddParagraph(
            "Merge two <color=#FFC61F>equal parts</color> to make a <size=130%>stronger</size> one.\n"
                + "A longer barrel does more <color=#FF7A70>damage</color>, and a bigger magazine reloads "
                + "<color=#4FDDFF>less often</color>. Scroll down to the very last tip.",
            At.Fill(24f),
            44f,
            TextAlign.TopLeft);

        dialog.AddIconText(Icons.Trophy, "BEST: 12", At.Bottom(0f, 112f));
        screen.AddTextButton("No thanks", At.Bottom(0f, 56f)).OnClick(screen.Hide);
        return screen;
    }

    /// <summary>
    /// Returns the row itself, with the icon and name on its left, so that the caller can hang the
    /// option's control on its right.
    /// </summary>
    private static Base AddOption(UiRect rows, Sprite icon, string name)
    {
        Base row = rows.AddWell(name, At.Center().Size(820f, 136f));
        row.AddIcon(icon, At.Left(76f).Size(88f));
        row.AddText(name, At.Left(144f), align: TextAlign.Left);
        return row;
    }

    /// <summary>
    /// From the start, the first call lifts the bar from 0.35 to 0.65 and leaves 50 coins. The
    /// second finds 50 below 200, shakes the button and returns before anything is spent.
    /// </summary>
    private void Buy()
    {
        if (Coins < Price)
        {
            buy.Shake();
            return;
        }
        power.FillAmount += 0.3f;
        Earn(-Price);
    }

    private void Reward(string placement) => Earn(VideoCoins);

    /// <summary>
    /// Coins must change first, as the text and the button are both worked out from it. After a
    /// purchase 50 &gt;= 200 is false and the button goes grey; a reward makes it 1050 and the
    /// button active again.
    /// </summary>
    private void Earn(int amount)
    {
        Coins += amount;
        coins.Text = $"{Coins}";
        buy.SetIsButtonActivated(Coins >= Price);
    }
}
