/*
 * Looks for something to shoot at by casting shapes through the physics world, in one of three
 * ways picked by the detection type. The configured way sweeps spheres ahead of the player, one
 * for each entry, while the others start from the main camera. A hit counts when a shootable is
 * found on the touched object or above it. The result carries the target with its aiming point,
 * and a null target means that nothing was found.
 */
using System.Diagnostics.CodeAnalysis;

namespace Kordalin.GameShared;

/// <summary>A target and the point to aim at; the default value is "nothing found".</summary>
public readonly record struct DetectedShootable(IShootable? Shootable, Vector3 HitPoint);

public sealed partial class PlayerWeapon : IGizmoSource
{
    private const float CameraReach = 300f;

    // Thin sideways and tall: whatever stands on the screen's middle line is found.
    private static readonly Vector3 CameraBandHalfExtents = new(0.05f, 10f, 1f);

    public bool HasDetectedShootable() => HasDetectedShootable(enemyDetectionType, out _);

    public bool HasDetectedShootable(EnemyDetectionType type, [NotNullWhen(true)] out IShootable? shootable)
    {
        shootable = TryGetDetectedShootable(type).Shootable;
        return shootable is not null;
    }

    /// <summary>
    /// The two camera types need a main camera in the scene, and a type not listed here throws.
    /// </summary>
    public DetectedShootable TryGetDetectedShootable(EnemyDetectionType type) => type switch
    {
        EnemyDetectionType.FromConfig => DetectAheadOfPlayer(),
        EnemyDetectionType.ScreenCenter => DetectAtScreenCenter(Camera.Main!.Owner),
        EnemyDetectionType.CameraForward => DetectInCameraBand(Camera.Main!.Owner),
        _ => throw new NotImplementedException($"A gun cannot detect by {type}."),
    };

    /// <summary>
    /// Just the first thing touched is looked at, so an obstacle on the detection layers hides a
    /// target behind it.
    /// </summary>
    public DetectedShootable TryGetDetectedShootableBetweenPoints(Vector3 from, Vector3 to) =>
        PhysicsWorld.Linecast(from, to, out CastHit hit, settings.detectEnemyLayerMask) ? AimAtTouchedPoint(hit) : default;

    public void DrawGizmos()
    {
        for (int i = 0; i < enemyDetectionConfigs.Count; i++)
        {
            var (start, length, radius) = PlayerWeaponEnemyDetectionParameters.CalculateDetectionParameters(enemyDetectionConfigs, i);
            GizmosDrawer.Color = new Rgba(1f, 0f, i % 2, 0.4f);
            // The box is centred on its stretch and takes half sizes: a start of 2 and a length of
            // 6 put the centre at 5 with a half length of 3.
            GizmosDrawer.DrawBox(PointAhead(start + length / 2f), new(radius, radius, length / 2f), playerPivot.Rotation);
        }
    }

    private static DetectedShootable AimAtTouchedPoint(CastHit hit) =>
        hit.Owner.FindInParents<IShootable>() is { } shootable ? new(shootable, hit.Point) : default;

    /// <summary>
    /// A wide shape may touch a target at its edge, so the aim goes to the point the target names
    /// itself.
    /// </summary>
    private static DetectedShootable AimAtOwnHitPoint(CastHit hit) =>
        hit.Owner.FindInParents<IShootable>() is { } shootable ? new(shootable, shootable.GetHitPoint()) : default;

    /// <summary>
    /// The offset is added in world axes and does not turn with the player.
    /// </summary>
    private Vector3 PointAhead(float distance) =>
        playerPivot.Position + settings.detectEnemyOffsetFromPlayer + playerPivot.Forward * distance;

    /// <summary>
    /// Entries are tried in list order and the first with a shootable wins. Something else in the
    /// way ends the search for that entry alone. An empty list, which a fetch also makes out of
    /// null, finds nothing.
    /// </summary>
    private DetectedShootable DetectAheadOfPlayer()
    {
        for (int i = 0; i < enemyDetectionConfigs.Count; i++)
        {
            var (start, length, radius) = PlayerWeaponEnemyDetectionParameters.CalculateDetectionParameters(enemyDetectionConfigs, i);
            var ray = new Ray(PointAhead(start), playerPivot.Forward);
            if (!PhysicsWorld.SphereCast(ray, radius, out CastHit hit, length, settings.detectEnemyLayerMask)) continue;
            if (AimAtOwnHitPoint(hit) is { Shootable: not null } found) return found;
        }
        return default;
    }

    private DetectedShootable DetectAtScreenCenter(SceneObject eye) =>
        TryGetDetectedShootableBetweenPoints(eye.Position, eye.Position + CameraReach * eye.Forward);

    private DetectedShootable DetectInCameraBand(SceneObject eye)
    {
        var ray = new Ray(eye.Position, eye.Forward);
        // The box turns with the camera, so the band stays upright on the screen when the view is
        // tilted.
        return PhysicsWorld.BoxCast(ray, CameraBandHalfExtents, eye.Rotation, out CastHit hit, CameraReach, settings.detectEnemyLayerMask)
            ? AimAtOwnHitPoint(hit)
            : default;
    }
}
