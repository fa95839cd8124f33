/*
 * Plays a chain of motions at each pointer-down event: move to the press point, shrink and tilt,
 * restore, move back. Each motion starts the next from its finish callback, and a new touch kills
 * the running one and sets off from where the finger is.
 */
namespace Quorvin.UI;

/// <summary>A drawn finger that travels to a fixed point, presses and returns at every touch.</summary>
public class VideoPositionsFinger : Base
{
    public required SceneObject startPosition;
    public required SceneObject pressPosition;
    public float moveToPositionTime;
    public Ease moveToPositionEase;
    public float scale = 0.7f;
    public float rotation;
    public float time = 0.1f;

    public virtual void OnPointerDown()
    {
        KillSequences();
        Vector3 goal = pressPosition.Position;
        // Scales the time by the distance left, to keep the pace: 1 unit from the goal on a 4-unit
        // way with a time of 2 gives 0.5. If both points coincide, the duration is 0.
        float duration =
            FingerPress.Share(moveToPositionTime, Vector3.Distance(GetPosition(), goal), Vector3.Distance(startPosition.Position, goal));
        Sequence(Move(goal, duration).WithEase(moveToPositionEase), OnFinish(Press));
    }

    public virtual void ScaleFinger(float desiredScale, float desiredRotation, Action? callback) =>
        FingerPress.Animate(this, scale, time, desiredScale, desiredRotation, callback);

    protected override void OnCreate() => Events.PointerDown += OnPointerDown;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The event would otherwise keep a reference to the destroyed finger and go on calling it.
        Events.PointerDown -= OnPointerDown;
    }

    protected override void OnEnable()
    {
        SetScale(1f);
        SetPosition(startPosition.Position);
    }

    private void Press() => ScaleFinger(scale, rotation, () => ScaleFinger(1f, 0f, Return));

    private void Return() => Sequence(Move(startPosition.Position, moveToPositionTime).WithEase(moveToPositionEase));
}
