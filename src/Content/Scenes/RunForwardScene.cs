using Content.Levels;
using Kordalin.GameRunForward;
using Kordalin.Optimization;

namespace Content;

/// <summary>The run-forward mode: its managers, its player, and the finish with its helicopters.</summary>
public static class RunForwardScene
{
    public static void Build(MainStage stage)
    {
        SceneObject world = stage.AddWorld<GameRunForwardStateHideable>("Run forward");
        stage.AddManager(new RunForwardGroupedLevelsManager
        {
            defaultLevelsManager = stage.AddManager(new DefaultGameRunForwardLevelsManager()),
            sciFiLevelsManager = stage.AddManager(new SciFiGameRunForwardLevelsManager()),
            shotgunLevelsManager = stage.AddManager(new ShotgunGameRunForwardLevelsManager()),
        });
        stage.AddManager(new BackgroundMeshHoldersManagers { meshHolderObjectPrefab = MeshHolderObject.Make() });
        stage.AddManager(new GenerationManager());
        stage.AddManager(new PlayerManager { player = PlayerRigs.Runner(world) });
        stage.AddManager(new EnemiesController { enemiesPoolController = CombatScene.EnemyPools(stage) });

        // Each level's fog plane colours its own copy of the shared material when it hears a scheme. The shared material itself,
        // which a plane shows until then, is kept in the scheme from here, since the planes come and go with their levels.
        stage.AddManager(new SolidFogPlaneColorSchemeDependable()).Owner
            .Add(new ModelRenderer { SharedMaterial = Skyline.FogMaterial, Enabled = false });

        SceneObject finish = AddFinishLine(world);
        finish.Add(new Finish());

        // Between the runs of a multi-stage level the gate would promise an end that is not there; its arch marks the last one.
        finish.FindChild("Gate")!.Add(new DoNotShowOnComplexLevel());
        SceneObject hangar = finish.AddChild("Helicopter holder", new(0.4f, 0.9f, 12.5f));
        world.Add(new FinishHelicopterSelector
        {
            helicopters =
            [
                Helicopter(GameModeType.default_mode, Helicopters.Rescue),
                Helicopter(GameModeType.sciFi_mode, Helicopters.Hoverjet),
                Helicopter(GameModeType.shotgun_mode, Helicopters.Transport),
            ],
        });

        FinishHelicopterSelector.Helicopter Helicopter(GameModeType mode, Action<SceneObject> build)
        {
            SceneObject craft = hangar.AddChild($"Helicopter, {mode}", default, new(0f, 125f, 0f));
            build(craft);
            return new(mode, craft.Add(new FinishHelicopter()));
        }
    }

    /// <summary>A chequered gate across the path, with the trigger that ends the run.</summary>
    public static SceneObject AddFinishLine(SceneObject parent)
    {
        SceneObject finish = parent.AddChild("Finish");
        finish.AddModel("Gate", Gate);
        SceneObject trigger = finish.AddChild("Trigger");
        trigger.Layer = GameLayers.PlayerInteractable.Layer;
        trigger.Add(new BoxCollider { Center = new(0f, 2f, 2f), Size = new(12f, 6f, 3f), IsTrigger = true });
        trigger.Add(new FinishTrigger());
        return finish;
    }

    private static void Gate(MeshBuilder m)
    {
        const int Squares = 14;
        const float Side = 0.6f, Half = Squares * Side / 2f, BannerHeight = 5.4f;
        for (int column = 0; column < Squares; column++)
        {
            for (int row = 0; row < 2; row++)
            {
                float x = Side * (column + 0.5f) - Half;
                m.Paint((column + row) % 2 == 0 ? Palette.White : Palette.Ink)
                    .Block(new(x, 0f, Side * row), new(Side, 0.06f, Side))
                    .Block(new(x, BannerHeight + Side * row, 0f), new(Side, Side, 0.12f));
            }
        }

        m.MirrorX(_ => m
            .Paint(Palette.Red).Cylinder(new(Half + 0.15f, 0f, 0f), new(Half + 0.15f, BannerHeight + 1f, 0f), 0.18f)
            .Paint(Palette.Gold).Sphere(new(Half + 0.15f, BannerHeight + 1.2f, 0f), 0.32f, sides: 8));
    }
}
