/*
 * Forwards the common adapter calls to one PlayerWeapon, so a subclass only has to say how the gun
 * is fetched and which tracking or scope calls it answers.
 */
namespace Kordalin.ShootingRange;

/// <summary>An adapter with a real gun behind it.</summary>
public abstract class ShootingRangeGun : IShootingRangeWeapon
{
    public required PlayerWeapon weapon;

    public override IPlayerWeapon GetWeapon() => weapon;

    public override void DestroyWeaponFromAssemble() => weapon.DestroyWeaponFromAssemble();

    public override void AnimateMoveDown(float duration, Action? onFinish) => weapon.AnimateMoveDown(0f, duration, onFinish);

    public override void AnimateMoveUp(float duration, Action? onFinish) => weapon.AnimateMoveUp(0f, duration, onFinish);
}
