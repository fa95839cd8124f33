namespace Kordalin.GameShared;

/// <summary>The damage of barrels, grenades and rockets.</summary>
public static class Blast
{
    /// <summary>Goes past armour, and counts once for each of an enemy's colliders in reach.</summary>
    public static void DamageEnemies(Vector3 center, float radius, float damage)
    {
        int layers = ScriptableManager.GetScriptableObject<GameSharedSettings>().weaponSettings.detectEnemyLayerMask;
        foreach (Collider collider in PhysicsWorld.OverlapSphere(center, radius, layers))
        {
            if (collider.FindInParents<Enemy>() is { } enemy && Vector3.Distance(center, enemy.GetPosition()) <= radius)
            {
                enemy.ApplyDamage(damage);
            }
        }
    }

    public static void Draw(Vector3 center, float radius)
    {
        GizmosDrawer.Color = new Rgba(1f, 0f, 0f, 1f);
        GizmosDrawer.DrawWireSphere(center, radius);
    }
}
