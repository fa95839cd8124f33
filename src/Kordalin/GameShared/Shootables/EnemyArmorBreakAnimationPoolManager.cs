/*
 * Builds a pool for each configured entry in OnCreate and lends effects out by armour type.
 * Retrieving stamps the type on the effect, and returning reads it back to find the right pool, so
 * callers hand over only the effect.
 */
namespace Kordalin.GameShared;

/// <summary>One pool of break effects for each type of armour.</summary>
public sealed class EnemyArmorBreakAnimationPoolManager : BaseSingleton<EnemyArmorBreakAnimationPoolManager>
{
    public required List<Entry> pools;

    private readonly Dictionary<EnemyArmorType, PrefabsPool<EnemyArmorBreakAnimation>> armorDicionary = [];

    /// <summary>
    /// Throws for a type that has no entry in pools, so a new armour type needs one.
    /// </summary>
    public EnemyArmorBreakAnimation RetrieveArmorBreakAnimation(EnemyArmorType armorType)
    {
        EnemyArmorBreakAnimation animation = armorDicionary[armorType].RetrieveElement();
        animation.ArmorType = armorType;
        return animation;
    }

    public void ReturnArmorBreakAnimation(EnemyArmorBreakAnimation animation) =>
        armorDicionary[animation.ArmorType].ReturnElement(animation);

    public void ReturnAllArmorBreakAnimationsToPool() => armorDicionary.Values.ForEach(static pool => pool.ReturnAllElements());

    protected override void OnCreate()
    {
        base.OnCreate();
        // Add throws on a repeated type, which keeps one prefab for each.
        foreach (Entry entry in pools) armorDicionary.Add(entry.armorType, new(entry.armorBreakAnimationPrefab));
    }

    /// <summary>The effect of one type of armour.</summary>
    public sealed record Entry(EnemyArmorType armorType, EnemyArmorBreakAnimation armorBreakAnimationPrefab);
}
