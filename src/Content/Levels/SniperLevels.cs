/*
 * Builds ten sniper levels, eight of them through Course, which gives each its own Town to clear
 * and furnish. Start lays out the first stop, Walk moves seven cells along the roofs, Turn makes a
 * quarter turn on the same roof, and Build closes the level. The hand given to Course sets the
 * direction of every Walk and Turn in that chain.
 */
using Kordalin.GameSniper;
using static Content.Levels.Quarter;
using static Content.Levels.Wave;

namespace Content.Levels;

/// <summary>The sniper table's levels.</summary>
public static class SniperLevels
{
    /// <summary>
    /// The number given to Course matches the entry's place, so 6 and 7 are left out for the bonus
    /// and the two-stage level. It also picks the scenery and the firing line: Course(8) gets seed
    /// 28 and a line at 26 m, while only Course(1) gets 21 m. Renumbering a level therefore changes
    /// its town as well as its name.
    /// </summary>
    public static ILevelSniperMode[] Build() =>
    [
        Course(1).Start(Street, Left(2)).Then(Right(2)).Then(Ahead(2)).Then(Left(2))
            .Turn(Park, Right(2)).Behind(Left(1)).Then(Ahead(2)).Then(Left(2)).Then(Right(2)).Build(),
        Course(2, From.Left).Start(Yard, Right(3)).With(Left(2))
            .Walk(Street, Left(2)).Behind(Ahead(2)).Then(Right(2))
            .Turn(Park, Right(3)).With(Left(2)).Then(Ahead(3)).Build(),
        Course(3).Start(Park, Left(2).Helmets).Behind(Right(3)).Then(Left(3)).With(Ahead(2))
            .Turn(Yard, Right(2).Helmets).With(Ahead(3)).Then(Left(2)).With(Right(2).Helmets).Barrel(2.8f, 19.5f).Build(),
        Course(4).Start(Yard, Left(1).Splitting).Behind(Right(3)).With(Ahead(2))
            .Walk(Street, Right(2).Splitting).Then(Left(3).Helmets).Then(Ahead(3)).Build(),
        Course(5, From.Left).Offer(BoosterType.double_damage).Start(Street, Left(3)).With(Right(2).Shields)
            .Turn(Yard, Right(3).Helmets).With(Ahead(3))
            .Walk(Park, Left(2).Shields).Behind(Right(4)).Build(isHard: true),
        new SceneObject("Bonus").Add(new LevelSniperModeBonusBigPrizeOnFinish()),
        new SceneObject("Two stages").Add(new LevelSniperModeComplexLevel { complexLevelPrefab = MultiStageLevels.OffTheRoof() }),
        Course(8, From.Left).Start(Park, Right(3).Shields).Behind(Ahead(3))
            .Turn(Street, Left(2).Splitting).Behind(Right(2))
            .Turn(Yard, Left(3)).With(Right(3).Helmets).Build(),
        Course(9).Start(Street, Left(1).Splitting.Splitting).With(Ahead(3)).Then(Right(3))
            .Walk(Park, Right(4).Helmets).Behind(Left(3).Shields).Build(),
        Course(10).Start(Yard, Left(3)).With(Right(2)).Behind(Ahead(2).Helmets).Barrel(-2.8f, 19.5f)
            .Turn(Street, Right(2).Splitting).Behind(Left(3).Shields)
            .Walk(Park, Left(1).Splitting.Splitting).Behind(Right(3).Helmets).Build(isHard: true),
    ];

    // From the second level on the gunmen open fire soon after they gather.
    private static LookoutCourse Course(int number, From hand = From.Right) =>
        new($"Sniper {number}", new Town(seed: 20 + number), hand, number == 1 ? LookoutCourse.FiringLine : LookoutCourse.BoldFiringLine);
}
