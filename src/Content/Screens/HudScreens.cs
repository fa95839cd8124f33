/*
 * Builds what lies over a running level: two aim screens, the HUD, and a second HUD whose views
 * copy the first. Build makes the HUD before its copy, because the copy reads the labels and the
 * bar out of the finished GameScreen. AddHpBar and AddBulletCount draw the widgets for both, which
 * keeps them alike in place and size. AddMagazineIndicator is public and hangs on any Entity, and
 * the shooting range's HUD uses it as well.
 */
namespace Content.Screens;

/// <summary>What is drawn over a running level: hit points, bullets and the aim marks.</summary>
public static class HudScreens
{
    public static void Build(MainStage stage)
    {
        AddAim(AddBehind(stage, "Aim"));
        AddRocketAim(AddBehind(stage, "Rocket aim"));
        GameScreen hud = AddHud(stage.AddScreen(ScreenLayer.Hud, "HUD"));
        AddHudCopy(stage.AddScreen(ScreenLayer.Hud, "HUD between stages"), hud);
    }

    /// <summary>The bullet count, which gives way to a turning mark during a reload.</summary>
    public static WeaponMagazineIndicator AddMagazineIndicator(this Entity parent)
    {
        Label count = AddBulletCount(parent);
        // AddBulletCount returns the number, not its plate, so the plate is reached as the
        // number's parent. This holds only while the number is a direct child of the plate.
        SceneObject plate = count.Owner.Parent!;
        // Centred on the same (45, 0) as the number, so the icon stands in the number's place and
        // not beside it.
        Image reloading = plate.AddIcon(Icons.Replay, At.Center(45f, 0f).Size(84f)).Spinning(new(0f, 0f, 540f));
        // The indicator sits on the plate, above both the number and the reload icon, so switching
        // either of them off does not switch off the indicator.
        return plate.Add(new WeaponMagazineIndicator { bulletsCountInMagazine = count.As<BaseRichText>(), reloadIndicators = [reloading.Owner] });
    }

    // The aim marks roam the whole screen, so they stay behind the widgets that every other area hangs on this layer.
    private static SceneObject AddBehind(MainStage stage, string name)
    {
        SceneObject ui = stage.AddScreen(ScreenLayer.Hud, name);
        ui.Add(new SetAsFirstSibling());
        return ui;
    }

    private static GameScreen AddHud(SceneObject ui)
    {
        // Alpha 0 keeps the full-screen vignette out of sight until the PlayerHpDamageField below,
        // which receives it, raises its fade.
        Base vignette = ui.AddImage("Damage", Overlays.Vignette, At.Fill(), Palette.Red with { A = 0f }).As<Base>();
        (Image filling, Label hpText) = AddHpBar(ui);
        // The bar's filling is passed to PlayerHpView twice, as ProgressBarFill for its length and
        // as an image for its colour. The initializer must wire both labels, since AddHudCopy
        // reads them from the finished screen.
        GameScreen screen = ui.Add(new GameScreen
        {
            weaponMagazineIndicator = ui.AddMagazineIndicator(),
            playerHpView = ui.Add(new PlayerHpView
            {
                hpProgressBar = filling.As<ProgressBarFill>(),
                hpText = hpText.As<BaseRichText>(),
                colorProgressBar = filling,
                normalProgressBarColor = Palette.Green,
            }),
            damageField = ui.Add(new PlayerHpDamageField { damageField = vignette, hpFadeOffset = 0.25f, hpPulseFade = 0.15f, hpDamageFade = 0.85f }),
        });
        ui.AddRoundButton("Replay", Icons.Replay, At.TopLeft(90f, -90f)).OnClick(screen.Click_Replay);
        return screen;
    }

    private static void AddHudCopy(SceneObject ui, GameScreen hud)
    {
        (Image filling, Label hpText) = AddHpBar(ui);
        // Each view pairs a widget of this copy with its source in hud, where Require fetches the
        // Label behind the more general text field. The copy has no vignette or replay button, and
        // no reload mark either, as it calls AddBulletCount directly.
        ui.Add(new GameScreenComplexLevel
        {
            dublicatorViews =
            [
                ui.Add(new WeaponMagazineIndicatorDublicator
                {
                    label = AddBulletCount(ui),
                    targetLabel = hud.weaponMagazineIndicator.bulletsCountInMagazine.Require<Label>(),
                }),
                ui.Add(new PlayerHPViewDublicator
                {
                    hpLabel = hpText,
                    hpProgressBar = filling.As<ProgressBarFill>(),
                    hpProgressBarImage = filling,
                    targetHPLabel = hud.playerHpView.hpText.Require<Label>(),
                    targetHpProgressBar = hud.playerHpView.hpProgressBar,
                    targetHpProgressBarImage = hud.playerHpView.colorProgressBar,
                }),
            ],
        });
    }

    private static (Image Filling, Label Text) AddHpBar(SceneObject ui)
    {
        // Drawing the level row from here gives it to both HUDs, as both call this method.
        AddLevelRow(ui);
        Image filling = ui.AddBar("Hit points", At.Top(20f, -190f).Size(520f, 72f));
        // AddBar returns the filling, so its parent is the track. Heart and text hang on the
        // track, which keeps them in place however far the bar is filled.
        SceneObject track = filling.Owner.Parent!;
        track.AddIcon(Icons.Heart, At.Left(-10f).Size(104f));
        return (filling, track.AddText("", At.Center(), 44f));
    }

    /// <summary>The level being played, and the one that a win leads to.</summary>
    private static void AddLevelRow(SceneObject ui)
    {
        // Each chip is 132 wide and centred 66 in from its end of the 420 row, so 156 stays free
        // between them. The road is 230 wide and so runs 37 under each chip.
        Base row = ui.AddHolder("Levels", At.Top(0f, -90f).Size(420f, 92f));
        row.AddImage("Road", Frames.Rounded(9f), At.Center().Size(230f, 18f), Palette.Ink with { A = 0.45f });
        row.AddIcon(Icons.Right, At.Center().Size(56f), Palette.White);
        Chip(At.Left(66f), Palette.Green).With(new LevelText());
        Chip(At.Right(-66f), Palette.Navy).With(new NextLevelText());

        // Returns the text inside the chip, not the chip's image, so that LevelText and
        // NextLevelText land on the label they write to.
        Label Chip(At at, Rgba color) =>
            row.AddImage("Chip", Frames.Panel(color, 26f), at.Size(132f, 92f)).AddText("", At.Fill(10f, Frames.Lip, 10f, 2f), 56f);
    }

    private static Label AddBulletCount(Entity parent)
    {
        Base plate = parent.AddPlate("Magazine", At.Bottom(0f, 110f).Size(290f, 120f));
        // Moved 45 to the right, the 170 wide number spans -40 to 130 on a plate that ends at 145,
        // which leaves the left part for the cartridges.
        Label count = plate.AddText("0", At.Center(45f, 0f).Size(170f, 0f), 72f);
        // The cartridges keep close to the number as it runs down from three digits to one.
        count.AddIcon(Icons.Ammunition, At.Center().Size(88f)).With(new AlignToText { align = AlignToText.Align.left, offset = 56f, text = count });
        return count;
    }

    /// <summary>
    /// The empty rectangle named Rest only marks a position, 60 above the centre, for when there is
    /// no point to shoot at. It shares a parent with the aim.
    /// </summary>
    private static void AddAim(SceneObject ui) => ui.Add(new DynamicAimScreen
    {
        aimLerp = 14f,
        noShootPointFoundPos = ui.AddRect("Rest", At.Center(0f, 60f)).Owner,
        aim = ui.AddIcon(Overlays.Crosshair, At.Center().Size(90f), Palette.White with { A = 0.85f }).Rect,
    });

    /// <summary>
    /// The brackets start at the same (0, 60) as the rest point in AddAim, so a change to one
    /// height calls for the other.
    /// </summary>
    private static void AddRocketAim(SceneObject ui) => ui.Add(new RocketLauncherAimScreen
    {
        aim = ui.AddIcon(Overlays.Brackets, At.Center(0f, 60f).Size(300f)).As<Base>(),
        hideAimTime = 0.3f,
        detectedColor = Palette.Red,
    });
}
