/*
 * Runs a firing preview driven wholly by assemble events. Entering the assemble state builds a
 * weapon controller for the selected table, and each restart event asks it for the current shoot
 * points and starts one endless routine for each. The clearing events stop those routines and take
 * the bullets back into the pool.
 */
namespace Kordalin.Assemble;

/// <summary>Fires harmless bullets from the gun on the board, at its real rate.</summary>
public sealed class AssembledWeaponShootBulletsAnimationController : Base
{
    public required AssembledWeaponBullet assembledWeaponBulletPrefab;

    private AssembledWeaponController? assembledWeaponController;
    private PrefabsPool<AssembledWeaponBullet> bulletsPool = null!;

    protected override void OnCreate()
    {
        bulletsPool = new(assembledWeaponBulletPrefab);
        AssembleEvents.EnterAssembleState += OnEnterAssembleState;
        AssembleEvents.RequestStopShootBulletsPreview += ClearFire;
        AssembleEvents.RequestContinueShootBulletsPreview += RestartFire;
        AssembleEvents.RequestAssembledWeaponStatisticsReset += RestartFire;
        AssembleEvents.RequestAssembledWeaponStatisticsRefresh += RestartFire;
        AssembleEvents.ExitAssembleState += ClearFire;
    }

    private void OnEnterAssembleState() => assembledWeaponController = new AssembledWeaponControllerFromAssembleCells(
        WeaponTablesControllerReferenceHolder.Instance.GetController().GetSelectedTable().GetAssembleConfig(),
        CellElementsAssembleControllerReferenceHolder.GetInstance().GetController());

    private void ClearFire()
    {
        // The routines stop first, so none of them can take a bullet out again after the pool has
        // been refilled.
        StopAllRoutines();
        bulletsPool.ReturnAllElements();
    }

    private void RestartFire()
    {
        // Without this stop, each restart would add a second set of routines and the preview would
        // fire too fast. Bullets already in flight are left to finish.
        StopAllRoutines();
        // Does nothing until the assemble state has been entered once, as there is no controller
        // before that.
        assembledWeaponController?.GetShootPoints().ForEach(point => StartRoutine(FireAnimationCoroutine(point)));
    }

    private IEnumerator<Wait> FireAnimationCoroutine(ShootPoint point)
    {
        while (true)
        {
            // The wait comes before the shot, so a restart delays the first bullet by a full
            // interval. One bullet flies per interval, whatever the point's bulletsPerShoot.
            yield return Wait.Seconds(point.fireRateInSeconds);
            PlayBulletFireAnimationAtPoint(point.point);
            Sounds.SoundManager.Instance.PlayShootSound(point.shootSoundConfig);
        }
    }

    private void PlayBulletFireAnimationAtPoint(SceneObject point)
    {
        AssembledWeaponBullet bullet = bulletsPool.RetrieveElement();
        bullet.Pool = bulletsPool;
        bullet.PlayBulletFlyAnimation(point);
    }
}
