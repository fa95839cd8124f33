/*
 * During play, finds the hit point range of the formation ahead of the player by walking the
 * inherited list, which must be in ascending z and not empty. The setup methods fill or resize
 * that same list one section at a time, with enemiesLinesForEditor as the section's size.
 */
using Kordalin.GameRunForward;

namespace Kordalin.GameBonus.BigPrizeOnFinish;

/// <summary>The bonus level's formations, in ascending z and in sections of equal hit points.</summary>
public sealed class EnemiesSpawnDataProviderByMatrixWithHpBonus : EnemiesSpawnDataProviderByMatrixWithHp
{
    private const float SectionLength = 16f;

    public List<int> additionalHp = [];
    public List<Int2> hpsForEditorSetup = [];

    /// <summary>The number of formations in a section.</summary>
    public int enemiesLinesForEditor = 4;

    public Int2 CalculateEnemyHpForConfigAtCurrentPlayerRange(float additionalPlayerOffsetZ)
    {
        // Without a player the search starts from z = 0.
        float z = (GameGlobalReferencesManager.FindPlayerPivot()?.Position.Z ?? 0f) + additionalPlayerOffsetZ;
        // Stops at the first formation strictly beyond z, or at the last one when all are passed.
        // With offsets 10, 26 and 42 and z = 12, it picks 26.
        int index = 0;
        while (index < matrices.Count - 1 && matrices[index].offset.Z <= z) index++;
        SpawnMatrixConfigWithHp ahead = matrices[index];
        return new(ahead.hp.X, ahead.hp.Y + ahead.additionalHpForConfig);
    }

    public int GetMinHpOnLevelForPlayer() => matrices.Min(entry => entry.hp.X);

    /// <summary>
    /// Leaves out additionalHpForConfig, which only the range for the colours includes.
    /// </summary>
    public int GetMaxHpOnLevelForPlayer() => matrices.Max(entry => entry.hp.Y);

    public void SetupHps()
    {
        // Integer division gives a whole section one entry: with four to a section, formations 0
        // to 3 take entry 0 and 4 to 7 take entry 1. A started section without an entry throws.
        for (int i = 0; i < matrices.Count; i++) matrices[i].hp = hpsForEditorSetup[i / enemiesLinesForEditor];
    }

    public void SetupAditionalHps()
    {
        for (int i = 0; i < matrices.Count; i++) matrices[i].additionalHpForConfig = additionalHp[i / enemiesLinesForEditor];
    }

    /// <summary>Appends the last section once more, further on and without hit points.</summary>
    public void DublicateLast() =>
        matrices.AddRange([.. matrices.TakeLast(enemiesLinesForEditor).Select(entry => new SpawnMatrixConfigWithHp
        {
            enemyType = entry.enemyType,
            enemySplitsCountAfterDeath = entry.enemySplitsCountAfterDeath,
            offset = entry.offset + Vector3.Forward * SectionLength,
            matrixConfig = entry.matrixConfig,
        })]);

    public void RemoveLast() => matrices = [.. matrices.SkipLast(enemiesLinesForEditor)];
}
