namespace Kordalin.ShootingRange;

/// <summary>Brings a target into view and out of it.</summary>
public abstract class IEnemyShowable : Base
{
    public abstract void OnResetShowable();

    public abstract void PlayShowAnimation(Action? onFinish);

    public abstract void PlayHideAnimation(Action? onFinish);

    public abstract void PlayDeathAnimation(Action? onFinish);
}
