/*
 * Sets up the shooting range: the aiming, reward and health settings, and eight levels made of
 * waves of targets. Levels reads as a table, in which Stand and Rail describe targets and Wave
 * groups them, but each of these only returns a function. Level creates the root object and runs
 * those functions with it, and this is when crates, rails, shadows and enemies come into being.
 * The targets of every wave therefore exist, in order, as soon as their level is built.
 */
using Content.Models.Range;
using Kordalin.ShootingRange;
using static Content.Models.Range.TargetKind;
using Enemy = Kordalin.ShootingRange.Enemy;

namespace Content.Levels;

/// <summary>The range's settings and its levels. A spot is x across the lanes and z away from the firing line, in metres.</summary>
public static class RangeLevels
{
    /// <summary>
    /// Edge of a crate and also the step between stacked ones, so the mesh and the height of a
    /// raised target stay in agreement.
    /// </summary>
    private const float CrateSide = 0.9f;

    /// <summary>
    /// The angle covered by one pixel at the middle of the screen. Half the screen height spans the
    /// tangent of half the field of view, so one pixel spans that tangent divided by half the
    /// height, and the arctangent turns it back into an angle. For example, 60 degrees over 1080
    /// pixels gives about 0.061 degrees, where plain division would give 0.056. It is worked out
    /// once, so a later change of display height does not alter it.
    /// </summary>
    private static readonly float AimDegreesPerPixel =
        MathF.Atan(MathF.Tan(ShootingRangeScene.FieldOfView / 2f * Maths.DegToRad) / (Display.Height / 2f)) * Maths.RadToDeg;

    /// <summary>
    /// One mesh shared by all crates, with its origin at the middle of the base. The body runs from
    /// 0.03 to 0.87 in height and the two slabs fill 0 to 0.12 and 0.78 to 0.9, so stacked crates
    /// meet without a gap. The slanted board sits at z = -0.42, on the body's face towards the
    /// firing line.
    /// </summary>
    private static readonly Mesh Crate = Meshes.Make(m => m
        .Paint(Palette.Wood).Box(new(0f, CrateSide / 2f, 0f), new(CrateSide - 0.06f), 0.02f)
        .Paint(Palette.DarkWood)
            .Repeat(2, new(0f, CrateSide - 0.12f, 0f), _ => m.Box(new(0f, 0.06f, 0f), new(CrateSide, 0.12f, CrateSide), 0.02f))
        .Block(new(0f, CrateSide / 2f, 0.03f - CrateSide / 2f), new(0.1f, 1f, 0.04f), new(0f, 0f, 45f)));

    /// <summary>
    /// The enemyHPMultiplier list has eight values for the eight levels, so extend both together.
    /// The widest target, at x = 3 and z = 9, lies about 18 degrees off the middle lane as seen
    /// from its start, within the 26 allowed for turning sideways; check this when placing targets
    /// wide and near.
    /// </summary>
    public static ShootingRangeSettings Settings() => new()
    {
        availableFromLevel = 6,
        // At this rate a drag turns the view by the angle the pointer crossed at its middle, so the aim goes where the mouse goes.
        playerSettings = new()
        {
            slideSensitivityHorizontal = AimDegreesPerPixel,
            slideSensitivityVertical = AimDegreesPerPixel,
            slideFieldOfView = ShootingRangeScene.FieldOfView,
            slideMaxRotationHorizontal = 26f,
            slideMaxRotationVertical = 14f,
            slideLerp = 20f,
            bulletSpeed = 70f,
        },
        // A cleared level pays about what a campaign level does some way past the one where the range opens.
        rewardSettings = new() { rewardPerEnemyKill = 12 },
        levelSettings = new() { enemyHPMultiplier = [11f, 11f, 11f, 11f, 12f, 12f, 12f, 12f], loopLevelsFromLevel = 4, levels = Levels() },
    };

    // Each level brings in one thing: rails, raised targets, armour, timed waves, crowds, distance, then all of them at speed.
    private static ShootingRangeLevel[] Levels() =>
    [
        Level(45,
            Wave(Stand(Disc, 0f, 8f)),
            Wave(Stand(Disc, -1.5f, 9f), Stand(Disc, 1.5f, 9f)),
            Wave(Stand(Dummy, -0.8f, 11f), Stand(Dummy, 0.9f, 7.5f)),
            Wave(Stand(Disc, -2.4f, 10f), Stand(Dummy, 0f, 12f), Stand(Disc, 2.4f, 10f)),
            Wave(Stand(Dummy, -1.6f, 9f), Stand(Dummy, 0.2f, 8f), Stand(Dummy, 1.8f, 10f), Stand(Disc, 0f, 13f)),
            Wave(Stand(Disc, -2f, 11f), Stand(Dummy, 1.2f, 9f), Stand(Disc, 2.8f, 12f))),
        Level(45,
            Wave(Stand(Disc, -1.6f, 9f), Stand(Dummy, 1.4f, 10f), Stand(Disc, 0f, 12f)),
            Wave(Rail(Disc, -2f, 2f, 7.5f, speed: 1f), Stand(Dummy, -2.4f, 11f)),
            Wave(Rail(Dummy, 2.2f, -2.2f, 10.5f, speed: 1.2f), Stand(Disc, -2.6f, 13f), Stand(Dummy, 1.8f, 8f)),
            Wave(Rail(Disc, -2.6f, 2.6f, 12f, speed: 1.2f), Rail(Disc, 2f, -2f, 8.5f, speed: 1f), Stand(Dummy, 0f, 14f)),
            Wave(Rail(Dummy, -2.4f, 2.4f, 9.5f, speed: 1.3f), Stand(Dummy, -2.6f, 12f), Stand(Disc, 2.6f, 12f)),
            Wave(Rail(Dummy, 2.6f, -2.6f, 13f, speed: 1.4f), Rail(Disc, -2f, 2f, 7.5f, speed: 1.2f))),
        Level(45,
            Wave(Stand(Dummy, -1.6f, 9f), Stand(Disc, 0f, 12f, crates: 1), Stand(Dummy, 1.6f, 9f)),
            Wave(Stand(Disc, -2.6f, 14f, crates: 2), Stand(Disc, 2.6f, 14f, crates: 2)),
            Wave(Stand(Dummy, -0.8f, 8f), Stand(Dummy, 0.8f, 11f, crates: 1), Stand(Disc, -2.2f, 12f, crates: 1)),
            Wave(Stand(Disc, -1.4f, 15f, crates: 2), Stand(Dummy, 0f, 9f), Stand(Disc, 1.4f, 15f, crates: 2)),
            Wave(
                Stand(Dummy, -2.4f, 10f, crates: 1), Stand(Disc, -0.8f, 16f, crates: 2), Stand(Dummy, 0.9f, 8.5f),
                Stand(Dummy, 2.4f, 10f, crates: 1))),
        Level(50,
            Wave(Stand(Armoured, 0f, 7.5f), Stand(Disc, -2.2f, 11f), Stand(Disc, 2.2f, 11f)),
            Wave(Stand(Disc, -2.4f, 12f, crates: 1), Stand(Disc, 0f, 14f, crates: 2), Stand(Disc, 2.4f, 12f, crates: 1)),
            Wave(Stand(Armoured, -1.4f, 9f), Stand(Armoured, 1.4f, 9f)),
            Wave(Rail(Dummy, -2.4f, 2.4f, 10f, speed: 1.3f), Stand(Armoured, 0f, 13f, crates: 1), Stand(Dummy, 2.6f, 8f)),
            Wave(Rail(Armoured, 1.6f, -1.6f, 8f, speed: 1f), Stand(Disc, -2.6f, 15f, crates: 2))),
        Level(50,
            Wave(6f, Stand(Disc, -1.6f, 8f), Stand(Disc, 1.6f, 8f)),
            Wave(8f, Stand(Dummy, 2.4f, 12f, crates: 1), Stand(Disc, -0.6f, 10f)),
            Wave(14f, Stand(Dummy, -2.4f, 13f), Stand(Dummy, 0.4f, 9f), Stand(Armoured, 2.2f, 10f)),
            Wave(12f, Rail(Disc, -2f, 2f, 10.5f, speed: 1.6f), Stand(Disc, 0f, 15f, crates: 2), Stand(Armoured, -2.4f, 9f)),
            Wave(12f, Rail(Dummy, 2.6f, -2.6f, 12f, speed: 1.5f), Stand(Armoured, -1f, 8f), Stand(Dummy, 1.2f, 14f, crates: 1))),
        Level(60,
            Wave(Stand(Dummy, -2f, 9f), Stand(Dummy, -0.7f, 11f), Stand(Dummy, 0.7f, 11f), Stand(Dummy, 2f, 9f)),
            Wave(Stand(Disc, -1.5f, 16f, crates: 1), Stand(Disc, 0f, 18f, crates: 2), Stand(Disc, 1.5f, 16f, crates: 1)),
            Wave(16f, Rail(Armoured, -3f, 3f, 13.5f, speed: 1.5f), Stand(Armoured, 0f, 7f), Rail(Disc, 2.4f, -2.4f, 9f, speed: 1.6f)),
            Wave(Rail(Disc, -2f, 2f, 8f, speed: 1.6f), Rail(Disc, 2.6f, -2.6f, 10.5f, speed: 1.8f), Rail(Dummy, -3f, 3f, 13f, speed: 1.8f)),
            Wave(16f, Stand(Armoured, -2.2f, 10f), Stand(Armoured, 2.2f, 10f), Stand(Dummy, 0f, 15f, crates: 2))),
        Level(55,
            Wave(8f, Rail(Disc, 2f, -2f, 12f, speed: 2f), Stand(Disc, -3f, 19f, crates: 1)),
            Wave(Stand(Armoured, -2.5f, 17f, crates: 1), Stand(Armoured, 2.5f, 17f, crates: 1), Stand(Dummy, 0f, 14f)),
            Wave(12f, Rail(Dummy, -2.6f, 2.6f, 15f, speed: 2f), Rail(Dummy, 3f, -3f, 17f, speed: 2f), Stand(Disc, 0f, 20f, crates: 2)),
            Wave(12f, Stand(Dummy, -3.2f, 16f, crates: 2), Stand(Dummy, 3.2f, 16f, crates: 2), Rail(Disc, -2.4f, 2.4f, 13f, speed: 2.2f)),
            Wave(16f, Rail(Armoured, 2.8f, -2.8f, 18f, speed: 1.6f), Stand(Armoured, 0f, 12f), Stand(Disc, -1.6f, 20f, crates: 2))),
        Level(60,
            Wave(15f, Stand(Armoured, -1.2f, 8f), Stand(Armoured, 1.2f, 8.5f)),
            Wave(8f,
                Rail(Disc, -2.6f, 2.6f, 10.5f, speed: 2.4f), Rail(Disc, 3f, -3f, 12.5f, speed: 2.4f),
                Rail(Disc, -2f, 2f, 16f, speed: 2.2f)),
            Wave(16f,
                Stand(Dummy, -3f, 17f, crates: 1), Stand(Disc, 0f, 19f, crates: 2), Stand(Dummy, 3f, 17f, crates: 1),
                Rail(Armoured, 2f, -2f, 11f, speed: 1.8f)),
            Wave(14f, Rail(Dummy, -3f, 3f, 14f, speed: 2.2f), Rail(Dummy, 3f, -3f, 9f, speed: 2f), Stand(Armoured, -2.4f, 16f, crates: 1)),
            Wave(16f, Rail(Armoured, -3f, 3f, 14.5f, speed: 2f), Rail(Armoured, 1.6f, -1.6f, 6.5f, speed: 1.4f))),
    ];

    /// <summary>A time of 0 is no limit, here and for a wave.</summary>
    private static ShootingRangeLevel Level(int seconds, params Func<SceneObject, EnemiesBatch>[] waves)
    {
        // The waves arrive as functions because their targets need this object as parent, and it
        // does not exist until now. Crates, rails and shadows are hung on it directly, so they
        // belong to the level and not to a single wave.
        var root = new SceneObject("Range level");
        return root.Add(new ShootingRangeLevel
        {
            withTimer = seconds > 0,
            timerInSeconds = seconds,
            enemiesBatches = [.. waves.Select(wave => wave(root))],
        });
    }

    /// <summary>
    /// Passes 0 seconds on, which leaves the wave's timer off. A leading number in a call picks the
    /// timed version below.
    /// </summary>
    private static Func<SceneObject, EnemiesBatch> Wave(params Func<SceneObject, Enemy>[] targets) => Wave(0f, targets);

    /// <summary>
    /// The wave's limit is separate from the level's, and both may be set: the fifth level has 50
    /// seconds in all and 6 for its first wave. Targets are created in the order they are listed.
    /// </summary>
    private static Func<SceneObject, EnemiesBatch> Wave(float seconds, params Func<SceneObject, Enemy>[] targets) =>
        root => new() { withTimer = seconds > 0f, timerInSeconds = seconds, enemies = [.. targets.Select(target => target(root))] };

    /// <summary>
    /// Describes a target that stays in place, on the floor or on a stack of crates.
    /// </summary>
    private static Func<SceneObject, Enemy> Stand(TargetKind kind, float x, float z, int crates = 0) => root =>
    {
        // No crates means no turns of the loop. With two, they stand at heights 0 and 0.9, and the
        // second is turned by 12 degrees so that the stack does not look like one block.
        for (int i = 0; i < crates; i++) root.AddModel("Crate", Crate, new(x, i * CrateSide, z), new(0f, i * 12f, 0f));
        // Stays just above the floor however high the target stands, and is larger under crates
        // than under a bare target.
        root.AddShadow(crates > 0 ? 0.85f : 0.5f, new(x, 0.02f, z));
        // The target's base rests on top of the stack: at 0 without crates, at 1.8 with two.
        return RangeTargets.Add(root.AddChild("Stand", new(x, crates * CrateSide, z)), kind);
    };

    /// <summary>
    /// Describes a target that rides between two points across the lanes. It starts at fromX, so
    /// giving the larger x first makes it set out the other way.
    /// </summary>
    private static Func<SceneObject, Enemy> Rail(TargetKind kind, float fromX, float toX, float z, float speed) => root =>
    {
        // Abs allows for rails that start at the larger x. The extra 0.8 leaves 0.4 beyond each
        // end: a ride from -2 to 2 gets a rail of 4.8, whose end blocks keep clear of the
        // carriage's turning points.
        float length = MathF.Abs(toX - fromX) + 0.8f;
        // The model is built around its own middle and then placed halfway between the two ends,
        // so the same shape serves either direction.
        root.AddModel("Rail", m => m
            .Paint(Palette.Steel).MirrorZ(_ => m.Block(new(0f, 0.04f, 0.12f), new(length, 0.08f, 0.06f)))
            .Paint(Palette.Yellow)
                .MirrorX(_ => m.Box(new(length / 2f, 0.12f, 0f), new(0.16f, 0.24f, 0.45f), 0.04f)), new((fromX + toX) / 2f, 0f, z));
        // The path's object is given no offset, so the anchors are written in the level's
        // coordinates and the first one matches the carriage's starting place below.
        BezierPath path = root.AddChild("Path").Add(new BezierPath { Anchors = [new(fromX, 0.06f, z), new(toX, 0.06f, z)] });

        // A turning rate of 0 keeps the carriage facing the player instead of along the rail.
        SceneObject carriage = root.AddChild("Carriage", new(fromX, 0.06f, z));
        // The follower starts with isMove off, so the carriage waits at fromX until it is set
        // moving. Reverse sends it back from each end, which keeps it riding to and fro for as
        // long as it moves.
        carriage.Add(new PathFollower
        {
            path = path,
            speed = speed,
            isMove = false,
            endOfPathInstruction = PathEnd.Reverse,
            useRotationLerp = true,
        });
        // Put on the carriage itself, so the target is carried along with it.
        Enemy target = RangeTargets.Add(carriage, kind);
        // Needs the enemy made just above, which is why it is added last. The same enemy is
        // returned, so the wave counts a riding target like a standing one.
        carriage.Add(new EnemyRails { enemy = target });
        return target;
    };
}
