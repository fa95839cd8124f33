/*
 * Turns chains of roof, gap and enemy calls into level templates, in the order in which the array
 * holds them. Run opens a course in one shared look and path width; the calls that follow lay a
 * roof, add to the last one, move the cursor or set something for the whole level, and the closing
 * Build makes the template. Two entries do without Run: a bonus scene object and the level from
 * MultiStageLevels. Nothing is kept between calls, so a second call runs the chains again.
 */
using Kordalin.GameRunForward;
using static Content.Levels.Formations;

namespace Content.Levels;

/// <summary>The pistol's levels, which teach the game one thing at a time.</summary>
public static class DefaultRuns
{
    /// <summary>
    /// Enemies, holes and props need a roof laid before them, since they go to the last one and the
    /// list starts empty. In "Mind the gap" the first roof covers z 0 to 52, the next starts at 59
    /// and 1.5 lower, and the third at 115, half a unit below the first and 3 to the side. Calls
    /// inside Fork write the left way, those after it the right. Holes on one roof must come in
    /// rising order, because Slabs walks them once from the near edge. The name seeds wall colours
    /// and furniture, so renaming a level changes its look.
    /// </summary>
    public static ILevelRunForward[] Build() =>
    [
        Run("First steps")
            .Roof(90).Crowd(24, One).Crowd(40, Pair).Crowd(58, One, -0.9f).Crowd(74, One, 0.9f)
            .Gap().Roof(86).Crowd(18, Scatter).Crowd(42, Pair).Crowd(62, Line).Build(),
        Run("Mind the gap")
            .Roof(52).Crowd(22, Pair).Crowd(38, Line)
            .Gap(7, up: -1.5f).Roof(50).Crowd(16, Squad, -1).Crowd(36, Squad, 1)
            .Gap(6, up: 1, aside: 3).Roof(60).Crowd(16, Line).Crowd(36, Wall).Build(),
        Run("Left or right")
            .Roof(76).Crowd(22, Line).Crowd(42, Scatter)
            .Fork(left => left.Roof(44).Crowd(18, Column).Crowd(34, Pair).Gap().Roof(46).Crowd(18, Wall))
            .Roof(94).Crowd(20, Squad).Crowd(42, Line).Crowd(64, Wall).Build(),
        Run("Watch your step")
            .Roof(84).Crowd(22, Wall).Hole(40, Side.Right).Crowd(64, Squad, -1).Barrel(57, 0.5f)
            .Gap().Slope(26, 3)
            .Gap(5).Roof(80).Hole(16, Side.Left).Crowd(38, Line).Crowd(54, Wall).Barrel(47, 0).Flank(66, Side.Left).Flank(66, Side.Right).Build(),
        Run("Hard hats").Hard().With(level => level.OfferButtons(BoosterType.double_damage, BoosterType.unlimited_ammo))
            .Roof(70).Helmets(22, One).Crowd(36, Wall).Helmets(56, Pair)
            .Gap(8, up: -2).Roof(64).Crowd(16, Scatter).Flank(30, Side.Left).Helmets(44, Line).Flank(52, Side.Right)
            .Gap().Roof(62).Helmets(16, Pair).Crowd(32, Horde).Flank(46, Side.Right).Build(),
        Run("Knock knock")
            .Roof(84).Crowd(22, Wall).Across(40, Barrier.KickDoor).Flank(48, Side.Left).Crowd(62, Scatter)
            .Gap().Bridge(36).Helmets(20, Column)
            .Gap(6, aside: -3).Roof(74).Across(12, Barrier.KickDoor).Crowd(34, Wall).Helmets(54, Line).Flank(62, Side.Right).Build(),
        Run("Seeing double").With(level => level.OfferPopUp(BoosterType.grenade))
            .Roof(66).Splitter(24, 0.8f).Flank(30, Side.Right).Crowd(40, Line).Splitter(56, -2.2f)
            .Gap(7, up: 1.5f).Roof(84).Across(12, Barrier.Window).Splitter(32, -0.8f).Splitter(36, 2.2f).Crowd(54, Wall).Flank(66, Side.Left)
            .Gap().Roof(50).Splitter(22, splits: 2).Crowd(36, Pair).Build(),
        new SceneObject("Bonus").Add(new LevelRunForwardBonusBigPrizeOnFinish()),
        Run("Shield wall")
            .Roof(74).Shields(24, One).Crowd(38, Wall).Shields(54, Pair)
            .Fork(left => left.Bridge(40).Shields(22, Column).Gap().Roof(56).Crowd(16, Wall).Shields(34, Line).Flank(44, Side.Left))
            .Roof(104).Crowd(20, Horde).Barrel(16, 0).Hole(44, Side.Left).Flank(58, Side.Right).Shields(72, Line).Build(),
        Run("Downhill").With(level => level.OfferPopUp(BoosterType.increase_regeneration_and_max_hp))
            .Roof(50).Flank(22, Side.Left).Helmets(40, Line)
            .Gap(5).Slope(30, -4)
            .Gap(7, up: -1).Roof(70).Ambush().Crowd(18, Scatter).Splitter(40).Shields(56, Pair)
            .Gap(6, aside: 4).Roof(62).PickUp(8, -1.5f, BoosterType.grenade).Crowd(34, Horde).Build(),
        Run("Rush hour").Hard().With(level => level.OfferPopUp(BoosterType.drone))
            .Roof(92).Crowd(22, Horde).Helmets(50, Wall).Barrel(46, -1).Flank(62, Side.Right).Splitter(76, splits: 2)
            .Gap(8).Roof(96).Across(12, Barrier.ShootableWindow).Shields(32, Line).Crowd(46, Horde).Barrel(42, 1).Helmets(72, Wall).Build(),
        Run("Stepping stones").With(level => level.OfferPopUp(BoosterType.rocket_launcher))
            .Roof(38).Crowd(22, Wall)
            .Gap(6, up: 1, aside: 4).Roof(32).Helmets(18, Line)
            .Gap(6, up: 1, aside: -4).Bridge(32).Splitter(20)
            .Gap(6, up: -2, aside: -4).Roof(34).Shields(20, Line)
            .Gap(6, aside: 4).Roof(56).Crowd(20, Horde).Flank(38, Side.Left).Build(),
        MultiStageLevels.CrossTown(),
        Run("Swiss cheese").With(level => level.OfferPanel(BoosterType.grenade, BoosterType.increase_regeneration_and_max_hp))
            .Roof(120).Helmets(22, Line).Hole(34, Side.Left).Hole(52, Side.Right).Crowd(76, Wall).Hole(96, Side.Left).Flank(106, Side.Right)
            .Gap().Roof(84).Across(12, Barrier.SlidingDoor).Splitter(32, -1.5f).Splitter(32, 1.5f)
            .Shields(50, Line).Crowd(56, Wall).Flank(66, Side.Left).Build(),
        Run("Last stand").Hard().With(level => level.OfferButtons(BoosterType.double_damage, BoosterType.rocket_launcher))
            .Roof(86).Shields(22, Line).Crowd(36, Horde).Barrel(32, 0).Splitter(62, splits: 2)
            .Fork(left => left.Slope(24, 3).Gap().Roof(80).Helmets(18, Wall).Crowd(44, Horde).Flank(60, Side.Left))
            .Roof(112).Helmets(20, Horde).Hole(46, Side.Right).Shields(72, Wall).Splitter(90).Flank(96, Side.Right).Build(),
    ];

    // Narrower than the other tables' roofs: the pistol fires at a single lane, and no other lane may be a way round its crowds.
    private const float PathWidth = 4.8f;

    /// <summary>
    /// FlankMiddle works from the width passed here. On a roof 11 wide the edge lies at min(4.8, 9)
    /// / 2 = 2.4, so a flank's middle is at 2.4 + 0.55 - 0.65 = 2.3 and its columns stand at 1.65
    /// and 2.95. The name also names the root object, and a fork's left way takes it with ", left"
    /// added, so its seed is worked out separately.
    /// </summary>
    private static RunCourse Run(string name) => new(name, CityLook.Downtown, PathWidth);
}
