namespace Kordalin.GameShared;

public enum EnemyType { default_enemy, with_helmet, with_shield }

/// <summary>What every mode knows about an enemy that is to appear.</summary>
public class EnemySpawnData(EnemyType enemyType, int hp, int splitsCountAfterDeath, Vector3 spawnPoint)
{
    public EnemyType enemyType = enemyType;
    public int hp = hp;
    public int splitsCountAfterDeath = splitsCountAfterDeath;
    public Vector3 spawnPoint = spawnPoint;
}
