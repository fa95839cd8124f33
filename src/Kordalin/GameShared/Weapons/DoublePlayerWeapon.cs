/*
 * Passes the calls of the player's gun interface on to a list of active guns, which holds the main
 * gun and, when doubled, the second. Events of both guns are relayed from creation on, so a hand
 * switch needs no new subscriptions. Heavy weapons belong to the main gun alone, and the second
 * merely makes room for them. The settings of the last fetch and the damage multiplier are kept
 * here, because a hand switch has to fetch the guns again with the same values.
 */
namespace Kordalin.GameShared;

/// <summary>A gun in one hand or the same gun in both, which answer as one.</summary>
public sealed partial class DoublePlayerWeapon : Component, IPlayerWeapon
{
    public required PlayerWeapon mainWeapon;
    public required PlayerWeapon secondWeapon;

    /// <summary>
    /// Filled with the main gun on creation, after which the second gun alone comes and goes. The
    /// count therefore tells whether the weapon is doubled.
    /// </summary>
    private readonly List<PlayerWeapon> activeWeapons = [];
    /// <summary>
    /// Tells a hand switch that a tracking order arrived after the main gun was down, so that the
    /// state remembered from before is out of date.
    /// </summary>
    private bool isTrackingEnemiesForAttackChanged;
    private float damageMultiplier = 1f;
    private SceneObject playerPivot = null!;
    private EnemyDetectionType enemyDetectionType;
    private IReadOnlyList<PlayerWeaponEnemyDetectionConfig>? enemyDetectionConfigs;

    public event Action? onFire;
    public event Action? onBulletsCountChanged;

    /// <summary>Silent with two guns, which reload independently.</summary>
    public event Action? onStartReload;

    /// <inheritdoc cref="onStartReload"/>
    public event Action? onFinishReload;

    /// <summary>
    /// With 12 bullets in the main gun and 7 in the second the sum is 19. A second gun that is put
    /// away does not count, whatever its magazine holds.
    /// </summary>
    public int AvailableBulletsCount => mainWeapon.AvailableBulletsCount + (IsDoubledWeapon() ? secondWeapon.AvailableBulletsCount : 0);

    public bool IsDoubledWeapon() => activeWeapons.Count > 1;

    /// <summary>
    /// The main gun answers for the pair, since heavy attacks are started through it.
    /// </summary>
    public bool IsHeavyWeaponAttack() => mainWeapon.IsHeavyWeaponAttack();

    public bool HasDetectedShootable() => mainWeapon.HasDetectedShootable();

    public void SetEnemyDetectionType(EnemyDetectionType enemyDetectionType)
    {
        this.enemyDetectionType = enemyDetectionType;
        foreach (PlayerWeapon weapon in activeWeapons) weapon.SetEnemyDetectionType(enemyDetectionType);
    }

    public void SetDamageMultiplier(float damageMultiplier)
    {
        this.damageMultiplier = damageMultiplier;
        foreach (PlayerWeapon weapon in activeWeapons) weapon.SetDamageMultiplier(damageMultiplier);
    }

    public void FetchWeaponFromAssemble(
        SceneObject playerPivot, EnemyDetectionType enemyDetectionType,
        IReadOnlyList<PlayerWeaponEnemyDetectionConfig>? enemyDetectionConfigs)
    {
        isTrackingEnemiesForAttackChanged = false;
        // Each gun's fetch kills running sequences, so a hand switch that is cut off here may
        // never reach the callback that clears this flag. Left set, it would block later switches
        // and movements.
        IsPerformingActionsWithActivatingOrDeactivating2Hands = false;
        (this.playerPivot, this.enemyDetectionType, this.enemyDetectionConfigs) = (playerPivot, enemyDetectionType, enemyDetectionConfigs);
        // Matches the guns, whose own fetch returns to 1 as well. A caller that wants another
        // multiplier sets it after the fetch.
        damageMultiplier = 1f;
        foreach (PlayerWeapon weapon in activeWeapons)
        {
            weapon.FetchWeaponFromAssemble(playerPivot, enemyDetectionType, enemyDetectionConfigs);
        }
    }

    public void DestroyWeaponFromAssemble()
    {
        // Comes before the second gun leaves the list, or that gun would be put away without being
        // taken apart.
        activeWeapons.ForEach(static weapon => weapon.DestroyWeaponFromAssemble());
        PutSecondWeaponAway();
    }

    public void StartTrackEnemiesForAttack()
    {
        // Set even when no switch is under way, which is harmless because a switch clears it
        // before fetching.
        isTrackingEnemiesForAttackChanged = true;
        activeWeapons.ForEach(static weapon => weapon.StartTrackEnemiesForAttack());
    }

    public void StopTrackEnemiesForAttack()
    {
        isTrackingEnemiesForAttackChanged = true;
        activeWeapons.ForEach(static weapon => weapon.StopTrackEnemiesForAttack());
    }

    public void ForceReloadWithoutAnimation() => activeWeapons.ForEach(static weapon => weapon.ForceReloadWithoutAnimation());

    public void ForceReload() => activeWeapons.ForEach(static weapon => weapon.ForceReload());

    public void MakeUnlimitedAmmo() => activeWeapons.ForEach(static weapon => weapon.MakeUnlimitedAmmo());

    public void TickHeadBob() => activeWeapons.ForEach(static weapon => weapon.TickHeadBob());

    public bool TryAttackByHeavyWeapon(HeavyWeaponType heavyWeaponType)
    {
        // A refusal leaves the second gun alone. On success it goes down and stops tracking if the
        // heavy weapon needs both hands, and otherwise carries on shooting beside the attack.
        if (!mainWeapon.TryAttackByHeavyWeapon(heavyWeaponType)) return false;
        if (IsSecondHandTakenBy(heavyWeaponType))
        {
            secondWeapon.AnimateMoveDown(0f, PlayerWeapon.SwapSeconds);
            secondWeapon.StopTrackEnemiesForAttack();
        }
        return true;
    }

    public void AnimateStartJump() { }

    public void AnimateFinishJump() { }

    public void AnimateStartRun() { }

    public void AnimateStopRun() { }

    /// <summary>The callback runs once for each active gun, and not at all during a hand switch.</summary>
    public void AnimateMoveDown(float delay, float duration, Action? onFinish = null)
    {
        if (IsPerformingActionsWithActivatingOrDeactivating2Hands) return;
        foreach (PlayerWeapon weapon in activeWeapons) weapon.AnimateMoveDown(delay, duration, onFinish);
    }

    /// <inheritdoc cref="AnimateMoveDown"/>
    public void AnimateMoveUp(float delay, float duration, Action? onFinish = null)
    {
        if (IsPerformingActionsWithActivatingOrDeactivating2Hands) return;
        foreach (PlayerWeapon weapon in activeWeapons) weapon.AnimateMoveUp(delay, duration, onFinish);
    }

    protected override void OnCreate()
    {
        activeWeapons.Add(mainWeapon);
        secondWeapon.Deactivate();
        mainWeapon.onFinishHeavyWeaponAttack += OnFinishHeavyWeaponAttack;
        Relay(mainWeapon);
        Relay(secondWeapon);
    }

    /// <summary>
    /// The lambdas look up the pair's events at the moment of raising, so listeners that subscribe
    /// after creation are reached too.
    /// </summary>
    private void Relay(PlayerWeapon weapon)
    {
        weapon.onFire += () => onFire?.Invoke();
        weapon.onBulletsCountChanged += () => onBulletsCountChanged?.Invoke();
        weapon.onStartReload += () => RaiseForSingleGun(onStartReload);
        weapon.onFinishReload += () => RaiseForSingleGun(onFinishReload);
    }

    private void RaiseForSingleGun(Action? callback)
    {
        // Checked as the event arrives, so the same gun is heard or silenced according to the
        // number of guns at that time.
        if (!IsDoubledWeapon()) callback?.Invoke();
    }

    /// <summary>
    /// Both callers ask about a type with which the main gun has just begun or finished an attack,
    /// which is what the non-null lookup relies on.
    /// </summary>
    private bool IsSecondHandTakenBy(HeavyWeaponType type) =>
        IsDoubledWeapon() && mainWeapon.FindHeavyWeapon(type)!.IsTwoHandsInDoubleWeaponUsed();

    private void OnFinishHeavyWeaponAttack(HeavyWeaponType type)
    {
        if (!IsSecondHandTakenBy(type)) return;
        secondWeapon.AnimateMoveUp(0f, PlayerWeapon.SwapSeconds, () =>
        {
            // Asked after the raise, because the main gun announces the end of its attack before
            // it changes state. By now it has settled whether it tracks again, including orders
            // given during the attack.
            if (mainWeapon.IsTrackingEnemies) secondWeapon.StartTrackEnemiesForAttack();
        });
    }
}
