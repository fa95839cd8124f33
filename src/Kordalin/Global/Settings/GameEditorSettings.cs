namespace Kordalin.Global;

/// <summary>Switches for the debug lines that help when laying out levels.</summary>
public sealed class GameEditorSettings : IAutoLoadableScriptable
{
    public bool spawnEnemies = true;
    public bool useFirstColorScheme;
    public bool alwaysDrawEnemiesSpawnPoints = true;
    public bool alwaysDrawBarrelsRadius = true;
    public bool debugSniperMode;
}
