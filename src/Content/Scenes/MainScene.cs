/*
 * Assembles the main scene by passing one MainStage to the builder of each area in turn. Their
 * order shows on screen: within a layer, a screen added later lies in front.
 */
namespace Content;

/// <summary>The scene that the whole game is played in.</summary>
public static class MainScene
{
    public const string Path = "Scenes/Main";

    public static void Build(SceneObject scene)
    {
        // Creates the shared holders at once, so they exist before any builder fills them.
        var stage = new MainStage(scene);
        FlowScene.Build(stage);

        EconomyScene.Build(stage);

        WeaponTablesScene.Build(stage);

        PartPoolsScene.Build(stage);

        BoardScene.Build(stage);

        CombatScene.Build(stage);

        RunForwardScene.Build(stage);

        StationaryScenes.Build(stage);

        BoostersScene.Build(stage);
        BonusScene.Build(stage);

        ShootingRangeScene.Build(stage);

        RoomsScene.Build(stage);

        SettingsScreens.Build(stage);
        TutorialScene.Build(stage);
        DevPanelScene.Build(stage);

        SkinStoreScene.Build(stage);
    }
}
