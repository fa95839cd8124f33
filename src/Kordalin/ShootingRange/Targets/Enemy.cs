/*
 * Runs a target through three states, disabled, alive and dead, and passes each frame's update to
 * the current one. ResetEnemy prepares the parts and lays the target flat, ShowEnemy makes it
 * alive once the show animation ends, and TryHideEnemy takes it away unless it is dead. Death
 * comes from the alive state, when a vital part dies. The callbacks let others, such as the rails,
 * follow along.
 */
namespace Kordalin.ShootingRange;

/// <summary>A target made of parts, which flips up, wobbles when hit and falls when a vital part breaks.</summary>
public sealed class Enemy : Base
{
    public float hitDeviationLerp;

    /// <summary>Degrees turned by a hit beside the centre (x) and by one above or below it (y).</summary>
    public Vector2 hitDeviation;

    public IEnemyShowable enemyShowable = null!;
    public List<EnemyPart> parts = [];

    public Action? onEnemyReset;
    public Action? onEnemyShown;
    public Action? onEnemyHidden;
    public Action? onEnemyDied;

    internal EnemyStateAlive stateAlive = null!;
    internal EnemyStateDead stateDead = null!;

    private EnemyStateDisabled stateDisabled = null!;
    private EnemyState? currentState;

    public bool IsDead() => currentState is EnemyStateDead;

    public void ResetEnemy(float hpMultiplier)
    {
        // Each part is disabled here by its own reset, since ChangeState does nothing if the
        // target is already disabled.
        foreach (EnemyPart part in parts) part.ResetPart(hpMultiplier);
        ChangeState(stateDisabled);
        enemyShowable.OnResetShowable();
        onEnemyReset?.Invoke();
    }

    public void ShowEnemy() => enemyShowable.PlayShowAnimation(() =>
    {
        onEnemyShown?.Invoke();
        ChangeState(stateAlive);
    });

    public void TryHideEnemy()
    {
        // A dead target stays dead, and onEnemyHidden is not raised for it.
        if (IsDead()) return;
        ChangeState(stateDisabled);
        enemyShowable.PlayHideAnimation(null);
        onEnemyHidden?.Invoke();
    }

    public void Validate()
    {
        enemyShowable = FindInParents<IEnemyShowable>() ?? throw new InvalidOperationException($"{Owner.Path} has no showable above it.");
        parts = FindAllInChildren<EnemyPart>(includeInactive: true);
    }

    internal void ChangeState(EnemyState state)
    {
        if (state == currentState) return;
        currentState?.OnExit();
        // Set before OnEnter, so listeners to onEnemyDied already see IsDead() as true.
        currentState = state;
        state.OnEnter();
    }

    protected override void OnCreate() => (stateAlive, stateDead, stateDisabled) = (new(this), new(this), new(this));

    protected override void OnUpdate() => currentState?.OnUpdate();
}
