namespace Kordalin.GameShared;

/// <summary>A door whose leaves slide aside as the player comes near.</summary>
public sealed class InteractiveDoorSlidable : InteractiveWithPlayer
{
    public required List<Door> doors;

    public override void OnInteractedWithPlayer(InteractablePlayer player)
    {
        foreach (Door door in doors) door.pivot.Sequence(door.pivot.MoveLocalX(door.localPositionX, door.duration).WithEase(door.ease));
    }

    /// <summary>One leaf and where it slides to.</summary>
    public sealed record Door(Base pivot, float localPositionX, float duration, Ease ease);
}
