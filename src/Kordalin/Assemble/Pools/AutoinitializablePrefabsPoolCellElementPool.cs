/*
 * Searches every weapon table for entries of its own type before the base class builds its copies.
 * The first entry supplies templates and prices; later ones are logged and skipped.
 */
namespace Kordalin.Assemble;

/// <summary>A part pool that takes its templates and prices from the one weapon table that lists its type.</summary>
public sealed class AutoinitializablePrefabsPoolCellElementPool : PrefabsPoolCellElementPool
{
    private bool isConfigsInitialized;

    protected override void OnCreate()
    {
        WeaponTablesController tables = WeaponTablesControllerReferenceHolder.Controller;
        for (int i = 0; i < tables.GetTablesCount(); i++)
        {
            var table = tables.GetTableAtIndex(i);
            foreach (var info in table.GetAssembleConfig().cellElementInfos.Where(info => info.cellElementType == cellElementType))
            {
                if (isConfigsInitialized)
                {
                    Log.Error($"Pool Prefabs for {cellElementType} already initialized.\nFound one more prefabs in \"{table.Name}\".",
                        this);
                    continue;
                }

                SetPrefabs(info.prefabs);
                SetPriceConfig(info.priceConfig);
                isConfigsInitialized = true;
            }
        }

        // Runs last, because the base builds its pools from the prefabs set above and fills in a
        // price config only where none was set yet.
        base.OnCreate();
    }
}
