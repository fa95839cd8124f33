/*
 * Moves a run-forward enemy at each tick along the direction it was turned to at set-up, without
 * steering or physics.
 */
using Kordalin.GameRunForward;

namespace Kordalin.GameShared;

public sealed partial class Enemy
{
    /// <summary>Walks straight ahead and hurts the player on contact.</summary>
    public sealed class EnemyState_GameDefault_Alive(Enemy host) : EnemyStateAlive(host)
    {
        /// <summary>
        /// SetUp writes the spawn's distance from the start here; ApplyOffsetToSpawnSplineDistance
        /// shifts this number alone and does not move the enemy.
        /// </summary>
        public float spawnSplineDistance;

        private GameRunForwardSettings.EnemySettings settings = null!;

        public void ApplyOffsetToSpawnSplineDistance(float offset) => spawnSplineDistance += offset;

        public override float GetHitPlayerDamage() => settings.playerDamage;

        public override void OnEnter()
        {
            base.OnEnter();
            settings = ScriptableManager.GetScriptableObject<GameRunForwardSettings>().enemySettings;
        }

        public override void MoveTik() => Host.Owner.Position += Host.Owner.Forward * (settings.moveSpeed * Clock.DeltaTime);
    }
}
