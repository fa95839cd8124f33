/*
 * Keeps the unlock progression in two stored values: the index of the next table to unlock and the
 * progress towards it. Tables below that index are unlocked. Screens read the progress before and
 * after the running level through GetTableProgress01From and GetTableProgress01To, while
 * OnGlobalLevelIncreased makes that step real, either storing the new progress or moving on to the
 * next table.
 */
namespace Kordalin.WeaponTables;

// Tables unlock in ring order, one share of progress for each level passed. The last one never does.
public sealed partial class WeaponTablesController
{
    // N shares of 1/N can add up to just under 1.
    private const float ProgressTolerance = 1e-4f;

    // Not 0, which would mean that a table has just been unlocked.
    private const float IdleProgress = 0.0001f;

    public int GetNextTableForUnlockIndex() => Math.Max(0, Preferences.GetInt(PrefstoreKeysWeaponTables.NextTableForUnlockIndex, 0));

    public bool HasUnlockedTables() => GetNextTableForUnlockIndex() > 0;

    /// <summary>
    /// With 5 tables, index 3 still leaves one to unlock, while index 4 is the last table and gives
    /// false.
    /// </summary>
    public bool HasTableForUnlock() => tables.Count - GetNextTableForUnlockIndex() > 1;

    public bool IsAllTablesUnlocked() => !HasTableForUnlock();

    public AssembleConfig GetTableForUnlockConfig() => tables[GetNextTableForUnlockIndex()].GetAssembleConfig();

    public WeaponTablePreview GetTableForUnlockPreviewPrefab() => GetTableForUnlockConfig().tablePreviewPrefab;

    public float GetTableProgress01From()
    {
        float stored = Preferences.GetFloat(PrefstoreKeysWeaponTables.NextWeaponTableProgress01, 0f);
        // A negative or NaN value also reads as 0.
        return stored > 0f ? stored : 0f;
    }

    /// <summary>
    /// A float division: a config with 0 levels gives infinity, which completes the table at the
    /// next level counted.
    /// </summary>
    public float CalculateIncreaseProgress01PerLevel() => 1f / GetTableForUnlockConfig().levelsNeededToUnlock;

    /// <summary>The progress as it will be once the running level is counted.</summary>
    public float GetTableProgress01To()
    {
        float progress = GetTableProgress01From() + CalculateIncreaseProgress01PerLevel();
        // Also caps the result, so progress beyond 1 after an acceleration still gives exactly 1.
        return progress >= 1f - ProgressTolerance ? 1f : progress;
    }

    public bool IsNextTableReadyToUnlock() => GetTableProgress01To() >= 1f;

    /// <summary>
    /// The exact comparison works because an unlock stores a literal 0. It is also true when
    /// nothing has been stored yet.
    /// </summary>
    public bool IsNewTableJustUnlocked() => GetTableProgress01From() == 0f;

    public void IncreaseTableProgress01(float amount) => StoreProgress(GetTableProgress01From() + amount);

    public bool IsTableUnlocked(WeaponTable table)
    {
        string key = table.GetAssembleConfig().assembleBoardPrefstoreKey;
        // Matched by the board's key, so another instance of a table with the same key gets the
        // same answer.
        int index = tables.FindIndex(other => other.GetAssembleConfig().assembleBoardPrefstoreKey == key);
        if (index < 0) throw new ArgumentException("Not found such table " + table.Name);
        return index < GetNextTableForUnlockIndex();
    }

    public bool IsTableUnlocked(AssembleConfig config) => IsTableUnlocked(tables.First(table => table.GetAssembleConfig() == config));

    public int CalculateLevelsNeededToUnlockTable(WeaponTable table)
    {
        if (IsTableUnlocked(table)) return 0;

        // Progress that an acceleration has pushed past 1 still waits for a level to be counted.
        float missing = 1f - ProgressTolerance - GetTableProgress01From();
        // With 4 levels needed and 0.25 stored, 0.7499 / 0.25 rounds up to 3; the tolerance keeps
        // a rounding error from adding a fourth.
        int levels = Math.Max(1, Maths.CeilToInt(missing / CalculateIncreaseProgress01PerLevel()));
        int next = GetNextTableForUnlockIndex();
        for (int i = next; i < tables.Count; i++)
        {
            // The next table's share is already in the sum, so only those after it add their full
            // count: 3 levels left there and 5 for the following table make 8.
            if (i > next) levels += tables[i].GetAssembleConfig().levelsNeededToUnlock;
            if (tables[i] == table) return levels;
        }

        return 0;
    }

    public void UnlockAllTablesUtil() => StoreUnlock(tables.Count - 1, IdleProgress);

    private static void StoreProgress(float progress) =>
        Preferences.SetFloat(PrefstoreKeysWeaponTables.NextWeaponTableProgress01, progress);

    private static void StoreUnlock(int nextIndex, float progress)
    {
        StoreProgress(progress);
        Preferences.SetInt(PrefstoreKeysWeaponTables.NextTableForUnlockIndex, nextIndex);
    }

    private void OnGlobalLevelIncreased()
    {
        if (!IsNextTableReadyToUnlock())
        {
            StoreProgress(GetTableProgress01To());
            return;
        }

        // The new table starts from 0, so progress beyond 1 is not carried over.
        StoreUnlock(GetNextTableForUnlockIndex() + 1, 0f);
        KeepLastTableLocked();
    }

    /// <summary>
    /// Progress goes on being counted at the last table too, and filling it moves the index past
    /// the end. This puts the index back on the last table, with a progress that does not read as a
    /// fresh unlock.
    /// </summary>
    private void KeepLastTableLocked()
    {
        if (GetNextTableForUnlockIndex() < tables.Count) return;
        UnlockAllTablesUtil();
        // Limits the selection to the last unlocked table, index 4 of 6 tables; the outer Max
        // keeps it at 0 when there is only one table.
        SavedSelectedIndex = Math.Max(0, Math.Min(SavedSelectedIndex, tables.Count - 2));
    }
}
