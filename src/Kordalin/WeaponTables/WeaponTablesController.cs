/*
 * Runs a ring of weapon tables of which one at a time is selected. Creation takes the list of one
 * A/B group as the ring, activates those tables and spreads them on a circle, so later indices
 * refer to that list. ShowTables lets a fresh unlock move the stored index before it selects the
 * table there, and each selection passes through SelectTable, which raises the events. The index
 * on show lives in memory, while the one last selected unlocked lives in the preferences and still
 * answers queries when the ring is hidden.
 */
namespace Kordalin.WeaponTables;

/// <summary>The ring of weapon tables: where they stand and which one is selected.</summary>
public sealed partial class WeaponTablesController : Component
{
    public List<TablesABGroup> abGroupTables = [];
    public float radius;

    /// <summary>Replaced by the active group's list at creation.</summary>
    public List<WeaponTable> tables = [];

    /// <summary>
    /// Keeps its value when the ring is hidden, unlike selectedTable.
    /// </summary>
    private int selectedTableIndex;
    private WeaponTable? selectedTable;

    /// <summary>The first selection after the ring was shown.</summary>
    public event Action<WeaponTable>? onInitialized;

    /// <summary>Every later selection.</summary>
    public event Action<WeaponTable>? onTableSelected;

    /// <summary>
    /// Clamped on reading because the stored number outlives the list it was made for: with 4
    /// tables, a stored 6 reads as 3.
    /// </summary>
    private int SavedSelectedIndex
    {
        get => Maths.Clamp(Preferences.GetInt(PrefstoreKeysWeaponTables.SelectedWeaponTableIndex, 0), 0, tables.Count - 1);
        set => Preferences.SetInt(PrefstoreKeysWeaponTables.SelectedWeaponTableIndex, value);
    }

    private IEnumerable<AssembleConfig> Configs => tables.Select(table => table.GetAssembleConfig());

    public int GetTablesCount() => tables.Count;

    public int GetTableIndex(WeaponTable table) => tables.IndexOf(table);

    public WeaponTable GetTableAtIndex(int index) => tables[index];

    /// <summary>
    /// Falls back to the stored index before the first selection and while the ring is hidden.
    /// </summary>
    public WeaponTable GetSelectedTable() => selectedTable ?? tables[SavedSelectedIndex];

    public GameModeType GetSelectedTableGameModeType() => GetSelectedTable().GetAssembleConfig().gameModeType;

    /// <summary>Of the table last selected while unlocked, whichever one the ring shows.</summary>
    public AssembleConfig GetCurrentAssembleConfig() => tables[SavedSelectedIndex].GetAssembleConfig();

    public AssembleConfig? FindAssembleConfigOfTableWithGameModeType(GameModeType mode) =>
        Configs.FirstOrDefault(config => config.gameModeType == mode);

    public AssembleConfig? FindAssembleConfigOfTableWithCellElementType(CellElementType type) =>
        Configs.FirstOrDefault(config => config.cellElementInfos.Any(info => info.cellElementType == type));

    public void ShowTables()
    {
        // Has to run before the selection below, since it may change the stored index.
        SelectJustUnlockedTable();
        foreach (WeaponTable table in tables) table.ShowTable();
        SelectTable(SavedSelectedIndex);
    }

    public void HideTables()
    {
        foreach (WeaponTable table in tables) table.HideTable();
        // With no selected table, the next SelectTable counts as the first again and raises
        // onInitialized.
        selectedTable = null;
    }

    public bool IsSelectedTableFirst() => selectedTableIndex == 0;

    public bool IsSelectedTableLast() => selectedTableIndex + 1 == tables.Count;

    public void TrySelectNextTable()
    {
        // At index 4 of 5 nothing is selected and no event is raised.
        if (!IsSelectedTableLast()) SelectTable(selectedTableIndex + 1);
    }

    public void TrySelectPreviousTable()
    {
        if (!IsSelectedTableFirst()) SelectTable(selectedTableIndex - 1);
    }

    public void SelectTable(int index)
    {
        // Read before selectedTable is replaced, as it decides which event is raised at the end.
        bool isFirst = selectedTable is null;
        selectedTableIndex = index.CalculateCircleIndex(tables.Count);
        selectedTable?.DeselectTable();
        selectedTable = tables[selectedTableIndex];
        selectedTable.SelectTable();
        // A locked table can be looked at, but the stored index stays on the last unlocked one.
        if (IsTableUnlocked(selectedTable)) SavedSelectedIndex = selectedTableIndex;
        (isFirst ? onInitialized : onTableSelected)?.Invoke(selectedTable);
    }

    public void AlignTablesAround()
    {
        for (int i = 0; i < tables.Count; i++)
        {
            SceneObject table = tables[i].Owner;
            // Starts half a turn from forward and spaces the tables evenly: 4 tables stand at 180,
            // 90, 0 and -90 degrees. The leading 360f keeps the division in floats.
            table.Position = Rotations.Euler(0f, 180f - 360f * i / tables.Count, 0f) * Vector3.Forward * radius;
            table.LookAt(Vector3.Zero);
        }
    }

    protected override void OnCreate()
    {
        // Everything goes off first, so that tables outside the chosen group stay inactive.
        foreach (WeaponTable table in FindAllInChildren<WeaponTable>()) table.Owner.SetActive(false);
        tables = abGroupTables[Maths.Clamp(ABTestManager.GetTableABGroupIndex(), 0, abGroupTables.Count - 1)].abGroupTables;
        foreach (WeaponTable table in tables) table.Owner.SetActive(true);
        KeepLastTableLocked();
        AlignTablesAround();
        GameEvents.GlobalLevelIncreased += OnGlobalLevelIncreased;
    }

    private void SelectJustUnlockedTable()
    {
        int newest = tables.FindLastIndex(IsTableUnlocked);
        int level = GlobalLevelsManager.GetLevel();
        if (newest < 0 || !IsNewTableJustUnlocked()) return;
        // The level is noted after a jump, so showing the ring again at the same level leaves the
        // player's own choice alone.
        if (level == Preferences.GetInt(PrefstoreKeysWeaponTables.LastUnlockedWeaponTableLevel, 0)) return;
        SavedSelectedIndex = newest;
        Preferences.SetInt(PrefstoreKeysWeaponTables.LastUnlockedWeaponTableLevel, level);
    }

    /// <summary>The tables of one A/B group, in ring order.</summary>
    public sealed record TablesABGroup(List<WeaponTable> abGroupTables);
}
