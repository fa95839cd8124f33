/*
 * Keeps a helicopter at a fixed offset from the finish while letting it travel there on its own.
 * OnCreate records the pose relative to the original parent and then detaches, so later targets
 * are worked out from wherever that parent has moved. A new run places it at once, and a path
 * change animates it.
 */
namespace Kordalin.GameRunForward;

/// <summary>Waits beside the finish, and flies after it when the player changes path.</summary>
public sealed class FinishHelicopter : Base
{
    private const float FlightSeconds = 4f;

    private Vector3 localPosition;
    private Vector3 localDirection;
    private SceneObject localHolder = null!;

    private Vector3 TargetPosition => localHolder.PointToWorld(localPosition);

    private Quaternion TargetRotation => Rotations.Look(localHolder.DirectionToWorld(localDirection));

    protected override void OnCreate()
    {
        localHolder = Owner.Parent!;
        // Position and direction must be read before SetParent, which changes what they are
        // relative to.
        localPosition = Owner.LocalPosition;
        localDirection = localHolder.DirectionToLocal(Owner.Forward);
        Owner.SetParent(FindInParents<Finish>()!.Owner.Parent);
        GameRunForwardEvents.AfterGenerationPostReset += JumpToFinish;
    }

    protected override void OnEnable() => GameRunForwardEvents.LevelSplinePostChanged += FlyToFinish;

    protected override void OnDisable()
    {
        base.OnDisable();
        GameRunForwardEvents.LevelSplinePostChanged -= FlyToFinish;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        GameRunForwardEvents.AfterGenerationPostReset -= JumpToFinish;
    }

    private void JumpToFinish()
    {
        // A flight still under way would otherwise pull the helicopter off the spot set here.
        KillSequences();
        (Owner.Position, Owner.Rotation) = (TargetPosition, TargetRotation);
    }

    private void FlyToFinish()
    {
        KillSequences();
        Sequence(Move(TargetPosition, FlightSeconds).WithEase(Ease.InOutSine));
        Sequence(Rotate(TargetRotation, FlightSeconds).WithEase(Ease.InOutSine));
    }
}
