namespace Kordalin.GameShared;

/// <summary>How the player can die.</summary>
public enum PlayerLoseReason
{
    not_defined = 0,
    enemies_avoid = 1,
    fall = 2,
    enemies_shoot = 3,
}

/// <summary>Carries the reason of the last death from the modes' players to the revive offer.</summary>
public sealed class PlayerLoseReasonConfig : Asset
{
    public PlayerLoseReason loseReason;
}
