namespace Kordalin.GameShared;

/// <summary>The kinds of heavy weapon.</summary>
public enum HeavyWeaponType { grenade, rocket_launcher }

/// <summary>A pair of hands that takes over from the lowered gun for one heavy attack.</summary>
public abstract class IHeavyWeapon : Base
{
    public abstract HeavyWeaponType GetHeavyWeaponType();

    /// <summary>Whether the other gun has to be lowered as well.</summary>
    public abstract bool IsTwoHandsInDoubleWeaponUsed();

    /// <summary>Hides the hands and abandons a running attack.</summary>
    public abstract void OnReset(PlayerWeapon weapon);

    public abstract void Attack(Action? onFinished);
}
