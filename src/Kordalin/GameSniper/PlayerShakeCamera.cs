namespace Kordalin.GameSniper;

/// <summary>Shots shake the view only behind an overlay; through a real scope the gun's own kick does.</summary>
public sealed class PlayerShakeCamera : StationaryPlayerShakeCamera
{
    public override void OnFire()
    {
        if (Require<Player>().sniperWeapon.HasHudScope()) base.OnFire();
    }
}
