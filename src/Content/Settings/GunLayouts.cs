namespace Content.Settings;

/// <summary>Ready-made guns. A strength is about the number of levels that a sensible player has won on the table.</summary>
public static class GunLayouts
{
    public const int MaxStrength = 20;

    private const int TriggerRow = 3;
    private const int HangerColumn = 2;
    private const int StrengthOfSecondHanger = 6;

    // The level of each body, along the lowest row first.
    private static readonly string[] Pistols =
        "0 1 11 21 211 221 222 322 332 333 433 444 44433 444433 444444 555444 555555 666555 666666 777666 777777777".Split(' ');

    private static readonly string[] LongGuns =
        "0 1 11 21 22 32 33 3322 3333 4433 4444 5444 5544 5555 6555 6655 6666 7666 7766 7776 7777".Split(' ');

    /// <summary>A layout for the assemble grid, supports first. Strength 0 is the gun that the table starts with.</summary>
    public static List<PivotCellForAssembleSavedData> For(GameModeType mode, int strength)
    {
        GunFamily family = GunFamily.For(mode);
        bool isPistol = family == GunFamily.Pistol;
        int[] bodies = [.. (isPistol ? Pistols : LongGuns)[Math.Clamp(strength, 0, MaxStrength)].Select(digit => digit - '0')];
        int left = isPistol ? 1 : 2, perRow = (BoardLayout.AssembleColumns - left) / family.BodyLength;
        int hangers = strength >= StrengthOfSecondHanger ? 2 : strength > 0 || !(isPistol || family == GunFamily.Shotgun) ? 1 : 0;
        int extrasLevel = strength >= MaxStrength ? bodies[0] : Math.Max(0, bodies[0] - 1);

        List<PivotCellForAssembleSavedData> layout = [];
        Place(family.Trigger.cellElementType, family.Trigger.powerIndex, 0, TriggerRow);
        for (int i = 0; i < bodies.Length; i++) Place(family.Body, bodies[i], i % perRow * family.BodyLength, TriggerRow - 1 - i / perRow);
        for (int i = 0; i < hangers; i++)
        {
            Place(family.Hanger, Math.Max(0, extrasLevel - 2 * i), i * family.BodyLength + HangerColumn, TriggerRow);
        }

        if (family == GunFamily.Sniper)
        {
            Place(CellElementType.weapon_scope_sniper, Math.Min(extrasLevel, GunFamily.ScopeLevels - 1), 0,
                TriggerRow - 2 - (bodies.Length - 1) / perRow);
        }

        return layout;

        void Place(CellElementType type, int level, int column, int row) =>
            layout.Add(new(row * BoardLayout.AssembleColumns + left + column, type, level, layout.Count == 0));
    }

    /// <summary>A gun only to look at, one unit to a cell, with the middle of the assemble grid at its origin.</summary>
    public static SceneObject AddModel(SceneObject parent, GameModeType mode, int strength)
    {
        SceneObject gun = parent.AddChild("Gun");
        foreach (PivotCellForAssembleSavedData entry in For(mode, strength))
        {
            (int row, int column) = Math.DivRem(entry.cellListIndex, BoardLayout.AssembleColumns);
            GunParts.AddModel(gun, entry.elementType, entry.elementPowerIndex).LocalPosition =
                new(column - (BoardLayout.AssembleColumns - 1) / 2f, (BoardLayout.AssembleRows - 1) / 2f - row, 0f);
        }

        return gun;
    }
}
