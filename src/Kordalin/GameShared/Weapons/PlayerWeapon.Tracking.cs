/*
 * Aims and fires the gun while it tracks enemies. Entering the state starts an endless firing
 * routine for each shoot point and, for FromConfig detection, one more that turns the pivot;
 * leaving stops them all and eases the pivot back to straight. The firing routines share the
 * host's bullet count, so each checks it before a volley, and the one that uses the last bullet
 * asks for the reload.
 */
namespace Kordalin.GameShared;

public sealed partial class PlayerWeapon
{
    private sealed class PlayerWeaponStateTrackEnemies(PlayerWeapon host) : PlayerWeaponState(host)
    {
        private const float VerticalBulletSpread = 2.5f;
        private const float SpreadReach = 1.4f;
        private const float StraightenSeconds = 0.2f;
        private const int FramesPerLookAtDetection = 3;

        // As far as a wrist turns: an enemy at arm's length would otherwise swing the gun across the view.
        private const float MaxTurnDegrees = 20f;

        /// <summary>
        /// Holds the routines of the current entry only. The state object is reused, so without the
        /// stop and clear in OnExit a second entry would fire twice over.
        /// </summary>
        private readonly List<Routine?> coroutines = [];

        public override void OnEnter()
        {
            // Damage is read once on entry and handed to the routines, so a later change counts
            // only from the next entry.
            float damage = Host.AssembledWeapon.GetDamagePerBullet();
            foreach (ShootPoint point in Host.AssembledWeapon.GetShootPoints()) coroutines.Add(Host.StartRoutine(Fire(point, damage)));
            if (Host.enemyDetectionType == EnemyDetectionType.FromConfig) coroutines.Add(Host.StartRoutine(LookAtTargets()));
        }

        public override void OnExit()
        {
            foreach (Routine? routine in coroutines) routine?.Stop();
            coroutines.Clear();
            Host.Sequence(Host.lookAtPivot.TweenLocalRotation(Quaternion.Identity, StraightenSeconds));
        }

        public override void StartTrackEnemies() { }

        public override void StopTrackEnemies() => Host.ChangeState(Host.stateWaitForTrackEnemies);

        public override void AttackByHeavyWeapon(HeavyWeaponType type) => Host.stateHeavyWeaponAttack.Begin(type, tracksAfterwards: true);

        private IEnumerator<Wait> Fire(ShootPoint shootPoint, float damage)
        {
            // A volley is followed by the full interval, a failed try by a single frame, so an
            // idle gun fires on the first frame that offers both a bullet and a target.
            Wait interval = Wait.Seconds(shootPoint.fireRateInSeconds);
            while (true) yield return TryFireVolley(shootPoint, damage) ? interval : Wait.Frame;
        }

        private bool TryFireVolley(ShootPoint shootPoint, float damage)
        {
            if (Host.AvailableBulletsCount == 0) return false;
            (IShootable? target, Vector3 hitPoint) = Host.TryGetDetectedShootable(Host.enemyDetectionType);
            if (target is null) return false;

            Host.weaponAnimator.PlayRecoilAnimation();
            Vector3 origin = shootPoint.point.Position;
            if (shootPoint.bulletsPerShoot == 1) FireBullet(origin, damage, target, hitPoint);
            else FireSpread(shootPoint, origin, hitPoint - origin, damage);
            Sounds.SoundManager.Instance.PlayShootSound(shootPoint.shootSoundConfig);
            Host.onMuzzleFired?.Invoke(shootPoint.point);

            // A volley costs one bullet of the count, however many bullets the shoot point sends
            // out.
            Host.SetUsedBulletsCount(Host.usedBulletsCount + 1);
            Host.onFire?.Invoke();
            if (Host.AvailableBulletsCount == 0) Host.ForceReload();
            return true;
        }

        private void FireBullet(Vector3 origin, float damage, IShootable target, Vector3 hitPoint)
        {
            Host.Shoot(origin, damage, target, hitPoint);
            GameEvents.WeaponShoot.Call();
        }

        private void FireSpread(ShootPoint shootPoint, Vector3 origin, Vector3 toTarget, float damage)
        {
            for (int i = 0; i < shootPoint.bulletsPerShoot; i++)
            {
                // Centres the fan on the target: 3 bullets 10 degrees apart get yaws of -10, 0 and
                // 10, while 2 bullets get -5 and 5, so neither flies straight at it.
                float yaw = shootPoint.angleBetweenBullets * (i - (shootPoint.bulletsPerShoot - 1) / 2f);
                float pitch = Rng.Range(-VerticalBulletSpread, VerticalBulletSpread);
                // The offset keeps its length through the rotation, so a line ends at 1.4 times
                // the target's distance: 14 units for a target 10 away. Each line detects for
                // itself and may hit another enemy, or none.
                Vector3 end = origin + SpreadReach * (Rotations.Euler(pitch, yaw, 0f) * toTarget);
                (IShootable? target, Vector3 hitPoint) = Host.TryGetDetectedShootableBetweenPoints(origin, end);
                if (target is null) Host.ShootIdle(origin, end);
                else FireBullet(origin, damage, target, hitPoint);
            }
        }

        private IEnumerator<Wait> LookAtTargets()
        {
            while (true)
            {
                // Detection runs once in three frames, but the turn runs on each, so the point may
                // be two frames old. A reload is treated as having no target, which straightens
                // the gun.
                Vector3 point = Host.isReloading ? Vector3.Zero : Host.TryGetDetectedShootable(Host.enemyDetectionType).HitPoint;
                for (int frame = 0; frame < FramesPerLookAtDetection; frame++)
                {
                    TurnTowards(point);
                    yield return Wait.Frame;
                }
            }
        }

        /// <summary>The zero point stands for no target.</summary>
        private void TurnTowards(Vector3 point)
        {
            SceneObject pivot = Host.lookAtPivot;
            // The starting rotation must be read before LookAt, which turns the pivot itself. The
            // pivot is turned fully only to measure the limited goal; the last line then replaces
            // that with a blend from the start.
            Quaternion from = pivot.LocalRotation, goal = Quaternion.Identity;
            if (point == Vector3.Zero)
            {
                GameEvents.WeaponNotFoundShootPoint.Call();
            }
            else
            {
                pivot.LookAt(point);
                pivot.ConstraintLocalRotation(MaxTurnDegrees, MaxTurnDegrees, MaxTurnDegrees);
                goal = pivot.LocalRotation;
                GameEvents.WeaponFoundShootPoint.Call(point);
            }
            pivot.LocalRotation = from.LerpTo(goal, Host.lookAtLerp * Clock.DeltaTime);
        }
    }
}
