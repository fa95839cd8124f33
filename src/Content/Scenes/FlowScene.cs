/*
 * Builds the base of the main scene: cameras first, then managers, sound and covers, and last the
 * HUD and result screens. Three cameras divide the scene by layer mask, so an object's layer
 * decides which of them draws it. PreviewPicture is the one piece of shared state: the preview
 * camera renders into it and images elsewhere show it. The covers may be added before the HUD,
 * because a screen's depth comes first from its ScreenLayer and only within a layer from the order
 * of the calls.
 */
using Kordalin.GameBonus.BigPrizeOnFinish;
using Kordalin.GameMachineGun;
using Kordalin.GameRunForward;
using Kordalin.GameSniper;
using Kordalin.ShootingRange;

namespace Content;

/// <summary>What every part of the game stands on: cameras, the state machine, sound, the fade and a level's screens.</summary>
public static class FlowScene
{
    /// <summary>What the preview camera sees, for an image to show.</summary>
    public static CameraTexture PreviewPicture { get; } = new(900, 900);

    public static void Build(MainStage stage)
    {
        AddCameras(stage);
        AddManagers(stage);
        AddSound(stage);
        AddCovers(stage);
        HudScreens.Build(stage);
        ResultScreens.Build(stage);
    }

    private static void AddCameras(MainStage stage)
    {
        SceneObject main = stage.Cameras.AddChild("Main camera");
        main.Tag = Camera.MainTag;
        // Sees everything but two layers: if their masks were 0b010 and 0b100, the union would be
        // 0b110 and its complement would clear just those two bits.
        main.Add(new Camera { LayerMask = ~(GameLayers.Preview.LayerMask | GameLayers.TopCameraLayer.LayerMask) });
        main.Add(new MainCamera());
        main.Add(new CameraBackground { backgroundGradient = main.Add(new GradientSky()) });

        // Stands 500 below the origin, where the worlds are placed, so that the previewed model
        // shares no space with them.
        SceneObject rig = stage.Cameras.AddChild("Preview rig", new(0f, -500f, 0f));
        // The tilt aims at the pivot: over a distance of 5, ten degrees drop the line of sight by
        // about 0.88, nearly the camera's height of 0.9.
        rig.AddChild("Preview camera", new(0f, 0.9f, -5f), new(10f, 0f, 0f))
            .Add(new Camera { FieldOfView = 35f, LayerMask = GameLayers.Preview.LayerMask, Target = PreviewPicture, SeesFog = false });
        stage.AddManager(new PreviewRendererManager { holder = rig, previewPivot = rig.AddChild("Pivot") });
        // Switched off once the manager holds its references. The manager lives on an object
        // outside the rig, so it stays active and can switch the rig on again.
        rig.SetActive(false);

        // A child of the main camera, so that it moves and turns with it and the two views stay
        // aligned.
        SceneObject top = main.AddChild("Top layer");
        top.Layer = GameLayers.TopCameraLayer.Layer;
        // Clearing only the depth keeps the picture drawn so far, and lets this layer's models
        // cover it whatever their distance.
        top.Add(new Camera { Depth = 1f, ClearMode = ClearMode.DepthOnly, LayerMask = GameLayers.TopCameraLayer.LayerMask, SeesFog = false });
        SceneObject backdrop = top.AddChild("Backdrop", new(0f, 0f, 100f));
        // A quad of one unit becomes 400 across, which at a distance of 100 fills a view of up to
        // about 127 degrees.
        backdrop.LocalScale = new(400f);
        backdrop.Add(new ModelRenderer { Mesh = Meshes.Quad, SharedMaterial = Material.UnlitTransparent(Rgba.Clear) });
        top.Add(new TopCameraLayerController { background = backdrop.Add(new Base()) });
    }

    private static void AddManagers(MainStage stage)
    {
        stage.AddManager(new ScreenLoaderFixer());
        stage.AddManager(new InputManager());
        stage.AddManager(new GlobalGameManager());
        stage.AddManager(new GameGlobalReferencesManager());
        stage.AddManager(new GlobalLevelsManager());
        stage.AddManager(new SessionManager());
        stage.AddManager(new RewardManager());
        stage.AddManager(new ReviveManager());
        stage.AddManager(new ColorSchemeManager());
        stage.AddManager(new FogManager());

        stage.AddManager(new AssembleStateHider());
        stage.AddManager(new WeaponTablesStateHider());
        stage.AddManager(new ShootingRangeStateHider());
        stage.AddManager(new GameRunForwardStateHider());
        stage.AddManager(new GameMachineGunStateHider());
        stage.AddManager(new GameSniperStateHider());
        stage.AddManager(new GameBonusBigPrizeOnFinishHider());

        // Added without a state marker, so that no change of global state hides the rig.
        SceneObject transfer = stage.AddWorld("Transfer rig");
        transfer.AddChild("Camera", new(0f, 1.7f, 0f)).Add(new VirtualCamera { FieldOfView = 66f, BlendSeconds = 0.5f });
        stage.AddManager(new ComplexLevelManager { complexLevelPlayer = transfer.Add(new ComplexLevelPlayer()) });
    }

    private static void AddSound(MainStage stage)
    {
        SceneObject sources = stage.AddWorld("Sounds");
        stage.AddManager(new VibrationManager());
        stage.AddManager(new SoundManager
        {
            click = Source(SoundBank.Click).With(new SimpleAudioSource()),
            coinsCountChanged = Source(SoundBank.CoinTick).With(new DelayAudioSource { delay = 0.06f }),
            success = Source(SoundBank.Success).With(new SimpleAudioSource()),
        });

        var typedSounds = new GameSoundsConfig
        {
            gameSounds2D = [new() { soundType = Sound2DType.click, config = new() { Name = "Click", clip = SoundBank.Click } }],
        };
        // Comes before the config is handed over, so that the manager does not receive it
        // unvalidated.
        typedSounds.Validate();
        // A different class from the SoundManager above, with the same short name. AddManager
        // names objects by that short name, so both are called "SoundManager": tell them apart by
        // type.
        stage.AddManager(new Kordalin.Sounds.SoundManager
        {
            soundsConfig = typedSounds,
            audioSource2DPrefab = new SceneObject("Sound").Add(new SoundSource()),
            weaponShootSource = Source(SoundBank.PistolShot),
        });

        // Each call adds a child with a source of its own, so the settings of one sound do not
        // touch another.
        SoundSource Source(SoundClip clip) => sources.AddChild(clip.Name).Add(new SoundSource { Clip = clip });
    }

    private static void AddCovers(MainStage stage)
    {
        // TouchPads is the rearmost layer, so buttons on the layers in front of it get a touch
        // first.
        SceneObject touchZone = stage.AddScreen(ScreenLayer.TouchPads, "Touch zone");
        touchZone.AddTouchpad();
        touchZone.Add(new TouchZoneScreen());

        SceneObject blocker = stage.AddScreen(ScreenLayer.Blocker, "Input blocker");
        // Clear in color, so that it stops input without being seen.
        blocker.AddImage("Cover", null, At.Fill(), Rgba.Clear).Blocking();
        blocker.Add(new BlockingInputScreen());

        SceneObject fade = stage.AddScreen(ScreenLayer.Fade, "Fade");
        Base cover = fade.AddImage("Cover", null, At.Fill(), Palette.Navy).Blocking().As<Base>();
        fade.Add(new Splash { background = cover, fadeInTime = 0.25f, fadeOutTime = 0.3f });
    }
}
