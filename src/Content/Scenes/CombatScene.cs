/*
 * Fills the pools that the fighting modes draw on and creates their hit effects ahead of play.
 * Build registers the pools as managers under the stage's canvas, and EnemyPools looks them up
 * there, so it may only be called after Build.
 */
using Content.Models.Effects;
using Content.Models.Figures;
using Content.Settings;

namespace Content;

/// <summary>What the fighting modes share: the pools of enemies, their bullets and broken armour, and which layers meet.</summary>
public static class CombatScene
{
    /// <summary>
    /// Built together with the scene, so this is a fixed cost in objects, whether or not a fight
    /// needs them.
    /// </summary>
    private const int SparksAtOnce = 10;
    private const int PoofsAtOnce = 5;

    public static void Build(MainStage stage)
    {
        stage.AddManager(new LayerMatrix());
        // One pool for each value of EnemyType, so a new value is picked up here and needs a
        // template. The armour pools below are listed by hand instead.
        stage.AddManager(new EnemiesPoolController
        {
            pools = [.. Enum.GetValues<EnemyType>().Select(type => new EnemiesPoolController.Entry(type, EnemyTemplates.Build(type)))],
        });
        stage.AddManager(new EnemyBulletPoolsManager { bulletPrefab = Bullets.EnemyBullet() });
        stage.AddManager(new EnemyArmorBreakAnimationPoolManager
        {
            pools =
            [
                new(EnemyArmorType.helmet, EnemyArmors.HelmetBreak().Add(new EnemyArmorBreakAnimation())),
                new(EnemyArmorType.shield, EnemyArmors.ShieldBreak().Add(new EnemyArmorBreakAnimation())),
            ],
        });

        SceneObject effects = stage.AddWorld("Combat effects");
        effects.Add(new CombatEffects
        {
            sparks = new([.. Enumerable.Range(0, SparksAtOnce).Select(_ => Particles.HitSparks(effects, scale: 1.2f))]),
            poofs = new([.. Enumerable.Range(0, PoofsAtOnce).Select(_ => Particles.Poof(effects, scale: 0.9f))]),
        });
    }

    /// <summary>The pools that all modes' controllers share, once they are built.</summary>
    public static EnemiesPoolController EnemyPools(MainStage stage) =>
        stage.Canvas.Root.FindInChildren<EnemiesPoolController>(includeInactive: true)!;
}
