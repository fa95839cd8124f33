/*
 * Places its own object and sets the field of view of a camera beneath it: at once, by tweens, or
 * by a blend that the caller drives. The instant and tweened changes first kill this component's
 * sequences, so the newest request wins. Tweened ones then wait out the state's delay and start
 * field of view, move and turn side by side. OnCreate finds the camera, so it must have run before
 * the field of view is touched.
 */
namespace Quorvin.Core;

/// <summary>A rig that carries the camera below it from one placement to another.</summary>
public class StateMachineCamera : Base
{
    public UpdateType updateType;

    /// <summary>
    /// Shared by all rigs: the last one created decides which camera this is.
    /// </summary>
    public static Camera Camera { get; private set; } = null!;

    public void ChangeStateInstantly(StateMachineCameraState state)
    {
        BeginInstantChange(state);
        (Owner.LocalPosition, Owner.LocalEulerAngles) = (state.localPosition, state.localRotation);
    }

    public void ChangeWorldSpaceStateInstantly(StateMachineCameraState state)
    {
        BeginInstantChange(state);
        (Owner.Position, Owner.EulerAngles) = (state.localPosition, state.localRotation);
    }

    public void ChangeState(StateMachineCameraState state, Action? onFinish = null) => Change(state, MoveLocal, RotateLocal, onFinish);

    public void ChangeWorldSpaceState(StateMachineCameraState state, Action? onFinish = null) => Change(state, Move, Rotate, onFinish);

    /// <summary>
    /// Each call starts from the present placement, so repeated calls close in on the target: with
    /// a lerp of 0.5, a field of view of 60 heading for 40 becomes 50, then 45.
    /// </summary>
    public void LerpToState(StateMachineCameraState state, float lerp)
    {
        Owner.LocalPosition = Owner.LocalPosition.LerpTo(state.localPosition, lerp);
        Owner.LocalRotation = Owner.LocalRotation.LerpTo(Rotations.Euler(state.localRotation), lerp);
        Camera.FieldOfView = Maths.Lerp(Camera.FieldOfView, state.fov, lerp);
    }

    /// <summary>
    /// Neither input changes, and the rig is not moved. The result's delay, duration and ease keep
    /// their defaults, whatever the inputs hold.
    /// </summary>
    public StateMachineCameraState CalculateTransitionState(
        StateMachineCameraState state1, StateMachineCameraState state2, float transition) => new()
        {
            localPosition = state1.localPosition.LerpTo(state2.localPosition, transition),
            localRotation = Rotations.Euler(state1.localRotation).LerpTo(Rotations.Euler(state2.localRotation), transition).EulerAngles,
            fov = Maths.Lerp(state1.fov, state2.fov, transition),
        };

    protected override void OnCreate() =>
        Camera = FindInChildren<Camera>() ?? throw new InvalidOperationException($"{Owner.Path} has no camera.");

    private void BeginInstantChange(StateMachineCameraState state)
    {
        // A tween still running would write over the new placement in a later frame.
        KillSequences();
        if (state.fov != 0f) Camera.FieldOfView = state.fov;
    }

    private void Change(StateMachineCameraState state, Func<Vector3, float, Tween> move, Func<Vector3, float, Tween> turn, Action? onFinish)
    {
        KillSequences();
        // The state is read when the delayed action runs, so a change made to the object during
        // the delay still counts.
        DelaySequence(state.delay, () =>
        {
            if (state.fov != 0f) Play(Tween.To(() => Camera.FieldOfView, fov => Camera.FieldOfView = fov, state.fov, state.duration), null);
            Play(move(state.localPosition, state.duration), null);
            // The callback hangs on the turn because that tween is played whatever the state
            // holds, while the one for the field of view is skipped at 0.
            Play(turn(state.localRotation, state.duration), onFinish);
        });

        void Play(Tween tween, Action? then) => Sequence(tween.WithEase(state.ease), OnFinish(then)).WithUpdate(updateType);
    }
}
