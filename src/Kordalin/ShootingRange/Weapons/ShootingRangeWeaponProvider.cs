/*
 * Picks one of three adapters from the state of the boards manager each time GetWeapon is called.
 * The last choice is cached, so the objects are switched only when it changes.
 */
namespace Kordalin.ShootingRange;

/// <summary>Hands out the adapter that suits the selected preview, and shows only that one.</summary>
public sealed class ShootingRangeWeaponProvider : Component
{
    public required ShootingRangeWeaponDummy dummyWeapon;
    public required ShootingRangeWeaponSimple simpleWeapon;
    public required ShootingRangeWeaponSniper sniperWeapon;

    private IShootingRangeWeapon? currentWeapon;

    public IShootingRangeWeapon GetWeapon()
    {
        IShootingRangeWeapon wanted = ChooseWeapon();
        // On the first call currentWeapon is null, so the loop runs and hides whatever adapters
        // the scene had left on.
        if (wanted == currentWeapon) return wanted;
        foreach (IShootingRangeWeapon adapter in (ReadOnlySpan<IShootingRangeWeapon>)[dummyWeapon, simpleWeapon, sniperWeapon])
        {
            if (adapter != wanted) adapter.Hide();
        }

        wanted.Show();
        return currentWeapon = wanted;
    }

    private IShootingRangeWeapon ChooseWeapon()
    {
        // A missing manager and an empty selection both lead to the dummy, so callers get an
        // adapter in either case.
        if (ShootingRangeBoardsManager.GetInstance().OrNull() is not { HasSelectedWeapon: true } boards) return dummyWeapon;
        return boards.SelectedWeapon.FindAssembleConfig().gameModeType == GameModeType.sniper_mode ? sniperWeapon : simpleWeapon;
    }
}
