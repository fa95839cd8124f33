namespace Kordalin.GameBonus.BigPrizeOnFinish;

/// <summary>The bonus level and what it does not take from the run-forward settings.</summary>
public sealed class GameBonusBigPrizeOnFinishSettings : IAutoLoadableScriptable
{
    public required LevelRunForwardBonus bonusLevelPrefab;
    public Rgba enemyMinHpColor;
    public Rgba enemyMaxHpColor;
    public required List<PlayerWeaponEnemyDetectionConfig> enemyDetectionConfigs;

    public LevelRunForwardBonus GetLevelPrefab() => bonusLevelPrefab;

    public Rgba GetEnemyMinHpColor() => enemyMinHpColor;

    public Rgba GetEnemyMaxHpColor() => enemyMaxHpColor;
}
