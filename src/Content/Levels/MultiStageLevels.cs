/*
 * Puts together levels that are played in several stages within one shared scenery. Street and
 * lookout stages are courses laid in a common Town, while the roof runs are built one after the
 * other by TwoRuns. Each finished level is wrapped by a Stage overload, which picks its game mode
 * and start point, and Join then gathers the stages and the scenery into one ComplexLevel. The
 * courses must be complete before Join, because the next stage is placed from the one before.
 */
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
    /// <summary>
    /// Height of a run's start point above the level's own origin.
    /// </summary>
    private const float RunnersEyeAboveRig = 0.75f;
    /// <summary>
    /// Distance along z between the last path point of the first run and the origin of the second.
    /// </summary>
    private const float FlightBetweenRuns = 6f;

    public static ComplexLevel DownTheAvenue()
    {
        // Both courses get this same town, so their streets share one set of scenery; two towns
        // would each need adding.
        var town = new Town(seed: 7);
        StreetCourse first = new StreetCourse("Avenue", town).Start(Street, Left(5)).With(Ahead(4).Helmets).Then(Right(2).Splitting);
        // Reads first.Beyond only after all of the first course's stops are in place, since the
        // depot is laid out from there.
        StreetCourse second = new StreetCourse("Depot", town, first.Beyond).Start(Yard, Right(4).Shields).Behind(Left(5))
            .WalkLeft(Park, Ahead(6)).With(Right(4).Helmets);
        // Both stages are built as arguments, so the town has been through every course before
        // Join adds it to the scenery.
        return Join("Down the avenue", town, Stage(first.BuildStage()), Stage(second.BuildStage(isHard: true)));
    }

    public static ComplexLevel OffTheRoof()
    {
        var town = new Town(seed: 27);
        LookoutCourse roof = new LookoutCourse("Lookout", town, firingLine: LookoutCourse.BoldFiringLine)
            .Start(Park, Left(3)).With(Ahead(2).Helmets).Behind(Right(3));
        // The street is placed by a step and a quarter turn from the roof's own site, not from a
        // Beyond as in DownTheAvenue.
        StreetCourse street = new StreetCourse("Side street", town, roof.Site.Step(3, 2, quarterTurns: 1))
            .Start(Street, Ahead(5)).With(Right(4)).Then(Left(4).Helmets);
        return Join("Off the roof", town, Stage(roof.BuildStage()), Stage(street.BuildStage()));
    }

    /// <summary>The pistol's two runs over the roofs.</summary>
    public static LevelRunForwardComplexLevel CrossTown()
    {
        CityLook look = CityLook.Downtown;
        // Every distance is smaller than the length given to the Roof or Bridge before it, and the
        // count starts again after a Gap: 24 and 44 on the roof of 58, then 18 and 36 on the roof
        // of 56. Keep to this when shortening a roof. The other runs follow the same rule.
        RunCourse near = new RunCourse("Near roofs", look)
            .Roof(58).Crowd(24, Formations.Squad).Helmets(44, Formations.Line)
            .Gap().Roof(56).Crowd(18, Formations.Wall).Splitter(36);
        RunCourse far = new RunCourse("Far roofs", look).Hard()
            .Roof(62).Shields(26, Formations.Pair).Crowd(44, Formations.Wall)
            .Gap().Roof(66).Helmets(20, Formations.Line).Crowd(40, Formations.Horde).Barrel(36, 1);
        return TwoRuns("Cross town", GameModeType.default_mode, look, near, far);
    }

    /// <summary>The shotgun's two runs: short roofs and narrow boards, with doors to break and crowds at arm's length.</summary>
    public static LevelRunForwardComplexLevel ChimneyPots()
    {
        CityLook look = CityLook.OldTown;
        RunCourse near = new RunCourse("Chimney pots", look)
            .Roof(54).Crowd(20, Formations.Wall).Helmets(40, Formations.Pair)
            .Gap().Bridge(30).Crowd(16, Formations.Column)
            .Gap().Roof(50).Across(12, Barrier.KickDoor).Crowd(30, Formations.Squad).Barrel(26, -1);
        RunCourse far = new RunCourse("Gable ends", look).Hard()
            .Roof(76).Crowd(20, Formations.Horde).Shields(42, Formations.Line).Hole(52, Side.Right).Helmets(64, Formations.Wall)
            .Gap().Roof(58).Across(12, Barrier.Window).Splitter(26, splits: 2).Crowd(44, Formations.Wall);
        return TwoRuns("Over the old town", GameModeType.shotgun_mode, look, near, far);
    }

    /// <summary>The sci-fi gun's two runs: long leaps between the towers, and enemies that split.</summary>
    public static LevelRunForwardComplexLevel SkyBridges()
    {
        CityLook look = CityLook.Future;
        RunCourse near = new RunCourse("Landing decks", look)
            .Roof(64).Splitter(22).Crowd(42, Formations.Line)
            .Gap(10).Roof(48).Across(12, Barrier.SlidingDoor).Splitter(30, -1.5f).Splitter(30, 1.5f);
        RunCourse far = new RunCourse("Spires", look).Hard()
            .Roof(56).Shields(22, Formations.Pair).Splitter(42, splits: 2)
            .Gap(11).Bridge(36).Helmets(18, Formations.Column)
            .Gap(10).Roof(70).Ambush().Crowd(16, Formations.Scatter).Barrel(34, 0).Crowd(50, Formations.Wall);
        return TwoRuns("Sky bridges", GameModeType.sciFi_mode, look, near, far);
    }

    /// <summary>Two runs, the second straight on from the end of the first, as an entry of a run-forward list.</summary>
    private static LevelRunForwardComplexLevel TwoRuns(string name, GameModeType mode, CityLook look, RunCourse near, RunCourse far)
    {
        // Passed to both runs, so what they build as scenery belongs to neither stage and can
        // serve the two of them.
        var scenery = new SceneObject($"{name} scenery");
        LevelRunForward first = near.Build(scenery: scenery);
        // The last spline point marks where the first run ends. If it lay at z = 114, the second
        // run would be built from z = 120.
        Vector3 end = first.splinesData[0].splinePath!.Owner.Require<LevelSplineGenerator>().splinePoints[^1];
        LevelRunForward second = far.Build(end + new Vector3(0f, 0f, FlightBetweenRuns), scenery: scenery);
        // The bounds stretch from the origin, where the first run starts, to the end of the
        // second, so one skyline lines both. It has to come before the loop below, which looks for
        // the tower data under the scenery. The mode doubles as the seed.
        Skyline.Add(scenery, [new Bounds(Vector3.Zero, Vector3.Zero).Including(second.endPoint.Position)], look, seed: (int)mode);

        // Pooled towers would be taken back between the stages, so these are the scenery's own.
        foreach (MeshHolderData tower in scenery.FindInChildren<MeshHoldersConfigReference>(includeInactive: true)!.dataConfig.objectsData)
        {
            // Takes over only the tower's mesh and its local position, placed under the scenery.
            scenery.AddModel("Tower", tower.sharedMesh!, tower.localPosition);
        }

        return new SceneObject("Two stages").Add(new LevelRunForwardComplexLevel
        {
            complexLevelPrefab = Join(name, scenery, Stage(mode, first), Stage(mode, second)),
        });
    }

    /// <summary>
    /// The mode has to be passed in, because several game modes share the run-forward level type.
    /// </summary>
    private static LevelStage Stage(GameModeType mode, LevelRunForward level) =>
        new() { modeType = mode, levelRunForward = level, startPoint = level.Owner.AddChild("Start", new(0f, RunnersEyeAboveRig, 0f)) };

    /// <summary>
    /// Starts at the first player point, so the layout must have at least one; the sniper overload
    /// below needs the same.
    /// </summary>
    private static LevelStage Stage(LevelMachineGunMode level) =>
        new() { modeType = GameModeType.machine_gun_mode, levelMachineGunMode = level, startPoint = level.layout.playerPoints[0] };

    private static LevelStage Stage(LevelSniperMode level) =>
        new() { modeType = GameModeType.sniper_mode, levelSniperMode = level, startPoint = level.layout.playerPoints[0] };

    /// <summary>
    /// For courses laid in a Town: turns the town into a scenery object first, then joins as for
    /// the roof runs.
    /// </summary>
    private static ComplexLevel Join(string name, Town town, params LevelStage[] stages)
    {
        var scenery = new SceneObject("Shared scenery");
        town.AddTo(scenery);
        return Join(name, scenery, stages);
    }

    private static ComplexLevel Join(string name, SceneObject scenery, params LevelStage[] stages) =>
        new SceneObject(name).Add(new ComplexLevel { complexLevelObject = scenery, levelStages = [.. stages] });
}
