namespace Kordalin.ShootingRange;

/// <summary>Whether a range gun is aimed through a scope.</summary>
public enum ShootingRangeWeaponType { NoScope, WithScope }

/// <summary>Lets the same player states handle an ordinary gun, a sniper gun or none.</summary>
public abstract class IShootingRangeWeapon : Component
{
    public abstract IPlayerWeapon? GetWeapon();

    public virtual ShootingRangeWeaponType GetShootingRangeWeaponType() => ShootingRangeWeaponType.NoScope;

    public virtual void FetchWeaponFromAssemble(SceneObject playerPivot) { }

    public virtual void DestroyWeaponFromAssemble() { }

    public virtual void StartTrackEnemiesForAttack() { }

    public virtual void StopTrackEnemiesForAttack() { }

    public virtual void SwitchOnScope() { }

    public virtual void SwitchOffScope() { }

    public abstract void AnimateMoveDown(float duration, Action? onFinish);

    public abstract void AnimateMoveUp(float duration, Action? onFinish);

    public void Show() => Owner.SetActive(true);

    public void Hide() => Owner.SetActive(false);
}
