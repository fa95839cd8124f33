namespace Kordalin.Global;

/// <summary>A state of <see cref="GlobalGameManager"/>.</summary>
public abstract class GlobalGameManagerState(GlobalGameManager host)
{
    protected readonly GlobalGameManager host = host;

    protected static WeaponTablesController Tables => WeaponTablesControllerReferenceHolder.Instance.GetController();

    public virtual void OnEnter() { }

    public virtual void OnExit() => ReturnEnemyBullets();

    public virtual void OnUpdate() { }

    protected static void ReturnEnemyBullets() => EnemyBulletPoolsManager.GetInstance().Pool.ReturnAllElements();
}

/// <summary>Nothing on screen: at start-up, between the stages of a level, and while the rooms are open.</summary>
public sealed class GlobalGameManagerStateIdle(GlobalGameManager host) : GlobalGameManagerState(host);
