namespace Kordalin.GameRunForward;

/// <summary>Shakes the view when the player on the same object is hit.</summary>
public sealed class PlayerShakeCamera : IPlayerShakeCamera
{
    protected override void SubscribeOnPlayerResetEvent() => Require<Player>().onReset += OnPlayerReset;

    protected override void SubscribeOnPlayerReceiveDamageEvent() => Require<Player>().onDamage += OnPlaceReceiveDamage;
}
