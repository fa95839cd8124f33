/*
 * Samples the shipped run levels by geometry instead of playing them, and gathers faults as text
 * so that one failure lists them together. Both tests work on a copy of each template, set
 * currentSplineIndex before asking for a path or a width, and destroy the copy when its paths are
 * done. The first looks at ground, jumps, forks and enemy walks; the second counts how many crowds
 * a player meets who holds one lane.
 */
using Content.Levels;
using Kordalin.GameRunForward;
using Kordalin.GameShared;

namespace Kordalin.Tests;

/// <summary>Walks every path of every run, and reports all that would make one unfair or unplayable.</summary>
public sealed class RunLevelsCheck
{
    /// <summary>
    /// Distance between two samples along a path. Triggers are tested over the whole stretch since
    /// the last sample, so a marker between samples is still seen.
    /// </summary>
    private const float Step = 0.5f;
    /// <summary>
    /// How far below a landing point the wall is looked for.
    /// </summary>
    private const float FallDepth = 5f;

    [Fact]
    public void EveryRunCanBePlayed() => Isolated.Game(_ =>
    {
        var settings = ScriptableManager.GetScriptableObject<GameRunForwardSettings>();
        ILevelSettings<ILevelRunForward>[] lists = [settings.levelSettings, settings.shotgunLevelSettings, settings.sciFiLevelSettings];
        List<string> faults = [];
        foreach (ILevelSettings<ILevelRunForward> list in lists)
        {
            LevelType[] kinds = [LevelType.level, LevelType.level_hard, LevelType.bonus_big_prize_on_finish, LevelType.level_complex];
            // Except leaves the kinds that no level in the list has, and each becomes a fault.
            faults.AddRange(kinds.Except(list.levels.Select(level => level.GetLevelType())).Select(kind => $"{list}: has no {kind}"));
            if (list.enemyHpOnLevels.Exists(range => range.minHpColor == range.maxHpColor))
            {
                faults.Add($"{list}: one colour for all hit points");
            }

            foreach (LevelRunForward template in list.levels.OfType<LevelRunForward>())
            {
                LevelRunForward level = Template.Copy(template);
                // FaultsOf is a lazy iterator that sets the current spline itself. AddRange drains
                // it here, one path after another, while the copy still exists. Distinct merges
                // samples that round to the same text: 12.6 and 13.1 both read "no ground at 13".
                faults.AddRange(
                    Enumerable.Range(0, level.splinesData.Count).SelectMany(path => FaultsOf(level, path, settings)).Distinct());
                level.Owner.DestroyNow();
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    });

    [Fact]
    public void NoLaneOfThePistolsRunsGetsRoundTheCrowds() => Isolated.Game(_ =>
    {
        // A crowd is met in a lane when one of its columns walks within the gun's sight of it, or into the player.
        const float Reach = 1f;
        const float LeastShare = 0.5f;
        const int Lanes = 9;
        List<string> faults = [];
        foreach (LevelRunForward template in ScriptableManager.GetScriptableObject<GameRunForwardSettings>().levelSettings.levels
            .OfType<LevelRunForward>())
        {
            LevelRunForward level = Template.Copy(template);
            for (int path = 0; path < level.splinesData.Count; path++)
            {
                level.currentSplineIndex = path;
                // A flank guards one edge, and is not meant for every lane.
                List<SpawnMatrixConfig> crowds = [.. ((EnemiesSpawnDataProviderByMatrix)level.GetEnemiesSpawnDataProvider()).matrices
                    .Where(crowd => crowd.matrixConfig != Formations.Flank)];
                for (int lane = 0; lane < Lanes; lane++)
                {
                    // Spreads the lanes evenly from edge to edge: lane 0 is the left edge, lane 4
                    // the middle and lane 8 the right edge.
                    float x = Maths.Lerp(-RunCourse.PathWidth / 2f, RunCourse.PathWidth / 2f, lane / (Lanes - 1f));
                    // A crowd counts once however many columns are in reach. The lane is first
                    // narrowed to the path's width at the crowd's own distance.
                    int met = crowds.Count(crowd => Columns(crowd).Any(column => MathF.Abs(column - Kept(level, crowd.offset.Z, x)) < Reach));
                    // Of 7 crowds, 3 are too few (3 < 3.5) and 4 are enough. A path without crowds
                    // gives no fault, as 0 is not below 0.
                    if (met < LeastShare * crowds.Count) faults.Add($"{level.Name}, path {path}: {x:0.0} right of the middle meets {met} of {crowds.Count} crowds");
                }
            }

            level.Owner.DestroyNow();
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    });

    private static IEnumerable<float> Columns(SpawnMatrixConfig crowd)
    {
        EnemiesSpawnMatrixConfig shape = crowd.matrixConfig;
        // Centres the columns on the crowd's offset: three columns 2 apart with offset 1 stand at
        // -1, 1 and 3.
        return Enumerable.Range(0, shape.gridCount.X).Select(j => crowd.offset.X + shape.gridSize.X * (j - (shape.gridCount.X - 1) / 2f));
    }

    // Where the player is when it keeps as near to that lane as the path lets it.
    private static float Kept(LevelRunForward level, float at, float lane) =>
        Maths.Clamp(lane, -level.GetWidthOnCurrentSpline(at) / 2f, level.GetWidthOnCurrentSpline(at) / 2f);

    private static IEnumerable<string> FaultsOf(LevelRunForward level, int index, GameRunForwardSettings settings)
    {
        level.currentSplineIndex = index;
        SplinePath path = level.GetCurrentSplinePath()!;
        string name = $"{level.Name}, path {index}";
        GameRunForwardSettings.PlayerSettings player = settings.playerSettings;

        // How far the smoothed player trails its place on the path, plus one frame at 20 a second.
        float lag = player.moveSpeedOnJump / player.slideLerp + player.moveSpeedOnJump / 20f;
        // Carried from sample to sample, since a jump spans many of them and only its ends have
        // markers.
        bool isJumping = false;
        // Starts at lag so that the trailing point, at - lag, does not fall before the start of
        // the path.
        for (float at = lag; at < path.ClosestDistance(level.endPoint.Position); at += Step)
        {
            List<PathTriggerData?> passed = [];
            path.CheckTrigger(at - Step, at, passed.Add);
            // A start marker wins over a finish in the same step; otherwise the jump lasts until a
            // finish marker is passed.
            isJumping = passed.Contains(PathMarkers.JumpStart) || (isJumping && !passed.Contains(PathMarkers.JumpFinish));
            // Outside jumps, ground is needed both a lag behind and a lag ahead of the sample, so
            // a jump marker too close to an edge is reported as well.
            if (!isJumping && !(HasGround(path.PointAt(at - lag)) && HasGround(path.PointAt(at + lag))))
            {
                yield return $"{name}: no ground at {at:0}";
            }

            if (passed.Contains(PathMarkers.JumpFinish) && !HasWallBehind(path.PointAt(at))) yield return $"{name}: no wall below {at:0}";
            // A negative index means that no other spline was found to switch to at the fork.
            if (passed.Contains(PathMarkers.Fork) && level.FindClosestSplineIndexCompareToCurrentSpline(at) < 0)
            {
                yield return $"{name}: no branch";
            }
        }

        GameRunForwardSettings.EnemySettings enemies = settings.enemySettings;
        // Player and enemy close in on each other, so they meet after offset / (sum of speeds),
        // and the enemy walks its own speed times that. With speeds 6 and 2 and an offset of 40,
        // they meet after 5 seconds and the enemy has walked 10.
        float walk = enemies.moveSpeed * enemies.spawnOffsetFromPlayer / (player.moveSpeed + enemies.moveSpeed);
        foreach (EnemySpawnDataRunForwardGameMode enemy in level.GetEnemiesSpawnDataProvider().CalculateEnemiesSpawnData())
        {
            // Tests whole steps from the spawn point on: a walk of 10.7 gives 11 points, 0 to 10.
            bool staysOnRoof = Enumerable.Range(0, (int)walk + 1).All(steps => HasGround(enemy.spawnPoint + enemy.forward * steps));
            if (!staysOnRoof) yield return $"{name}: the enemy at {enemy.distanceFromStart:0} walks on air";
        }
    }

    /// <summary>
    /// The ray starts 0.2 above the point and is 0.5 long, so ground up to 0.3 below still counts.
    /// </summary>
    private static bool HasGround(Vector3 point) =>
        PhysicsWorld.Raycast(new Ray(point + Vector3.Up * 0.2f, Vector3.Down), out _, 0.5f, GameLayers.Ground.LayerMask);

    /// <summary>
    /// Looks along the world's forward axis, from 4.5 behind the landing and FallDepth below it,
    /// and no further than 4.5, so a wall beyond the landing point is not accepted.
    /// </summary>
    private static bool HasWallBehind(Vector3 landing) =>
        PhysicsWorld.Raycast(
            new Ray(landing + new Vector3(0f, -FallDepth, -4.5f), Vector3.Forward), out _, 4.5f, GameLayers.Ground.LayerMask);
}
