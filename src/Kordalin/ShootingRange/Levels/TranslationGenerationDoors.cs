/*
 * Closes and reopens a set of sliding doors. The timeline runs on this object, while the leaves
 * slide in sequences of their own, so the timeline waits out a slide with a Delay of equal length.
 */
namespace Kordalin.ShootingRange;

/// <summary>Sliding doors.</summary>
public sealed class TranslationGenerationDoors : IGenerationDoors
{
    public required List<TranslationGenerationDoor> doors;

    public override void ResetDoors()
    {
        foreach (TranslationGenerationDoor door in doors)
        {
            // A slide still running would pull the leaf away from the open position set next.
            door.KillSequences();
            door.SetLocalPosition(door.openedLocalPos);
        }
    }

    /// <summary>
    /// With 0.5 seconds for both times, the doors are shut and onClosed runs at 0.5, they start to
    /// open at 1.0, and onOpened runs at 1.5. Work done in onClosed is hidden by the doors.
    /// </summary>
    public override void AnimateDoorsCloseOpen(float animationDuration, float delay, Action? onClosed, Action? onOpened) => Sequence(
        OnFinish(() => doors.ForEach(door => door.SlideTo(door.closedLocalPos, animationDuration))),
        Delay(animationDuration),
        OnFinish(onClosed),
        Delay(delay),
        OnFinish(() => doors.ForEach(door => door.SlideTo(door.openedLocalPos, animationDuration))),
        Delay(animationDuration),
        OnFinish(onOpened));
}

/// <summary>One leaf of the sliding doors.</summary>
public sealed class TranslationGenerationDoor : Base
{
    public Vector3 closedLocalPos;
    public Vector3 openedLocalPos;

    public void SlideTo(Vector3 position, float duration) => Sequence(MoveLocal(position, duration).WithEase(Ease.InSine));
}
