/*
 * Lists the levels of the machine-gun table in the order they are played through the array. Most
 * entries are street courses, written as a chain of stops with the enemies met at each and closed
 * by Build; the sixth is the bonus level and the seventh wraps the two-stage level from
 * MultiStageLevels.
 */
using Kordalin.GameMachineGun;
using static Content.Levels.Quarter;
using static Content.Levels.Wave;

namespace Content.Levels;

/// <summary>The machine-gun table's levels.</summary>
public static class MachineGunLevels
{
    /// <summary>
    /// The number given to Course is the entry's place in the array counted from 1, so the bonus
    /// and two-stage entries use up 6 and 7 and the courses go on at 8. Insert or move an entry and
    /// the later numbers need to follow. Each call builds all the levels anew.
    /// </summary>
    public static ILevelMachineGunMode[] Build() =>
    [
        Course(1).Start(Street, Ahead(4)).Then(Left(4))
            .WalkOn(Street, Right(4)).Behind(Ahead(4)).Then(Left(4)).Then(Right(3)).Build(),
        Course(2).Start(Yard, Left(4)).Behind(Right(4))
            .WalkRight(Street, Ahead(6)).With(Left(3)).Then(Right(5)).Then(Left(4)).Build(),
        Course(3).Start(Park, Right(5)).Behind(Ahead(3).Helmets)
            .WalkLeft(Street, Left(4).Helmets).With(Ahead(4))
            .WalkOn(Yard, Left(4)).With(Right(4)).Barrel(2.2f, 12f).Build(),
        Course(4).Start(Yard, Ahead(2).Splitting).With(Right(4))
            .WalkOn(Park, Left(3).Splitting).Behind(Right(5)).Then(Ahead(5).Helmets).With(Left(3)).Then(Right(4)).Build(),
        Course(5).Offer(BoosterType.double_damage, BoosterType.grenade).Start(Street, Left(5)).With(Ahead(3).Shields)
            .WalkRight(Yard, Right(4).Shields).Behind(Left(5))
            .WalkLeft(Park, Ahead(8)).With(Left(4).Helmets).With(Right(4)).Build(isHard: true),
        new SceneObject("Bonus").Add(new LevelMachineGunModeBonusBigPrizeOnFinish()),
        new SceneObject("Two stages").Add(new LevelMachineGunModeComplexLevel { complexLevelPrefab = MultiStageLevels.DownTheAvenue() }),
        Course(8).Start(Park, Left(4).Shields).With(Right(5))
            .WalkLeft(Park, Right(3).Splitting).Behind(Left(5).Helmets)
            .WalkRight(Street, Ahead(7)).With(Right(4).Shields).Build(),
        Course(9).Start(Street, Ahead(1).Splitting.Splitting).With(Left(6)).Then(Right(6)).With(Ahead(4).Shields)
            .WalkOn(Yard, Right(5).Helmets).Behind(Left(4).Shields).Behind(Right(5)).Then(Ahead(4)).Build(),
        Course(10).Offer(BoosterType.unlimited_ammo, BoosterType.grenade)
            .Start(Yard, Ahead(10)).With(Left(7)).With(Right(7)).Barrel(-2.2f, 12f)
            .WalkRight(Street, Left(3).Splitting).With(Right(4).Shields)
            .WalkOn(Park, Ahead(2).Splitting.Splitting).With(Left(5).Helmets).Behind(Right(6)).Build(isHard: true),
    ];

    /// <summary>
    /// The number serves as both the name and the town's seed, so renumbering a course also changes
    /// the seed its town is made from.
    /// </summary>
    private static StreetCourse Course(int number) => new($"Machine gun {number}", new Town(seed: number));
}
