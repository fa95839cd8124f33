/*
 * Sets the view's scale from the level's hit-point range and the shared enemy settings whenever
 * the base class reports a change. It uses the maximum, not the current value, so damage alone
 * does not shrink an enemy.
 */
namespace Kordalin.GameShared;

/// <summary>Sizes an enemy by its maximum hit points and by the splits it has left.</summary>
public sealed class HPDependableEnemyScale : HPDependable
{
    public required SceneObject view;

    private Enemy enemy = null!;
    private GameSharedSettings.EnemySettings settings = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        enemy = FindInParents<Enemy>()!;
        settings = ScriptableManager.GetScriptableObject<GameSharedSettings>().enemySettings;
    }

    protected override void OnStart() => UpdateHpToActual();

    protected override void UpdateHpToActual()
    {
        float share = GameGlobalReferencesManager.GetEnemyRandomHpConfigOnLevel().CalculateShareOfTop(hpController.GetMaxHp());
        float multiplier = settings.scaleMultipliersOnSplitsCount.GetElementWithClampedIndex(enemy.SplitsCountAfterDeath);
        // With a range top of 101, a maximum of 51 gives share 0.5; scales 1 to 2 then give 1.5,
        // and a multiplier of 0.8 makes it 1.2.
        view.LocalScale = new Vector3(multiplier * Maths.Lerp(settings.minHpScale, settings.maxHpScale, share));
    }
}
