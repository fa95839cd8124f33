using Kordalin.GameMachineGun;
using Kordalin.GameRunForward;
using Kordalin.GameSniper;
using Kordalin.Optimization;
using static Content.Levels.Quarter;
using static Content.Levels.Wave;

namespace Content.Levels;

/// <summary>The levels of several stages. Each stage starts a short, unobstructed flight from the end of the one before.</summary>
public static class MultiStageLevels
{
    private const float RunnersEyeAboveRig = 0.75f;

    public static ComplexLevel DownTheAvenue()
    {
        var town = new Town(seed: 7);
        StreetCourse first = new StreetCourse("Avenue", town).Start(Street, Left(5)).With(Ahead(4).Helmets).Then(Right(2).Splitting);
        StreetCourse second = new StreetCourse("Depot", town, first.Beyond).Start(Yard, Right(4).Shields).Behind(Left(5))
            .WalkLeft(Park, Ahead(6)).With(Right(4).Helmets);
        return Join("Down the avenue", town, Stage(first.BuildStage()), Stage(second.BuildStage(isHard: true)));
    }

    public static ComplexLevel OffTheRoof()
    {
        var town = new Town(seed: 27);
        LookoutCourse roof = new LookoutCourse("Lookout", town).Start(Park, Left(3)).With(Ahead(2).Helmets).Then(Right(3));
        StreetCourse street = new StreetCourse("Side street", town, roof.Site.Step(3, 2, quarterTurns: 1))
            .Start(Street, Ahead(5)).With(Right(4)).Then(Left(4).Helmets);
        return Join("Off the roof", town, Stage(roof.BuildStage()), Stage(street.BuildStage()));
    }

    /// <summary>Two runs over the roofs, as an entry of a run-forward list.</summary>
    public static LevelRunForwardComplexLevel CrossTown(GameModeType mode, CityLook look)
    {
        var scenery = new SceneObject("Cross town scenery");
        LevelRunForward near = new RunCourse("Near roofs", look)
            .Roof(58).Crowd(24, Formations.Squad).Helmets(44, Formations.Line)
            .Gap().Roof(56).Crowd(18, Formations.Wall).Splitter(36).Build(scenery: scenery);
        LevelRunForward far = new RunCourse("Far roofs", look).Hard()
            .Roof(62).Shields(26, Formations.Pair).Crowd(44, Formations.Wall)
            .Gap().Roof(66).Helmets(20, Formations.Line).Crowd(40, Formations.Horde).Barrel(36, 1)
            .Build(new(0f, 0f, 126f), scenery: scenery);
        Skyline.Add(scenery, [new Bounds(Vector3.Zero, Vector3.Zero).Including(far.endPoint.Position)], look, seed: (int)mode);

        // Pooled towers would be taken back between the stages, so these are the scenery's own.
        foreach (MeshHolderData tower in scenery.FindInChildren<MeshHoldersConfigReference>(includeInactive: true)!.dataConfig.objectsData)
        {
            scenery.AddModel("Tower", tower.sharedMesh!, tower.localPosition);
        }

        return new SceneObject("Two stages").Add(new LevelRunForwardComplexLevel
        {
            complexLevelPrefab = Join("Cross town", scenery, Stage(mode, near), Stage(mode, far)),
        });
    }

    private static LevelStage Stage(GameModeType mode, LevelRunForward level) =>
        new() { modeType = mode, levelRunForward = level, startPoint = level.Owner.AddChild("Start", new(0f, RunnersEyeAboveRig, 0f)) };

    private static LevelStage Stage(LevelMachineGunMode level) =>
        new() { modeType = GameModeType.machine_gun_mode, levelMachineGunMode = level, startPoint = level.layout.playerPoints[0] };

    private static LevelStage Stage(LevelSniperMode level) =>
        new() { modeType = GameModeType.sniper_mode, levelSniperMode = level, startPoint = level.layout.playerPoints[0] };

    private static ComplexLevel Join(string name, Town town, params LevelStage[] stages)
    {
        var scenery = new SceneObject("Shared scenery");
        town.AddTo(scenery);
        return Join(name, scenery, stages);
    }

    private static ComplexLevel Join(string name, SceneObject scenery, params LevelStage[] stages) =>
        new SceneObject(name).Add(new ComplexLevel { complexLevelObject = scenery, levelStages = [.. stages] });
}
