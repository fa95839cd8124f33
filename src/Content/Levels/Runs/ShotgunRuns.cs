/*
 * Builds the ten run levels of one table, in the order in which they are written. A chain starts
 * at Run, which binds the name to the old-town look, goes on through the layout calls, and becomes
 * a level only at its closing Build. Options such as Hard and With come before the first Roof. The
 * sixth and eighth entries, a bonus and a many-stage level, do not pass through Run.
 */
using Kordalin.GameRunForward;
using static Content.Levels.Formations;

namespace Content.Levels;

/// <summary>The shotgun's levels: close quarters in the old town.</summary>
public static class ShotgunRuns
{
    /// <summary>
    /// The whole table is made afresh on each call, since this is a method and not a stored array.
    /// Each Barrel goes with the Crowd written just before it and has a number 4 or 5 lower, as
    /// with 26 and 21 in "Powder kegs", so move the two together. No piece is placed on a Slope;
    /// the next Roof takes them. In "Market day" the second Gap undoes the first: up 1.5 and aside
    /// 3, then -1.5 and -3.
    /// </summary>
    public static ILevelRunForward[] Build() =>
    [
        Run("Old town")
            .Roof(80).Crowd(24, Pair).Crowd(42, Squad).Crowd(60, Line)
            .Gap().Roof(108).Across(12, Barrier.KickDoor).Crowd(34, Column).Crowd(56, Pair).Crowd(80, Wall).Build(),
        // Thugs step out of the doorways one by one: many and weak, each where the shotgun has to be brought to them.
        Run("Back alleys")
            .Roof(56).Loners(20, Chevron(3)).LoneFlank(34, Side.Left, rows: 5)
            .Gap(6, aside: -4).Bridge(40).Loners(16, Zigzag(4, reach: 0.8f, step: 6f))
            .Gap(6, aside: 4).Roof(88).Across(12, Barrier.Window).Loners(26, Slant(5)).Loners(46, Ring(6)).LoneFlank(58, Side.Right, rows: 5).Loners(72, Chevron(4))
            .Build(),
        Run("Powder kegs")
            .Roof(88).Crowd(26, Wall).Barrel(21, 0).Flank(36, Side.Right).Crowd(56, Horde).Barrel(52, -1).Crowd(74, Pair)
            .Gap(7, up: -2).Roof(88).Hole(14, Side.Left).Flank(24, Side.Right).Helmets(38, Line).Crowd(54, Wall).Barrel(50, 1).Crowd(72, Squad).Build(),
        Run("Chimney sweep").Hard().With(level => level.OfferButtons(BoosterType.double_damage, BoosterType.grenade))
            .Roof(58).Helmets(22, Line).Crowd(40, Wall)
            .Gap(5).Slope(28, 3.5f)
            .Gap().Roof(104).Ambush().Crowd(16, Scatter).Shields(42, Pair).Splitter(58).Crowd(74, Horde).Flank(88, Side.Left).Flank(88, Side.Right).Build(),
        Run("Crossroads")
            .Roof(78).Splitter(22).Flank(28, Side.Right).Shields(40, Line).Crowd(54, Squad)
            .Fork(left => left.Roof(96).Across(14, Barrier.KickDoor).Helmets(36, Wall).Flank(46, Side.Left).Crowd(62, Horde))
            .Bridge(38).Splitter(22).Gap().Roof(58).Crowd(16, Wall).Shields(36, Line).Build(),
        new SceneObject("Bonus").Add(new LevelRunForwardBonusBigPrizeOnFinish()),
        Run("Rotten boards")
            .Roof(104).Crowd(22, Wall).Hole(38, Side.Right).Hole(56, Side.Left).Flank(68, Side.Right).Helmets(82, Wall)
            .Gap(8).Roof(82).PickUp(8, -1.5f, BoosterType.rocket_launcher).Splitter(28, splits: 2).Crowd(48, Horde).Flank(64, Side.Left).Build(),
        MultiStageLevels.ChimneyPots(),
        Run("Market day")
            .Roof(56).Crowd(22, Horde).Flank(36, Side.Left)
            .Gap(6, up: 1.5f, aside: 3).Roof(62).Across(12, Barrier.ShootableWindow).Shields(32, Line).Crowd(40, Wall)
            .Gap(6, up: -1.5f, aside: -3).Roof(68).Splitter(18, -1.5f).Splitter(18, 1.5f).Helmets(40, Wall).Flank(52, Side.Right).Build(),
        Run("High noon").Hard().With(level => level.OfferPopUp(BoosterType.unlimited_ammo))
            .Roof(84).Shields(22, Line).Crowd(34, Horde).Barrel(30, 1).Flank(48, Side.Left).Helmets(64, Wall)
            .Gap(5).Slope(26, -3)
            .Gap().Roof(100).Across(12, Barrier.KickDoor).Splitter(32, splits: 2).Helmets(56, Wall).Flank(66, Side.Right).Shields(80, Line).Flank(86, Side.Left).Build(),
    ];

    /// <summary>
    /// The one place that sets this table's city look; a level that needs another look cannot start
    /// here.
    /// </summary>
    private static RunCourse Run(string name) => new(name, CityLook.OldTown);
}
