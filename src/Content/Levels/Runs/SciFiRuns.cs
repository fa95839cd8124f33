/*
 * Lists ten run levels in a fixed order and builds them all in one call of Build. Eight are
 * chains: Run opens a course with a name and the city look, the calls after it lay out that
 * course, and a closing Build turns it into the level. The other two skip that path: the bonus is
 * a component added to a new SceneObject, and the many-stage level comes from MultiStageLevels.
 */
using Kordalin.GameRunForward;
using static Content.Levels.Formations;

namespace Content.Levels;

/// <summary>The sci-fi gun's levels: long leaps and things that multiply.</summary>
public static class SciFiRuns
{
    /// <summary>
    /// A piece's first number stays below that of the Roof or Bridge it follows, and starts low
    /// again after the next one: in "Touchdown", Roof(62) is followed by 20, 38 and 52, and
    /// Roof(116) by 14 up to 92. The calls need not ascend, as each Barrel is written after a Crowd
    /// whose number is 4 higher, such as 70 and then 66. The lambda in Fork has no Build of its
    /// own; the calls after Fork carry on the outer chain, which does.
    /// </summary>
    public static ILevelRunForward[] Build() =>
    [
        // Troopers dropped round the landing pads, ring by ring, and in arrowheads down the runway.
        Run("Touchdown")
            .Roof(62).Loners(20, Ring(5, radius: 1.6f)).Loners(38, Slant(5)).Loners(52, Ring(4, radius: 1.2f), x: 1.2f)
            .Gap(11, up: -2).Roof(116).Across(14, Barrier.SlidingDoor)
            .Loners(30, Chevron(3)).Loners(44, Zigzag(6)).Loners(70, Ring(7, radius: 2.2f)).Loners(92, Chevron(4, spread: 0.8f)).Build(),
        Run("Clone vats")
            .Roof(72).Splitter(24).Flank(30, Side.Left).Crowd(42, Line).Splitter(60, -1.5f)
            .Gap(9, aside: 5).Roof(104).Across(12, Barrier.ShootableWindow).Splitter(34, 1.5f).Flank(50, Side.Right).Crowd(74, Wall).Build(),
        Run("Skyways")
            .Roof(42).Helmets(24, Line)
            .Gap(9, up: 2).Bridge(40).Crowd(18, Column).Flank(28, Side.Right)
            .Gap(9, aside: -5).Bridge(36).Shields(22, One)
            .Gap(9, up: -3).Roof(60).Crowd(24, Horde).Barrel(20, 0).Flank(40, Side.Left).Flank(40, Side.Right).Build(),
        Run("Lockdown").Hard().With(level => level.OfferButtons(BoosterType.drone, BoosterType.unlimited_ammo))
            .Roof(100).Shields(24, Line).Across(38, Barrier.SlidingDoor).Crowd(60, Horde).Flank(74, Side.Right).Helmets(88, Line)
            .Gap(10).Roof(96).Ambush().Across(12, Barrier.SlidingDoor).Splitter(34, splits: 2).Flank(44, Side.Left).Shields(54, Pair).Crowd(68, Wall).Build(),
        Run("Two futures")
            .Roof(76).Helmets(22, Wall).Flank(32, Side.Left).Splitter(50).Flank(58, Side.Right)
            .Fork(left => left.Slope(28, -4).Gap(9).Roof(70).Shields(18, Line).Crowd(36, Horde))
            .Slope(28, 4).Gap(9).Roof(70).Splitter(18, splits: 2).Helmets(42, Wall).Flank(52, Side.Right).Build(),
        new SceneObject("Bonus").Add(new LevelRunForwardBonusBigPrizeOnFinish()),
        Run("Reactor shafts")
            .Roof(112).Crowd(24, Horde).Barrel(20, -1).Hole(48, Side.Left).Hole(66, Side.Right).Flank(78, Side.Left).Shields(92, Line)
            .Gap(10, up: 1).Roof(78).PickUp(8, -1.5f, BoosterType.drone).Helmets(28, Wall).Splitter(52, -1.5f).Splitter(52, 1.5f).Flank(62, Side.Right).Build(),
        MultiStageLevels.SkyBridges(),
        Run("Orbit")
            .Roof(40).Shields(24, Line)
            .Gap(12, up: 2, aside: 5).Roof(40).Crowd(18, Horde)
            .Gap(12, up: 2, aside: 5).Roof(40).Splitter(22, splits: 2)
            .Gap(12, up: -4, aside: -6).Roof(72).Across(12, Barrier.Window).Helmets(34, Horde).Flank(52, Side.Right).Build(),
        Run("Singularity").Hard().With(level => level.OfferPopUp(BoosterType.double_damage))
            .Roof(94).Splitter(24, splits: 2).Shields(44, Wall).Flank(54, Side.Right).Crowd(70, Horde).Barrel(66, 0)
            .Gap(9).Bridge(38).Helmets(18, Column).Flank(26, Side.Left)
            .Gap(9).Roof(92).Across(12, Barrier.ShootableWindow).Helmets(34, Horde).Splitter(62, -1.5f, 2).Shields(70, Line).Flank(80, Side.Left).Build(),
    ];

    /// <summary>
    /// Gives each chain here the same look. Each call makes a new RunCourse, so no two levels build
    /// on the same one.
    /// </summary>
    private static RunCourse Run(string name) => new(name, CityLook.Future);
}
