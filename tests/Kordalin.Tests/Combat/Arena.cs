/*
 * Provides a small shooting range for combat tests: enemies are spawned where the test wants them,
 * and a separate gun fires at them. Play saves a table, enters the run-forward level, places the
 * arena high above it and hands it over once the gun is fetched. It takes its enemies from the
 * level's own pool, so pooling, splitting and death run as in the game, while Killed records the
 * deaths reported to the controller.
 */
using Content.Models;
using Kordalin.GameRunForward;
using Kordalin.GameShared;
using Kordalin.Global;
using Playtest;
using Playtest.Scenarios;

namespace Kordalin.Tests.Combat;

/// <summary>An enemy controller with a gun of its own, high above a run-forward level that has not started.</summary>
internal sealed class Arena : IEnemiesController<EnemySpawnDataRunForwardGameMode>
{
    public required PlayerWeapon gun;

    public List<Enemy> Killed { get; } = [];

    public static void Play(Action<Driver, Arena> body, int gunStrength = 0) => Isolated.Game(
        () =>
        {
            BoardSaves.Workshop(coins: 0);
            BoardSaves.Table(GameModeType.default_mode, gunStrength);
        },
        play =>
        {
            GlobalGameManager.GetInstance().EnterGameStateInstant(GameModeType.default_mode);
            var root = new SceneObject("Arena") { LocalPosition = new(0f, 300f, 0f) };
            // Template.Copy returns the object to work with; the one built here only serves as its
            // pattern.
            Arena arena = Template.Copy(root.Add(new Arena
            {
                enemiesPoolController = play.Find<EnemiesPoolController>(),
                gun = GunRigs.AddSingle(root.AddChild("Eye", new(0f, 1.6f, 0f))),
            }));
            arena.Fetch();
            // Gives the fetched gun time to get ready before a test shoots.
            play.Seconds(0.6f);
            body(play, arena);
        });

    public void Fetch() => gun.FetchWeaponFromAssemble(
        Owner, EnemyDetectionType.FromConfig, [new() { distance = 5f, radius = 0.5f }, new() { distance = 15f, radius = 2f }]);

    public Enemy Spawn(int hp, float ahead = 10f, float aside = 0f, EnemyType type = EnemyType.default_enemy, int splits = 0)
    {
        SpawnEnemy(new(type, hp, splits, ahead, Owner.Position + new Vector3(aside, 0f, ahead), Vector3.Back));
        // Relies on the controller appending each new enemy at the end of its list.
        return enemies[^1];
    }

    /// <summary>
    /// Aims at the enemy's hit point without any detection, and the bullet needs time to arrive, so
    /// tests wait before they look at the damage.
    /// </summary>
    public void Shoot(Enemy enemy, float damage) =>
        gun.Shoot(Owner.Position + Vector3.Up, damage, enemy.GetEnemyShootable(), enemy.GetEnemyShootable().GetHitPoint());

    protected override void SpawnEnemy(EnemySpawnDataRunForwardGameMode data) =>
        SpawnEnemyUtil(data.enemyType).InitializeForGameDefault(data);

    protected override void SpawnEnemyAfterSplit(EnemySpawnDataRunForwardGameMode data, Vector3 splitPoint) =>
        SpawnEnemyUtil(data.enemyType).InitializeForGameDefaultAfterSplit(data, splitPoint);

    /// <summary>
    /// A parent that splits is not reported here, so the list holds final deaths only.
    /// </summary>
    protected override void OnEnemyKilled(Enemy enemy) => Killed.Add(enemy);

    protected override EnemySpawnDataRunForwardGameMode CalculateSpawnDataAfterSplit(Enemy enemyForSplit, EnemySpawnData shared) =>
        new(shared, 0f, Vector3.Back);
}
