/*
 * Holds what the gun's states share and passes requests on to the current one: waiting, tracking
 * enemies or attacking with a heavy weapon. OnCreate builds the three states with this gun as
 * their host, and ChangeState leaves one and enters the next. OnCreate enters none of them, so a
 * first state must be set before tracking or a heavy attack can be asked for. Movement animations
 * bypass the states and go straight to the animator and the head bob.
 */
namespace Kordalin.GameShared;

/// <summary>The player's gun: built from the parts on the board, it fires by itself at whatever it detects.</summary>
public sealed partial class PlayerWeapon : Base, IPlayerWeapon, IPlayerWeaponBulletShootable
{
    public float lookAtLerp;
    public required SceneObject lookAtPivot;
    public required PlayerWeaponBullet bulletPrefab;
    public required HeadBob headBob;
    public required PlayerWeaponAnimator weaponAnimator;
    public List<IHeavyWeapon> heavyWeapons = [];
    public required List<WeaponHolder> weaponHolders;
    public EnemyDetectionType enemyDetectionType;

    /// <summary>
    /// Null until the first ChangeState. Starting to track and attacking go through State, which
    /// throws on null; the queries and StopTrackEnemiesForAttack accept it.
    /// </summary>
    private PlayerWeaponState? currentState;
    private PlayerWeaponStateWaitForTrackEnemies stateWaitForTrackEnemies = null!;
    private PlayerWeaponStateTrackEnemies stateTrackEnemies = null!;
    private PlayerWeaponStateHeavyWeaponAttack stateHeavyWeaponAttack = null!;
    private float damageMultiplier = 1f;
    private SceneObject playerPivot = null!;
    private IReadOnlyList<PlayerWeaponEnemyDetectionConfig> enemyDetectionConfigs = [];
    private GameSharedSettings.WeaponSettings settings = null!;
    private PrefabsPool<PlayerWeaponBullet> bulletPool = null!;

    public event Action? onFire;
    public event Action<HeavyWeaponType>? onStartHeavyWeaponAttack;
    public event Action<HeavyWeaponType>? onFinishHeavyWeaponAttack;

    /// <summary>Names the muzzle that has just fired.</summary>
    public event Action<SceneObject>? onMuzzleFired;

    public string? stateName => currentState?.GetType().Name;

    public bool IsTrackingEnemies => currentState is PlayerWeaponStateTrackEnemies;

    private PlayerWeaponState State => currentState ?? throw new InvalidOperationException("The gun has not been fetched yet.");

    public bool IsDoubledWeapon() => false;

    public bool IsHeavyWeaponAttack() => currentState is PlayerWeaponStateHeavyWeaponAttack;

    /// <summary>
    /// The tracking state reads the field at each detection, so a change applies to the next
    /// volley. Whether the pivot turns is decided only when that state is entered.
    /// </summary>
    public void SetEnemyDetectionType(EnemyDetectionType enemyDetectionType) => this.enemyDetectionType = enemyDetectionType;

    public void SetDamageMultiplier(float damageMultiplier) => this.damageMultiplier = damageMultiplier;

    public void StartTrackEnemiesForAttack() => State.StartTrackEnemies();

    public void StopTrackEnemiesForAttack() => currentState?.StopTrackEnemies();

    /// <summary>
    /// True means that the current state was given the request; false means that a heavy attack is
    /// already running and nothing was changed.
    /// </summary>
    public bool TryAttackByHeavyWeapon(HeavyWeaponType heavyWeaponType)
    {
        if (IsHeavyWeaponAttack()) return false;
        State.AttackByHeavyWeapon(heavyWeaponType);
        return true;
    }

    public IHeavyWeapon? FindHeavyWeapon(HeavyWeaponType type) => heavyWeapons.Find(weapon => weapon.GetHeavyWeaponType() == type);

    public void TickHeadBob() => headBob.TickHeadBob();

    public void AnimateStartJump() { }

    public void AnimateFinishJump() { }

    public void AnimateStartRun() => weaponAnimator.PlayRunAnimation();

    public void AnimateStopRun() => weaponAnimator.StopRunAnimation();

    public void AnimateMoveDown(float delay, float duration, Action? onFinish = null) =>
        weaponAnimator.moveUpDownAnimator.AnimateMoveWeaponDown(delay, duration, onFinish);

    public void AnimateMoveUp(float delay, float duration, Action? onFinish = null) =>
        weaponAnimator.moveUpDownAnimator.AnimateMoveWeaponUp(delay, duration, onFinish);

    protected override void OnCreate()
    {
        // The states live as long as the gun and are entered again and again, so each must clear
        // what it gathered in its own OnEnter or OnExit.
        stateWaitForTrackEnemies = new(this);
        stateTrackEnemies = new(this);
        stateHeavyWeaponAttack = new(this);
        settings = ScriptableManager.GetScriptableObject<GameSharedSettings>().weaponSettings;
        bulletPool = new(bulletPrefab);
    }

    private void ChangeState(PlayerWeaponState state)
    {
        // Asking for the current state runs neither OnExit nor OnEnter, so its running routines
        // are not restarted.
        if (state == currentState) return;
        currentState?.OnExit();
        // The old state cleans up first, and the field names the new one before OnEnter runs, so
        // that queries made from there, or a further ChangeState, see the right state.
        currentState = state;
        state.OnEnter();
    }
}
