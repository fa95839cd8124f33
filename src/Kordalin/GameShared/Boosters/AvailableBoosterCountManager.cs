/*
 * Reads and writes a saved list with one record per booster type. A change loads the list, sets
 * the count in the matching record or adds a new record, and writes the whole list back.
 */
namespace Kordalin.GameShared;

/// <summary>The saved stock of one booster.</summary>
public sealed class AvailableBoosterCountDTO
{
    public BoosterType boosterType;
    public int count;
}

/// <summary>Keeps the stocks of grenades and rockets. Every operation reads the save afresh.</summary>
public sealed class AvailableBoosterCountManager : BaseSingleton<AvailableBoosterCountManager>
{
    /// <summary>
    /// A type with no record yields a new one with count 0, which is not saved until it goes
    /// through ModifyBoosterSavedData.
    /// </summary>
    public AvailableBoosterCountDTO GetBoosterSavedData(BoosterType type) =>
        Load().Find(saved => saved.boosterType == type) ?? new() { boosterType = type };

    public void ModifyBoosterSavedData(AvailableBoosterCountDTO record)
    {
        List<AvailableBoosterCountDTO> records = Load();
        // Matching by type keeps a second record for the same booster from being added.
        if (records.Find(saved => saved.boosterType == record.boosterType) is { } known) known.count = record.count;
        else records.Add(record);
        PrefstoreX.SetList(PrefstoreKeysGameShared.AvailableBoostersCount, records);
    }

    /// <summary>
    /// A negative value takes from the stock: 3 with -1 leaves 2. There is no floor at zero here,
    /// so a caller checks HasAvailableBoosterCount before spending.
    /// </summary>
    public void IncreaseAvailableBoosterCount(BoosterType type, int value)
    {
        AvailableBoosterCountDTO record = GetBoosterSavedData(type);
        record.count += value;
        ModifyBoosterSavedData(record);
    }

    public bool HasAvailableBoosterCount(BoosterType type) => GetBoosterSavedData(type).count > 0;

    // A damaged save may hold nulls.
    private static List<AvailableBoosterCountDTO> Load() =>
        PrefstoreX.GetList<AvailableBoosterCountDTO>(PrefstoreKeysGameShared.AvailableBoostersCount).FindAll(saved => saved is not null);
}
