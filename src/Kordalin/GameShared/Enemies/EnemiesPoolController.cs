/*
 * Turns the authored list into a lookup from enemy type to pool when created, then routes each
 * retrieval and return through it by type.
 */
namespace Kordalin.GameShared;

/// <summary>One pool of enemies for each type.</summary>
public sealed class EnemiesPoolController : Component
{
    public required List<Entry> pools;

    private readonly Dictionary<EnemyType, PrefabsPool<Enemy>> enemyPoolDictionary = [];

    public Enemy RetrieveEnemy(EnemyType enemyType) => enemyPoolDictionary[enemyType].RetrieveElement();

    /// <summary>
    /// The pool is chosen by the type set at initialisation, so that must equal the type the enemy
    /// was retrieved with.
    /// </summary>
    public void ReturnEnemy(Enemy enemy) => enemyPoolDictionary[enemy.EnemyType].ReturnElement(enemy);

    public void ReturnAllEnemiesToPool() => enemyPoolDictionary.Values.ForEach(static pool => pool.ReturnAllElements());

    protected override void OnCreate() => pools.ForEach(entry => enemyPoolDictionary.Add(entry.enemyType, new(entry.enemyPrefab)));

    /// <summary>The template of one type of enemy.</summary>
    public sealed record Entry(EnemyType enemyType, Enemy enemyPrefab);
}
