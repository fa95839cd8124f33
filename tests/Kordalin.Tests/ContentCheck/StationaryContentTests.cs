/*
 * Checks the machine gun and sniper levels, where the player moves between fixed stops while
 * enemies come in waves. Standalone levels and the stages of the complex levels are pooled, and
 * the FaultsOf iterators turn each broken rule into a line of text, so one failure shows them
 * together. The other tests cover the player's rotation at a stop and the sniper scopes with their
 * overlays.
 */
using Content.Settings;
using Kordalin.Assemble;
using Kordalin.GameMachineGun;
using Kordalin.GameShared;
using Kordalin.GameSniper;
using static Kordalin.GameShared.EnemiesSpawnWaveType;

namespace Kordalin.Tests.ContentCheck;

public sealed class StationaryContentTests
{
    [Fact]
    public void LevelsKeepToWhatTheRulesAssume() => Isolated.Game(_ =>
    {
        ILevelMachineGunMode[] streets = MachineGunLevelsManager.settings.levels;
        ILevelSniperMode[] lookouts = SniperLevelsManager.settings.levels;
        // Single also demands that each mode has exactly one complex level; none or two would
        // throw here.
        LevelStage[] stages =
        [
            .. streets.OfType<LevelMachineGunModeComplexLevel>().Single().complexLevelPrefab.levelStages,
            .. lookouts.OfType<LevelSniperModeComplexLevel>().Single().complexLevelPrefab.levelStages,
        ];
        Assert.DoesNotContain(stages, stage => stage.IsRunForwardLevel());

        // OfType drops null entries and levels of other types, so a stage adds only to the mode it
        // really has.
        LevelMachineGunMode[] gunned = [.. streets.Concat(stages.Select(stage => stage.levelMachineGunMode)).OfType<LevelMachineGunMode>()];
        LevelSniperMode[] sniped = [.. lookouts.Concat(stages.Select(stage => stage.levelSniperMode)).OfType<LevelSniperMode>()];
        string[] faults =
        [
            .. gunned.SelectMany(level => FaultsOfWay(level.layout).Select(fault => $"{level.Owner.Name}: {fault}")),
            .. sniped.SelectMany(level => FaultsOfWay(level.layout).Concat(FaultsOfLanes(level))
                .Select(fault => $"{level.Owner.Name}: {fault}")),
        ];
        Assert.True(faults.Length == 0, string.Join('\n', faults));

        EnemiesSpawnWaveType[] all = Enum.GetValues<EnemiesSpawnWaveType>();
        // Sniper levels together must use every wave type. Machine gun levels must use all but the
        // last enum value, and that one must not occur in them.
        Assert.Equal(all, sniped.SelectMany(level => level.layout.enemyWaves).Select(wave => wave.waveType).Distinct().Order());
        Assert.Equal(all[..^1], gunned.SelectMany(level => level.layout.enemyWaves).Select(wave => wave.waveType).Distinct().Order());
    });

    [Fact]
    public void AMachineGunStopOnlyTurnsThePlayerWhereASniperStopMayTiltHim() => Isolated.Game(_ =>
    {
        // A pitch of 12 and a yaw of 40 degrees, so that losing the tilt can be told from losing
        // the turn.
        Quaternion tilted = Rotations.Euler(12f, 40f, 0f);
        foreach (StationaryLevelLayout layout in MachineGunLevelsManager.settings.levels.OfType<LevelMachineGunMode>().Select(level => level.layout))
        {
            layout.playerPoints[0].Rotation = tilted;
            Vector3 angles = layout.CalculatePointOnSplineByPlayerPointIndex(0).rotation.EulerAngles;
            Assert.Equal(0f, angles.X, 0.01f);
            Assert.Equal(40f, angles.Y, 0.01f);
        }
        foreach (StationaryLevelLayout layout in SniperLevelsManager.settings.levels.OfType<LevelSniperMode>().Select(level => level.layout))
        {
            layout.playerPoints[0].Rotation = tilted;
            // The dot product of two equal unit quaternions is 1. Dropping the 12 degree tilt
            // would give about cos(6°) = 0.9945, which fails.
            Assert.True(Quaternion.Dot(tilted, layout.CalculatePointOnSplineByPlayerPointIndex(0).rotation) > 0.9999f);
        }
    });

    [Fact]
    public void ScopesAreOfBothKindsAndHaveTheirOverlays() => Isolated.Game(_ =>
    {
        PlayerSniperWeaponScope[] scopes =
            [.. GunParts.Of(CellElementType.weapon_scope_sniper).Select(part => part.Require<PlayerSniperWeaponScope>())];
        ScopeHudScreen screen = Scenes.Find<ScopeHudScreen>(includeInactive: true)!;

        // Distinct values of a boolean number two only if both kinds of scope occur.
        Assert.Equal(2, scopes.DistinctBy(scope => scope.IsHudScope()).Count());
        Assert.All(scopes.OfType<PlayerSniperWeaponScopeHUD>(),
            scope => Assert.Contains(screen.scopes, entry => entry.scopeType == scope.scopeType));
    });

    private static IEnumerable<string> FaultsOfWay(StationaryLevelLayout layout)
    {
        // Distances along the spline, in the order of the player points. The checks need at least
        // one point, because the last stop is read below.
        float[] stops = [.. layout.playerPoints.Select((_, i) => layout.CalculatePlayerPointDistanceOnSplineByPointIndex(i))];
        // Relies on the enum's order: types from after_player_move on count as moves. The player
        // begins at a stop, so 3 stops allow 2 moves and a third is a fault.
        if (layout.enemyWaves.Count(wave => wave.waveType >= after_player_move) >= stops.Length) yield return "more moves than stops";
        // Only a stop that lies before its predecessor is a fault; two at the same distance pass.
        if (!stops.Order().SequenceEqual(stops)) yield return "stops out of order";
        if (stops[^1] > layout.GetPlayerSplineLength() - 1f) yield return "no way left after the last stop";
        if (layout.enemyWaves.Exists(wave => wave.spawnPoints.Length == 0)) yield return "a wave without spawn points";
    }

    private static IEnumerable<string> FaultsOfLanes(LevelSniperMode level)
    {
        GameSniperSettings.EnemySettings enemies = ScriptableManager.GetScriptableObject<GameSniperSettings>().enemySettings;
        // The farthest from the gathering point that an enemy is taken to stop: the random spread
        // plus the distance that already counts as near.
        float stray = enemies.moveToCenterRandomRange + enemies.checkNearCenterDistance;
        BoxCollider[] zones =
            [.. level.FindAllInChildren<EnemyTriggerSniperStartAttackPlayer>(includeInactive: true)
                .Select(zone => zone.Require<BoxCollider>())];
        foreach (EnemySpawnWave wave in level.layout.enemyWaves)
        {
            // The chain reports at most one fault per wave, and the missing centre comes first
            // because the later branches use it. A zone that already holds the point stray ahead
            // of the centre means the wave gathers too late.
            if (wave.centerPoint is not { } center) yield return $"{wave.name} has no gathering point";
            else if (zones.Any(zone => Contains(zone, center.Position + center.Forward * stray))) yield return $"{wave.name} gathers late";
            else if (!Enters(center, -stray) || !Enters(center, stray)) yield return $"{wave.name} can miss the attack zone";
        }

        // Walks from the centre's position, shifted sideways, along its forward direction in steps
        // of 1 from 0 to 59.
        bool Enters(SceneObject center, float aside) => Enumerable.Range(0, 60)
            .Any(metres => zones.Any(zone => Contains(zone, center.Position + center.Right * aside + center.Forward * metres)));
    }

    /// <summary>
    /// The point is brought into the zone's local space, so the zone's own rotation counts. The
    /// comparison is strict: with a size of 4, an offset of 1.9 is inside and 2 is not.
    /// </summary>
    private static bool Contains(BoxCollider zone, Vector3 point) =>
        Vector3.LessThanAll(Vector3.Abs(zone.Owner.PointToLocal(point) - zone.Center), zone.Size / 2f);
}
