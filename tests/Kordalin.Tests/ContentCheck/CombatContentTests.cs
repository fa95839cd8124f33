/*
 * Checks that the enemies, guns and collision layers set up in the scene agree with what the
 * combat rules rely on. Broken rules are collected by the local Check and reported together at the
 * end, so one run shows them all.
 */
using Kordalin.Assemble;
using Kordalin.GameShared;

namespace Kordalin.Tests.ContentCheck;

public sealed class CombatContentTests
{
    [Fact]
    public void EnemiesAndGunsAreWhatTheRulesExpect() => Isolated.Game(play =>
    {
        List<string> faults = [];
        int detected = ScriptableManager.GetScriptableObject<GameSharedSettings>().weaponSettings.detectEnemyLayerMask;
        var pools = play.Find<EnemiesPoolController>().pools;
        var breakable = EnemyArmorBreakAnimationPoolManager.GetInstance().pools.ConvertAll(entry => entry.armorType);

        // Comparing sorted lists catches a type without a pool as well as a type with two.
        Check(pools.Select(entry => entry.enemyType).Order().SequenceEqual(Enum.GetValues<EnemyType>()), "one pool for each enemy type");
        foreach ((EnemyType type, Enemy enemy) in pools)
        {
            Collider collider = enemy.detectionCollider;
            Check(enemy.body.IsKinematic && collider.IsTrigger, $"{type} starts as a kinematic trigger");
            Check(collider.Owner.Layer == GameLayers.Enemy.Layer, $"{type} starts on the enemy layer");
            // Counts the colliders that weapons can detect. Others are allowed on layers outside
            // that mask, but a second one inside it would let one enemy be found twice.
            Check(
                enemy.FindAllInChildren<Collider>(true).Count(c => Layers.IsInMask(c.Owner.Layer, detected)) == 1,
                $"{type} has one collider");
            Check(
                enemy.FindAllInChildren<EnemyArmor>(true).TrueForAll(armor => breakable.Contains(armor.armorType)),
                $"{type}'s armour can break");
        }

        foreach (PlayerWeapon gun in Scenes.FindAll<PlayerWeapon>(includeInactive: true))
        {
            // Inactive guns are included, since the second gun of a pair may be switched off and
            // still has to hold any part later.
            Check(
                Enum.GetValues<AssembledWeaponHandType>().All(hand => gun.weaponHolders.Exists(h => h.handType == hand)),
                $"{gun} has all hands");
            Check(Enum.GetValues<HeavyWeaponType>().All(type => gun.FindHeavyWeapon(type) is not null), $"{gun} has all heavy weapons");
        }

        Check(PhysicsWorld.DoLayersMeet(GameLayers.Enemy.Layer, GameLayers.Player.Layer), "enemies touch the runner");
        Check(
            PhysicsWorld.DoLayersMeet(GameLayers.EnemyCollidable.Layer, GameLayers.EnemyInteractable.Layer),
            "enemies touch attack zones");
        Assert.Empty(faults);

        // The text states the rule as it should be, so a listed entry reads as the rule that does
        // not hold.
        void Check(bool holds, string what)
        {
            if (!holds) faults.Add(what);
        }
    });
}
