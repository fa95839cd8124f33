/*
 * Passes level counting on to the levels manager of the selected table, so the bonus level has no
 * counter here. For enemy colours it takes the hit point range from the bonus prefab's formation
 * data and pairs it with the two colours in the settings.
 */
namespace Kordalin.GameBonus.BigPrizeOnFinish;

/// <summary>Counts the bonus level on the selected table's list, and gives its enemies their colour range.</summary>
public sealed class BonusBigPrizeOnFinishLevelsManager : BaseAutoloadableSingleton<BonusBigPrizeOnFinishLevelsManager>
{
    private const float LookAhead = 4f;

    [NotCopied] private EnemyRandomHpConfig? cachedEnemyRandomHpConfig;

    public void SaveSelectedGameModeLevelIncrease() => GameGlobalReferencesManager.GetLevelsManagerOfSelectedTable().SaveLevelIncrease();

    public void TryRequestSelectedGameModeLevelIncrease() =>
        GameGlobalReferencesManager.GetLevelsManagerOfSelectedTable().TryRequestLevelIncrease();

    public GameBonusBigPrizeOnFinishSettings GetSettings() => ScriptableManager.GetScriptableObject<GameBonusBigPrizeOnFinishSettings>();

    public LevelRunForwardBonus GetLevelPrefab() => GetSettings().GetLevelPrefab();

    /// <summary>The range of the section just ahead of the player.</summary>
    public EnemyRandomHpConfig GetEnemyRandomHpConfigOnLevel()
    {
        GameBonusBigPrizeOnFinishSettings settings = GetSettings();
        // The formations are read from the prefab, not from the spawned copy.
        Int2 hp = settings.bonusLevelPrefab.Require<EnemiesSpawnDataProviderByMatrixWithHpBonus>()
            .CalculateEnemyHpForConfigAtCurrentPlayerRange(LookAhead);
        // The same object is returned while the range is unchanged, and the first call always
        // builds one. Only the hit points are compared, so new colours in the settings show once
        // the range changes.
        if (cachedEnemyRandomHpConfig?.hp != hp)
        {
            cachedEnemyRandomHpConfig = new() { hp = hp, minHpColor = settings.enemyMinHpColor, maxHpColor = settings.enemyMaxHpColor };
        }

        return cachedEnemyRandomHpConfig;
    }
}
