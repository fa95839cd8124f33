namespace Kordalin.GameSniper;

/// <summary>Runs the sniper.</summary>
public sealed class PlayerManager() : StationaryPlayerManager<PlayerManager, Player>(SniperMode.Instance, GameEvents.ReviveAccepted);
