using Kordalin.GameRunForward;

namespace Content.Levels;

/// <summary>
/// Writes a run level from start to end: a roof, what stands on it, a gap, the next roof. Every <c>at</c> is a distance from the
/// near edge of the last roof. Enemies walk up to ten units towards the player, so they need that much roof before them.
/// </summary>
/// <param name="pathWidth">How far the player can steer from side to side; the narrower, the fewer the enemies it can get round.</param>
public sealed partial class RunCourse(string name, CityLook look, float pathWidth = RunCourse.PathWidth)
{
    public const float PathWidth = 6f;
    private const float RoofWidth = 11f;
    private const float BridgeWidth = 5f;
    private const float ForkGap = 10f;
    private const float ForkAside = 6.3f;

    // How far beyond the edge of the path a flank's outer column stands.
    private const float FlankOverhang = 0.55f;

    // Enough for any enemy in the blast, on whatever level the list has looped to.
    private const float BarrelDamage = 5000f;

    private readonly List<Rooftop> roofs = [];
    private readonly List<Action<SceneObject>> additions = [];
    private Vector3 cursor;
    private bool isHard;
    private RunCourse? leftBranch;

    private int Seed => name.Aggregate(0, (sum, letter) => (sum * 31 + letter) % 100_003);

    public RunCourse Roof(float length) => Add(length, RoofWidth, 0f);

    /// <summary>A roof that climbs or descends. Enemies walk level, so none belong on it.</summary>
    public RunCourse Slope(float length, float rise) => Add(length, RoofWidth, rise);

    /// <summary>A narrow roof, on which the path narrows too.</summary>
    public RunCourse Bridge(float length) => Add(length, BridgeWidth, 0f);

    /// <summary>Every roof but the first follows a gap, which the player jumps by itself.</summary>
    public RunCourse Gap(float length = 6f, float up = 0f, float aside = 0f) => Do(() => cursor += new Vector3(aside, up, length));

    /// <summary>Ends the roof in a choice of two ways: <paramref name="left"/> writes one, and the calls that follow the other.</summary>
    public RunCourse Fork(Action<RunCourse> left)
    {
        roofs[^1].EndsInFork = true;
        leftBranch = new RunCourse($"{name}, left", look, pathWidth) { cursor = cursor };
        left(leftBranch.Gap(ForkGap, aside: -ForkAside));
        return Gap(ForkGap, aside: ForkAside);
    }

    public RunCourse Crowd(
        float at, EnemiesSpawnMatrixConfig shape, float x = 0f, EnemyType type = EnemyType.default_enemy, int splits = 0) =>
        Do(() => roofs[^1].Crowds.Add(
            new() { enemyType = type, enemySplitsCountAfterDeath = splits, offset = new(x, 0f, at), matrixConfig = shape }));

    /// <summary>
    /// A <see cref="Formations.Flank"/> against one edge of the path: its outer column stands just beyond the farthest a runner can
    /// steer, its inner one just inside, so that keeping to that edge runs into both.
    /// </summary>
    public RunCourse Flank(float at, Side side, EnemyType type = EnemyType.default_enemy) =>
        Crowd(at, Formations.Flank, FlankMiddle(side), type);

    /// <summary>Lone enemies in the places of a flank, for a path of lone enemies.</summary>
    public RunCourse LoneFlank(float at, Side side, int rows = Formations.FlankRows) =>
        Loners(at, Formations.Files(rows), FlankMiddle(side));

    public RunCourse Helmets(float at, EnemiesSpawnMatrixConfig shape, float x = 0f) => Crowd(at, shape, x, EnemyType.with_helmet);

    public RunCourse Shields(float at, EnemiesSpawnMatrixConfig shape, float x = 0f) => Crowd(at, shape, x, EnemyType.with_shield);

    /// <summary>
    /// Lone enemies in a figure whose places are x across the path and y along it, from <paramref name="at"/>. A path holds either
    /// crowds or lone enemies: these are planned one for each place, weaker than a crowd's, and the same on every attempt.
    /// </summary>
    public RunCourse Loners(float at, IEnumerable<Vector2> figure, float x = 0f) =>
        Do(() => roofs[^1].Loners.AddRange(figure.Select(place => place + new Vector2(x, at))));

    public RunCourse Splitter(float at, float x = 0f, int splits = 1) => Crowd(at, Formations.One, x, splits: splits);

    /// <summary>Takes away nearly half of the roof's width for a few steps.</summary>
    public RunCourse Hole(float at, Side side) => Do(() => roofs[^1].AddHole(at, side));

    /// <summary>This roof's enemies appear late.</summary>
    public RunCourse Ambush() => Do(() => roofs[^1].IsAmbush = true);

    /// <summary>Has something built on the roof; <paramref name="build"/> gets a parent and the place within it.</summary>
    public RunCourse Place(float at, float x, Action<SceneObject, Vector3> build) => Do(() => roofs[^1].Props.Add((new(x, 0f, at), build)));

    public RunCourse Barrel(float at, float x) => Place(at, x, (parent, place) => Props.Barrel(parent, place, BarrelDamage));

    public RunCourse PickUp(float at, float x, BoosterType type) => Place(at, x, (parent, place) => Props.PickUp(parent, place, type));

    /// <summary>Closes the whole path with something to break through.</summary>
    public RunCourse Across(float at, Barrier barrier) => Place(at, 0f, (parent, place) => _ = barrier switch
    {
        Barrier.KickDoor => Props.KickDoor(parent, place),
        Barrier.SlidingDoor => Props.SlidingDoor(parent, place),
        Barrier.Window => Props.Window(parent, place),
        _ => Props.ShootableWindow(parent, place),
    });

    /// <summary>Has something added to the level's own object.</summary>
    public RunCourse With(Action<SceneObject> add) => Do(() => additions.Add(add));

    public RunCourse Hard() => Do(() => isHard = true);

    // Where a flank by that edge of the last roof's path stands.
    private float FlankMiddle(Side side)
    {
        float edge = MathF.Min(pathWidth, roofs[^1].Width - 2f * EdgeMargin) / 2f;
        float middle = edge + FlankOverhang - Formations.FlankSpacing / 2f;
        return side == Side.Left ? -middle : middle;
    }

    private RunCourse Add(float length, float width, float rise)
    {
        roofs.Add(new Rooftop(cursor, length, width, rise, Seed + roofs.Count));
        cursor = roofs[^1].End;
        return this;
    }

    private RunCourse Do(Action step)
    {
        step();
        return this;
    }
}

/// <summary>What can stand across a run's path.</summary>
public enum Barrier { KickDoor, SlidingDoor, Window, ShootableWindow }
