namespace Kordalin.GameShared;

/// <summary>The player's gun, or pair of guns, as the modes, the head-up display and the boosters see it.</summary>
public interface IPlayerWeapon
{
    event Action? onFire;
    event Action? onBulletsCountChanged;
    event Action? onStartReload;
    event Action? onFinishReload;

    int AvailableBulletsCount { get; }

    bool IsDoubledWeapon();

    bool IsHeavyWeaponAttack();

    void SetEnemyDetectionType(EnemyDetectionType enemyDetectionType);

    void SetDamageMultiplier(float damageMultiplier);

    /// <summary>Builds the gun, unless it is built already, and resets it. Nothing may be asked of a gun before its first fetch.</summary>
    void FetchWeaponFromAssemble(
        SceneObject playerPivot, EnemyDetectionType enemyDetectionType,
        IReadOnlyList<PlayerWeaponEnemyDetectionConfig>? enemyDetectionConfigs);

    void DestroyWeaponFromAssemble();

    void StartTrackEnemiesForAttack();

    void StopTrackEnemiesForAttack();

    void ForceReloadWithoutAnimation();

    void ForceReload();

    bool TryAttackByHeavyWeapon(HeavyWeaponType heavyWeaponType);

    /// <summary>Enlarges the magazine until the next fetch.</summary>
    void MakeUnlimitedAmmo();

    bool HasDetectedShootable();

    void TickHeadBob();

    void AnimateStartJump();

    void AnimateFinishJump();

    void AnimateStartRun();

    void AnimateStopRun();

    void AnimateMoveDown(float delay, float duration, Action? onFinish = null);

    void AnimateMoveUp(float delay, float duration, Action? onFinish = null);
}
