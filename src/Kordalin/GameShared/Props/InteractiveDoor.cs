namespace Kordalin.GameShared;

/// <summary>A door whose leaves swing open when the player's kick lands.</summary>
public sealed class InteractiveDoor : InteractiveWithPlayer
{
    public required List<Door> doors;

    public override void OnInteractedWithPlayer(InteractablePlayer player) => player.OnHitDoor(AnimateOpen);

    public void AnimateOpen()
    {
        foreach (Door door in doors) door.pivot.Sequence(door.pivot.RotateLocalY(door.rotationY, door.duration).WithEase(door.ease));
    }

    /// <summary>One leaf and the way it swings.</summary>
    public sealed record Door(Base pivot, float rotationY, float duration, Ease ease);
}
