namespace Kordalin.ShootingRange;

/// <summary>A gun that fires by itself at whatever is under the middle of the screen.</summary>
public sealed class ShootingRangeWeaponSimple : ShootingRangeGun
{
    public override void FetchWeaponFromAssemble(SceneObject playerPivot) =>
        weapon.FetchWeaponFromAssemble(playerPivot, EnemyDetectionType.ScreenCenter, null);

    public override void StartTrackEnemiesForAttack() => weapon.StartTrackEnemiesForAttack();

    public override void StopTrackEnemiesForAttack() => weapon.StopTrackEnemiesForAttack();
}
