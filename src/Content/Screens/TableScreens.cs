/*
 * Builds the object trees of four screens and attaches the game components that run them: a swipe
 * pad, the table selector, the unlock progress and the taking of a new table. Build is the entry
 * point and gives each screen its layer. The last two share AddShowcase, which has to come first
 * because later children are drawn over its backdrop, and both finish with KeepSeeThrough, which
 * reaches just the graphics that exist by then.
 */
namespace Content.Screens;

/// <summary>The screens of the ring, and those that lead to the next table.</summary>
public static class TableScreens
{
    private const float SwipePixelsPerSecond = 450f;

    public static void Build(MainStage stage)
    {
        SceneObject swipe = stage.AddScreen(ScreenLayer.TouchPads, "Table swipe");
        swipe.AddTouchpad();
        swipe.Add(new SlideTablesScreen { slideDifferencePerTime = SwipePixelsPerSecond });

        AddSelector(stage.AddScreen(ScreenLayer.Lobby, "Table selector"));
        AddProgress(stage.AddScreen(ScreenLayer.Stores, "Table progress"));
        AddTakeTable(stage.AddScreen(ScreenLayer.Stores, "Take table"));
    }

    private static void AddSelector(SceneObject ui)
    {
        Base title = ui.AddPanel("Title", At.Top(0f, -270f).Size(800f, 150f), Palette.Navy);
        // The end point repeats the title's own place of -270, so move both together; the slide
        // starts 100 above the top edge.
        title.With(new AnimateAnchoredPositionOnEnable { from = new(0f, 100f), to = new(0f, -270f), duration = 0.4f, ease = Ease.OutBack });
        // Parts put in these two holders show or hide with the table's state, while the title and
        // the arrows sit on the screen itself and belong to neither.
        Base locked = ui.AddHolder("Locked", At.Fill());
        Base unlocked = ui.AddHolder("Unlocked", At.Fill());
        // The icon is looked up again below by its sprite, so with any other icon here First would
        // throw.
        ButtonScale craft = unlocked.AddButton("CRAFT", At.Bottom(-255f, 190f).Size(480f, 180f), Palette.Orange, Icons.Gun);
        WeaponTableSelectorScreen screen = ui.Add(new WeaponTableSelectorScreen
        {
            tableName = title.AddText("", At.Center().Size(500f, 0f), 76f).As<BaseText>(),
            // The title's two and the craft button's show the selected table's family.
            tableIcons =
            [
                title.AddIcon(Icons.Gun, At.Left(85f).Size(100f)),
                title.AddIcon(Icons.Gun, At.Right(-85f).Size(100f)),
                craft.target.FindAllInChildren<Image>().First(image => image.Sprite == Icons.Gun),
            ],
            previousTableButton = ui.AddRoundButton("Previous table", Icons.Left, At.Left(85f, -150f).Size(140f), Palette.Green),
            nextTableButton = ui.AddRoundButton("Next table", Icons.Right, At.Right(-85f, -150f).Size(140f), Palette.Green),
            lockedHolderScreen = locked.Owner,
            lockImg = locked.AddIcon(Icons.Lock, At.Center(0f, 130f).Size(320f)).As<Base>(),
            unlockedHolderScreen = unlocked.Owner,
            craftButton = craft,
            playButton = unlocked.AddPlayButton(At.Bottom(255f, 190f).Size(480f, 180f)),
            storeButton = unlocked.AddSkinStoreButton(At.TopLeft(110f, -450f)),
        });
        RoomsScene.AddEntrance(ui.AddHolder("Rooms", At.TopLeft(110f, -670f)));
        Base range = ui.AddHolder("Range", At.TopRight(-110f, -450f));
        // The component sits on the holder and not on the tile it is given, so turning the tile
        // off does not turn the component off too. It comes after the screen because the click
        // handler needs that instance.
        range.With(new ShowFromLevelShootingRange
        {
            unlockedObject = range.AddTileButton("RANGE", Icons.Target, At.Center(), Palette.Red)
                .OnClick(screen.Click_OpenShootingRange).Owner,
        });
    }

    private static void AddProgress(SceneObject ui)
    {
        // Square, and as many pixels across as the 900 units at which AddShowcase displays it, so
        // the picture is neither stretched nor cropped.
        var picture = new CameraTexture(900, 900);
        // Tilted 10 degrees from 5 away, the view drops about 0.88, which nearly cancels the
        // height of 0.9 and centres it on PreviewPlace.
        SceneObject eye = ui.AddChild("Preview camera");
        (eye.Position, eye.EulerAngles) = (WeaponTablesScene.PreviewPlace + new Vector3(0f, 0.9f, -5f), new(10f, 0f, 0f));
        // Objects outside the Preview layer are not drawn, so a table has to be on that layer to
        // appear in the picture.
        eye.Add(new Camera { FieldOfView = 35f, LayerMask = Kordalin.GameLayers.Preview.LayerMask, Target = picture, SeesFog = false });

        BaseText title = AddShowcase(ui, picture);
        // Outside the state holders below, so it stays in view whichever of them is shown.
        Label percentage = ui.AddText("0%", At.Center(0f, -440f), 130f, Palette.Yellow);
        Base offer = ui.AddHolder("Offer", At.Fill());
        Base complete = ui.AddHolder("Complete", At.Fill());
        HalvexRewardedButton accelerate = offer.AddRewardedButton("+0%", At.Bottom(0f, 370f));
        // Each state brings its own holder. The accelerated one is empty, which leaves just the
        // showcase and the percentage on screen.
        ui.Add(new ProgressionTableUnlock
        {
            showTime = 0.3f,
            titleText = title,
            tablePreviewSkinInfo = percentage.With(new TablePreviewProgressInfo { percentageText = percentage.As<BaseText>() }),
            stateAdsProgression = new()
            {
                holder = offer.Owner,
                accelerationTexts = [accelerate.Caption.As<BaseText>()],
                accelerateProgressButton = accelerate,
                continueButton = offer.AddTextButton("Continue", At.Bottom(0f, 190f)),
            },
            stateNoAdsGetPowerUpSkin = new() { holder = complete.Owner, getButton = complete.AddButton("GET", At.Bottom(0f, 340f)) },
            stateAfterAcceleration = new() { holder = ui.AddHolder("Accelerated", At.Fill()).Owner },
        });
        KeepSeeThrough(ui);
    }

    private static void AddTakeTable(SceneObject ui)
    {
        // Initializers run in written order, so the showcase is made before the button; swapping
        // the two would put the button behind the backdrop.
        TakeWeaponTableScreen screen = ui.Add(new TakeWeaponTableScreen
        {
            showTime = 0.3f,
            tableNameText = AddShowcase(ui, FlowScene.PreviewPicture),
            getButton = ui.AddButton("GET", At.Bottom(0f, 340f)),
        });
        screen.getButton.OnClick(screen.Click_Get);
        KeepSeeThrough(ui);
    }

    /// <returns>The title.</returns>
    private static BaseText AddShowcase(SceneObject ui, CameraTexture picture)
    {
        Image backdrop = ui.AddImage("Backdrop", null, At.Fill(), Palette.Navy).Blocking();
        backdrop.Owner.Add(new SolidBackdrop { Backdrop = backdrop });
        // Wider than the 900 picture on the same centre, so the glow shows around it.
        ui.AddShine(At.Center(0f, 40f).Size(1400f), Palette.Cyan with { A = 0.35f });
        ui.AddPicture("Table", picture, At.Center(0f, 40f).Size(900f));

        // Low enough to clear the currency counters in the top right corner.
        return ui.AddText("", At.Top(0f, -400f).Size(960f, 0f), 96f).As<BaseText>();
    }

    // These screens fade every graphic in, which would make hit areas and glows solid.
    private static void KeepSeeThrough(SceneObject ui)
    {
        // A hit area with alpha 0 and the shine with 0.35 are picked, while graphics at 1 are left
        // to the normal fade. Alphas must still be as built, since one caught during a fade would
        // match too. Inactive children count, as a state's holder may be hidden.
        foreach (Graphic graphic in ui.FindAllInChildren<Graphic>(includeInactive: true).Where(graphic => graphic.Alpha < 1f))
        {
            graphic.As<CustomFadeAll>();
        }
    }
}
