using Kordalin.GameMachineGun;
using Kordalin.GameSniper;
using static Content.Levels.Quarter;
using static Content.Levels.Wave;

namespace Content.Levels;

/// <summary>The levels of several stages. Each stage starts a short, unobstructed flight from the end of the one before.</summary>
public static class MultiStageLevels
{
    public static ComplexLevel DownTheAvenue()
    {
        var town = new Town(seed: 7);
        StreetCourse first = new StreetCourse("Avenue", town).Start(Street, Left(5)).With(Ahead(4).Helmets).Then(Right(2).Splitting);
        StreetCourse second = new StreetCourse("Depot", town, first.Beyond).Start(Yard, Right(4).Shields).Behind(Left(5))
            .WalkLeft(Park, Ahead(6)).With(Right(4).Helmets);
        return Join("Down the avenue", town.AddTo, Stage(first.BuildStage()), Stage(second.BuildStage(isHard: true)));
    }

    public static ComplexLevel OffTheRoof()
    {
        var town = new Town(seed: 27);
        LookoutCourse roof = new LookoutCourse("Lookout", town).Start(Park, Left(3)).With(Ahead(2).Helmets).Then(Right(3));
        StreetCourse street = new StreetCourse("Side street", town, roof.Site.Step(3, 3, quarterTurns: 1))
            .Start(Street, Ahead(5)).With(Right(4)).Then(Left(4).Helmets);
        return Join("Off the roof", town.AddTo, Stage(roof.BuildStage()), Stage(street.BuildStage()));
    }

    private static LevelStage Stage(LevelMachineGunMode level) =>
        new() { modeType = GameModeType.machine_gun_mode, levelMachineGunMode = level, startPoint = level.layout.playerPoints[0] };

    private static LevelStage Stage(LevelSniperMode level) =>
        new() { modeType = GameModeType.sniper_mode, levelSniperMode = level, startPoint = level.layout.playerPoints[0] };

    private static ComplexLevel Join(string name, Action<SceneObject> addScenery, params LevelStage[] stages)
    {
        var scenery = new SceneObject($"{name} scenery");
        addScenery(scenery);
        return new SceneObject(name).Add(new ComplexLevel { complexLevelObject = scenery, levelStages = [.. stages] });
    }
}
