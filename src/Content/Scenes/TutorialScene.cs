/*
 * Lays three tutorial steps over the shop: buying a part, merging two parts and placing a part on
 * the gun. Build looks up the shop screen and the assemble controller in the stage, so both must
 * have been built before it runs. The buy step dims the shop from inside and points a clicking
 * finger at its buttons. The merge and place steps instead cover the foot of the screen and show a
 * dragging finger with a trail.
 */
using Kordalin.GameRunForward.UI;

namespace Content;

/// <summary>The board's tutorial, laid over the shop screen.</summary>
public static class TutorialScene
{
    /// <summary>
    /// Height of the cover at the foot of the screen. The sheet and the gun pointer are both placed
    /// from it, so they move together when it changes.
    /// </summary>
    private const float CoveredHeight = 440f;
    private const int TrailDots = 30;

    private static readonly Sprite TrailDot = Painter.Icon(p => p.Solid(Figure.Circle(50f, 50f, 34f), Palette.Yellow, 8f));

    public static void Build(MainStage stage)
    {
        stage.AddManager(new MergeAndAssembleTutorialManager());
        // The search includes inactive objects because the shop may be hidden while the scene is
        // being built.
        BuyNewCellElementScreen shop = stage.Canvas.FindInChildren<BuyNewCellElementScreen>(includeInactive: true)!;
        AddBuyScreen(stage.AddScreen(ScreenLayer.Lobby, "Buy tutorial"), shop);

        SceneObject merge = stage.AddScreen(ScreenLayer.Lobby, "Merge tutorial");
        merge.Add(new TutorialMergeCellElementsScreen
        {
            screenForTutorial = shop.Owner,
            background = AddShopCover(merge, "Drag the gun's part DOWN\nonto its twin to MERGE!"),
            dragFinger = AddDragFinger(merge),
        });

        SceneObject place = stage.AddScreen(ScreenLayer.Lobby, "Place tutorial");
        SceneObject placeCover = AddShopCover(place, "Drag the part\nonto your GUN!");
        TutorialPlaceCellElementOnAssembleBoardScreen placing = place.Add(new TutorialPlaceCellElementOnAssembleBoardScreen
        {
            screenForTutorial = shop.Owner,
            background = placeCover,
            dragFinger = AddDragFinger(place),
        });
        AddGunPointer(placeCover, placing, stage.Canvas.Parent!.FindInChildren<CellElementsAssembleController>(includeInactive: true)!.Owner);
    }

    private static void AddBuyScreen(SceneObject ui, BuyNewCellElementScreen shop)
    {
        List<BuyNewCellElementButton> buttons = shop.buyCellElementButtons;

        // The dimming lies among the buy buttons and covers the rest of the shop from there.
        SceneObject shelf = buttons[0].Owner.Parent!;
        // The last place among the shop's children makes the shelf draw over its siblings, which
        // lets a dimmer inside the shelf darken them. The index counts on the shelf being a direct
        // child of the shop.
        shelf.SiblingIndex = shop.Owner.Children.Count - 1;
        Base dimmer = shelf.AddDimmer(0.7f);
        // The dimmer's parent is just the shelf, so it gets a size of 4000 to reach well beyond
        // the shelf's own edges.
        dimmer.SetRectSize(new(4000f));
        AddHint(ui, "Buy a new part!", At.Center(0f, -120f).Size(760f, 170f));
        Base finger = ui.AddHolder("Finger", At.Center());
        Image hand = AddHand(finger).As<Image>();
        // The order of the shop's button list matters here: the first must sell the body part and
        // the second the magazine part.
        ui.Add(new TutorialBuyCellElementScreen
        {
            screenForTutorial = shop.Owner,
            background = dimmer.Hidden().Owner,
            clickFinger = finger.With(new TutorialClickFingerImage { delay = 0.4f, image = hand, normal = Icons.Hand, pressed = Icons.HandPressing }),
            buyBodyPartButton = Target(buttons[0]),
            buyMagazinePartButton = Target(buttons[1]),
        });

        // Pairs a button with a point added inside it, 70 right of and 20 below its middle. As a
        // child of the button, the point follows it when the layout moves.
        static TutorialBuyCellElementScreen.BuyCellElementButton Target(BuyNewCellElementButton button) =>
            new(button.Owner, button.AddRect("Tutorial point", At.Center(70f, -20f)).Owner);
    }

    // The boards stay open to presses; the shop's buttons, with Play and Back, lie under the cover.
    private static SceneObject AddShopCover(SceneObject ui, string hint)
    {
        Base cover = ui.AddHolder("Cover", At.Fill());
        // An offset of half the height sets the sheet flush with the bottom edge: its middle is at
        // 220, so it spans 0 to 440.
        Image sheet = cover.AddImage(
            "Sheet", null, At.Bottom(0f, CoveredHeight / 2f).Size(1080f, CoveredHeight), Palette.Ink with { A = 0.85f });
        AddHint(sheet.Blocking(), hint, At.Center().Size(940f, 250f));
        return cover.Owner;
    }

    // Stands at the end of the hint, after its word GUN, and keeps pointing at the pegboard, wherever the camera puts it.
    private static void AddGunPointer(SceneObject cover, CanvasElement screen, SceneObject gun)
    {
        // The arrow's middle is at 440 / 2 + 10 = 230, just above the middle of the sheet, and 375
        // right of centre.
        Image arrow = cover.AddIcon(Icons.ArrowUp, At.Bottom(375f, CoveredHeight / 2f + 10f).Size(110f), Palette.Yellow);
        arrow.With(new UI_LookAt { canvasElement = screen, worldSpaceTarget = gun });
    }

    private static void AddHint(Entity parent, string text, At at) =>
        parent.AddPanel("Hint", at).AddText(text, At.Fill(24f), Widgets.CaptionSize);

    private static TutorialDragFinger AddDragFinger(SceneObject ui)
    {
        // The trail is a sibling of the finger and not its child, so dots already laid stay put
        // while the finger moves on. It is added first and therefore draws below the hand.
        UiRect trail = ui.AddRect("Trail", At.Fill());
        // The 30 dots are made once, hidden, and handed to FingerTrail as a fixed set.
        List<Image> dots = [.. Enumerable.Range(0, TrailDots).Select(_ => trail.AddImage("Dot", TrailDot, At.Center().Size(34f)).Hidden())];
        Image head = trail.AddImage("Arrowhead", Icons.ArrowRight, At.Center().Size(96f), Palette.Yellow).Hidden();
        Base holder = ui.AddHolder("Finger", At.Center());
        Base hand = AddHand(holder);
        trail.With(new FingerTrail { holder = holder, hand = hand, dots = dots, head = head });
        return ui.Add(new TutorialDragFinger
        {
            holder = holder,
            fingerImg = hand,
            dragSpeed = 650f,
            delayBeforeMove = 0.35f,
            delayAfterMove = 0.35f,
            delayAfterFingerHide = 0.2f,
        });
    }

    private static Base AddHand(Base holder) => holder.AddHand(At.Center());
}
