/*
 * Connects the boards, the level, the player and the panels without references between them: one
 * side calls an event, the others subscribe. The fields are static and outlive the objects that
 * listen, so a subscriber has to remove itself when it is disabled or destroyed, or it would still
 * be called afterwards.
 */
namespace Kordalin.ShootingRange;

/// <summary>The events of the shooting range, its boards and its screens.</summary>
public static class ShootingRangeEvents
{
    public static Event BoardsInitialized = new();
    public static Event FocusedOnBoards = new();
    public static Event UnfocusedFromBoards = new();
    public static Event BoardsDestroyed = new();
    public static Event SelectedBoardChanged = new();
    public static Event SelectedWeaponChanged = new();

    public static Event<float> RequestSetBoardsCameraPositionLerp = new();
    /// <summary>
    /// The boards manager calls this with 0 when it sets up the boards, and the variant without
    /// Force when the board changes.
    /// </summary>
    public static Event<float> RequestForceSetBoardsCameraPositionLerp = new();
    public static Event<float> RequestApplyDeltaToBoardsCameraPositionLerp = new();
    public static Event<Vector3> RequestBoardsCameraSnapToWorldSpacePoint = new();
    public static Event<float> BoardsCameraPositionLerpChanged = new();

    public static Event<float> EnemyKilled = new();
    public static Event ReadyToPlayShootingRange = new();
    public static Event StartPlayShootingRange = new();
    public static Event FinishPlayShootingRange = new();
    public static Event ResetPlayShootingRange = new();
    public static Event UnfocusedFromShootingRange = new();
    public static Event LeaveShootingRange = new();
    /// <summary>
    /// Called once the new level can be fetched from the generation manager, which the range timer
    /// relies on.
    /// </summary>
    public static Event ShootingRangeLevelSpawned = new();
    public static Event EnterShootingRangeState = new();
    public static Event ExitShootingRangeState = new();

    public static Event RequestShootingRangePopUp = new();
    /// <summary>
    /// Carries the point on the panel where the button belongs. An unlocked selected gun calls this
    /// one, a locked one the Ads variant below.
    /// </summary>
    public static Event<SceneObject> RequestPlayShootingRangeButtonShowAtBoards = new();
    public static Event<SceneObject> RequestPlayShootingRangeAdsButtonShowAtBoards = new();
}
