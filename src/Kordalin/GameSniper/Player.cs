/*
 * Joins the sniper's gun, scope and touch input. While shooting is on, pointer events raise and
 * lower the scope, which in turn starts and stops the fire; Slide turns finger movement into
 * limited view angles.
 */
namespace Kordalin.GameSniper;

/// <summary>The sniper, who aims freely and fires only while the finger holds the scope up.</summary>
public sealed class Player() : StationaryPlayer(SniperMode.Instance)
{
    public required PlayerSniperWeapon sniperWeapon;
    public required PlayerWeapon weapon;

    private static GameSniperSettings.PlayerSettings Settings => SniperMode.Settings.playerSettings;

    public override IPlayerWeapon GetWeapon() => weapon;

    public PlayerSniperWeapon GetSniperWeapon() => sniperWeapon;

    protected override void BuildWeapon()
    {
        weapon.FetchWeaponFromAssemble(Owner, EnemyDetectionType.NotDefined, Settings.enemyDetectionConfigs);
        // The scope is looked up when the gun reports that it was fetched, so the detection type
        // can only be asked for after the fetch.
        weapon.SetEnemyDetectionType(sniperWeapon.GetEnemyDetectionType());
    }

    protected override void OnStartShooting()
    {
        // A finger that is already down sends no new PointerDown, so the scope is raised here.
        if (InputManager.isPointerDown) sniperWeapon.SwitchOnScope();
        Events.PointerDown += sniperWeapon.SwitchOnScope;
        Events.PointerUp += sniperWeapon.SwitchOffScope;
    }

    protected override void OnStopShooting()
    {
        // After unsubscribing, the finger's release would no longer lower the scope.
        sniperWeapon.SwitchOffScope();
        Events.PointerDown -= sniperWeapon.SwitchOnScope;
        Events.PointerUp -= sniperWeapon.SwitchOffScope;
    }

    protected override Vector2 Slide(Vector2 angles, Vector2 input)
    {
        var limit = new Vector2(Settings.slideMaxRotationHorizontal, Settings.slideMaxRotationVertical);
        return Vector2.Clamp(angles + input * new Vector2(Settings.slideSensitivityHorizontal, -Settings.slideSensitivityVertical), -limit, limit);
    }
}
