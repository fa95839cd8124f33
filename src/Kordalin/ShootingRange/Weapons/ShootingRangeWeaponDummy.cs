namespace Kordalin.ShootingRange;

/// <summary>Stands for the gun while none is selected.</summary>
public sealed class ShootingRangeWeaponDummy : IShootingRangeWeapon
{
    public override IPlayerWeapon? GetWeapon() => null;

    public override void AnimateMoveDown(float duration, Action? onFinish) => onFinish?.Invoke();

    public override void AnimateMoveUp(float duration, Action? onFinish) => onFinish?.Invoke();
}
