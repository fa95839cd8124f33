/*
 * Gives the rest of the game one place to drive the range's player, and polls the slide input for
 * it every frame while the game is in the shooting range state.
 */
namespace Kordalin.ShootingRange;

/// <summary>Holds the range's player and hands it the slide input.</summary>
public sealed class ShootingRangePlayerManager : BaseSingleton<ShootingRangePlayerManager>
{
    public required ShootingRangePlayer player;

    public ShootingRangePlayer GetPlayer() => player;

    public void DisablePlayer() => player.DisablePlayer();

    public void WaitForStart() => player.WaitForStart();

    public void EnterGame() => player.EnterGame();

    public void EnterFinish() => player.EnterFinish();

    public void WaitForStartAndShowWeapon()
    {
        // Comes first because entering this state fetches the gun that ShowWeapon then raises.
        player.WaitForStart();
        player.ShowWeapon();
    }

    /// <summary>
    /// Disabling waits for the lowering to finish, since the disabled state destroys the gun.
    /// </summary>
    public void UnfocusFromShootingRange() => player.HideWeapon(player.DisablePlayer);

    protected override void OnUpdate()
    {
        if (GlobalGameManager.GetInstance().IsShootingRangeState()) player.ApplySlideInput(InputManager.horizontal, InputManager.vertical);
    }
}
