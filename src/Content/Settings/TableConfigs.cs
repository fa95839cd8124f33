namespace Content.Settings;

/// <summary>The weapon tables' configurations.</summary>
public static class TableConfigs
{
    private const int AccelerationPercent = 20;
    private const int PurchasesPerLevel = 6;
    private const int BoughtLevels = 6;

    // A table that opens later starts with a gun of two bodies: the player comes to it from levels won with a grown gun, and
    // may well press play before building anything.
    private const int LaterTablesStartingStrength = 2;

    private static readonly Sprite GripIcon = Painter.Icon(p => p
        .Solid("M38 30H62L66 86H34Z", Palette.Wood)
        .Solid("M16 12H84V34H16Z", Palette.Steel)
        .Solid("M28 76H72V92H28Z", Palette.Orange));

    /// <summary>In the order of the ring. The last table is never unlocked.</summary>
    public static IReadOnlyList<AssembleConfig> All { get; } =
    [
        Table(GunFamily.Pistol, "pistol", levelsToUnlock: 3, price: 20, fullMarks: (24, 200, 150)),
        Table(GunFamily.MachineGun, "machine_gun", levelsToUnlock: 4, price: 60, fullMarks: (40, 160, 300)),
        Table(GunFamily.Sniper, "sniper", levelsToUnlock: 5, price: 90, fullMarks: (6, 1000, 30)),
        Table(GunFamily.Shotgun, "shotgun", levelsToUnlock: 5, price: 130, fullMarks: (12, 200, 100)),
        Table(GunFamily.SciFi, "sci_fi", levelsToUnlock: 6, price: 180, fullMarks: (22, 300, 180)),
        ComingSoon(),
    ];

    public static AssembleConfig For(GameModeType mode) => All.First(config => config.gameModeType == mode);

    /// <summary>The part won in each bonus level of a table, in order.</summary>
    public static IEnumerable<CellElementDTO> BonusPrizes(GameModeType mode) =>
        Enumerable.Range(3, GunFamily.Levels - 3).Select(level => new CellElementDTO(GunFamily.For(mode).Body, level));

    private static AssembleConfig Table(
        GunFamily family, string key, int levelsToUnlock, int price, (int Rate, int Damage, int Magazine) fullMarks)
    {
        AssembleConfig config = Bare(family.Name.ToUpperInvariant(), key, family.Mode, levelsToUnlock);
        config.defaultAssembleSavedData = GunLayouts.For(family.Mode, StartingStrength(family));
        (config.maxFireRateStatValue, config.maxDamageStatValue, config.maxMagazineStatValue) = fullMarks;
        config.tableNameIcon = Icons.ForMode(family.Mode);
        config.cellElementInfos.Add(Sell(family.Body, Icons.ForMode(family.Mode), price));
        config.cellElementInfos.Add(Sell(family.Hanger, family == GunFamily.Shotgun ? GripIcon : Icons.Magazine, price));
        if (family == GunFamily.Sniper) config.cellElementInfos.Add(Sell(CellElementType.weapon_scope_sniper, Icons.Scope, price));
        return config;
    }

    /// <summary>Of the gun that the table starts with. The pistol's is the tutorial's, which the board teaches the player to grow.</summary>
    public static int StartingStrength(GunFamily family) => family == GunFamily.Pistol ? 0 : LaterTablesStartingStrength;

    private static AssembleConfig ComingSoon() => Bare("COMING SOON", "coming_soon", GameModeType.default_mode, levelsToUnlock: 10);

    private static AssembleConfig Bare(string name, string key, GameModeType mode, int levelsToUnlock) => new()
    {
        Name = name,
        gameModeType = mode,
        levelsNeededToUnlock = levelsToUnlock,
        accelerationProgress100 = AccelerationPercent,
        maxFireRateStatValue = 1,
        maxDamageStatValue = 1,
        maxMagazineStatValue = 1,
        tableName = name,
        unlockTableName = name,
        tableNameIcon = Icons.Question,
        assembleBoardPrefstoreKey = $"assemble_board_{key}",
        mergeBoardPrefstoreKey = $"merge_board_{key}",
        defaultAssembleSavedData = GunLayouts.For(mode, 0),
    };

    // Parts of each next level cost more, but go on sale for the last two purchases before the level after.
    private static AssembleConfig.CellElementInfo Sell(CellElementType type, Sprite icon, int firstPrice)
    {
        var prices = new CellElementPriceConfig { prices = [], weaponPowerIndexes = [] };
        for (int level = 0; level < Math.Min(BoughtLevels, GunParts.Of(type).Count - 2); level++)
        {
            int from = level * PurchasesPerLevel, price = firstPrice + (10 + firstPrice / 10) * level * (level + 3);
            prices.weaponPowerIndexes.Add(new(from, level));
            prices.prices.Add(new(from, price));
            if (level > 0 && level < BoughtLevels - 1) prices.prices.Add(new(from + PurchasesPerLevel - 2, price * 4 / 5));
        }

        return new()
        {
            cellElementType = type,
            iconSprite = icon,
            priceConfigControlGroup = prices,
            priceConfigABGroup = prices,
            prefabs = GunParts.Of(type),
        };
    }
}
