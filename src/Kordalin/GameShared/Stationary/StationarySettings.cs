namespace Kordalin.GameShared;

/// <summary>How a stationary mode's player heals, turns, walks and shoots.</summary>
public abstract class StationaryPlayerSettings
{
    public float hpRevivePerSecond;
    public float slideLerp;
    public float moveSpeed;
    public float moveLookAtLerp;
    public float moveLookFurtherOffset;

    /// <summary>The last stretch of a walk, over which the view turns to the stop point's direction.</summary>
    public float startLookAtShootPointOffset;

    public float bulletSpeed;
    public List<PlayerWeaponEnemyDetectionConfig> enemyDetectionConfigs = [];
}

/// <summary>How a stationary mode's enemies walk and hurt.</summary>
public abstract class StationaryEnemySettings
{
    /// <summary>The damage of one hit, by the splits the enemy has left.</summary>
    public List<float> playerDamagesOnEnemySplitsCount = [];

    public float moveSpeed;
    public float moveRotationLerp;
    public float checkNearCenterDistance;
    public float moveToCenterRandomRange;
}

/// <summary>A stationary mode's two level lists, and the tools that go with them.</summary>
public abstract class StationaryModeSettings<TList, TEntry> : IAutoLoadableScriptable
    where TList : ILevelSettings<TEntry>, new()
    where TEntry : Component, ITypeableLevel
{
    public TList levelSettingsControlGroup = new();
    public TList levelSettingsABGroup = new();

    public TList levelSettings => ABTestManager.IsLevelsControlVariant() ? levelSettingsControlGroup : levelSettingsABGroup;

    public void CopyLevelSettingsFromControlToAbGroup() => levelSettingsABGroup.CopyFromLevelSettings(levelSettingsControlGroup);

    public void CopyLevelSettingsFromAbToControlGroup() => levelSettingsControlGroup.CopyFromLevelSettings(levelSettingsABGroup);

    public virtual void PrintLevelBoosterInfo() => PrintBoth(list => list.PrintLevelsBoostersInfo());

    public void PrintLevelsInfo() => PrintBoth(list => list.PrintAllLevels());

    public void PrintBonusLevels() => PrintBoth(list => list.PrintBonusLevels());

    public void PrintHardLevels() => PrintBoth(list => list.PrintHardLevels());

    public void Validate()
    {
        levelSettingsControlGroup.Validate();
        levelSettingsABGroup.Validate();
    }

    private void PrintBoth(Action<TList> print)
    {
        Log.Info("Default Control");
        print(levelSettingsControlGroup);
        Log.Info("Default AB");
        print(levelSettingsABGroup);
    }
}
