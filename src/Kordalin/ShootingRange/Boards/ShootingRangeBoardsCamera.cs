/*
 * Moves the camera along a straight track between two local points, with its place given as a
 * fraction from 0 to 1. Requests arrive through ShootingRangeEvents and set the target fraction,
 * which is clamped and announced, and OnUpdate then eases the position towards it.
 * ForceChangePositionLerp also puts the camera there at once.
 */
namespace Kordalin.ShootingRange;

/// <summary>Glides along a track in front of the boards.</summary>
public sealed class ShootingRangeBoardsCamera : Base
{
    public float cameraMovementLerp;
    public Vector3 leftPoint;
    public Vector3 rightPoint;

    public float targetLerp01 { get; private set; }

    private Vector3 Goal => Vector3.Lerp(leftPoint, rightPoint, targetLerp01);

    public void CharacterPositionLerp(float value)
    {
        targetLerp01 = Maths.Clamp01(value);
        ShootingRangeEvents.BoardsCameraPositionLerpChanged.Call(targetLerp01);
    }

    public void ForceChangePositionLerp(float value)
    {
        CharacterPositionLerp(value);
        SetLocalPosition(Goal);
    }

    /// <summary>
    /// Adds to the target, not to where the camera is now, so quick drags add up while it lags
    /// behind; 0.9 plus 0.3 stops at 1.
    /// </summary>
    public void ApplyDeltaToPositionLerp(float delta) => CharacterPositionLerp(targetLerp01 + delta);

    /// <summary>
    /// The point is brought into the parent's space, where the track's ends are given, and only its
    /// X counts: between ends at -5 and 15, a local X of 5 gives 0.5. Without a parent the point is
    /// used as it is.
    /// </summary>
    public void SnapToWorldSpacePoint(Vector3 point) =>
        CharacterPositionLerp(Maths.InverseLerp(leftPoint.X, rightPoint.X, (Owner.Parent?.PointToLocal(point) ?? point).X));

    protected override void OnCreate()
    {
        ShootingRangeEvents.RequestSetBoardsCameraPositionLerp += CharacterPositionLerp;
        ShootingRangeEvents.RequestForceSetBoardsCameraPositionLerp += ForceChangePositionLerp;
        ShootingRangeEvents.RequestApplyDeltaToBoardsCameraPositionLerp += ApplyDeltaToPositionLerp;
        ShootingRangeEvents.RequestBoardsCameraSnapToWorldSpacePoint += SnapToWorldSpacePoint;
    }

    /// <summary>
    /// Covers a share of the remaining way each frame: a rate of 5 and a frame of 0.02 seconds give
    /// a tenth. The cap of 1 keeps a long frame from overshooting the goal.
    /// </summary>
    protected override void OnUpdate() =>
        SetLocalPosition(Vector3.Lerp(GetLocalPosition(), Goal, MathF.Min(1f, cameraMovementLerp * Clock.DeltaTime)));

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ShootingRangeEvents.RequestSetBoardsCameraPositionLerp -= CharacterPositionLerp;
        ShootingRangeEvents.RequestForceSetBoardsCameraPositionLerp -= ForceChangePositionLerp;
        ShootingRangeEvents.RequestApplyDeltaToBoardsCameraPositionLerp -= ApplyDeltaToPositionLerp;
        ShootingRangeEvents.RequestBoardsCameraSnapToWorldSpacePoint -= SnapToWorldSpacePoint;
    }
}
