namespace Kordalin.GameShared;

/// <summary>The side of a player that props react to. It sits beside the player's collider.</summary>
public sealed class InteractablePlayer : Base
{
    public required PlayerLeg playerLeg;

    public void OnHitDoor(Action onHit)
    {
        playerLeg.AddHitCallback(onHit);
        playerLeg.AnimateHitDoor();
    }

    public void ResetPlayer() => playerLeg.HideLeg();
}
