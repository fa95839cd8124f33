namespace Kordalin.Assemble;

/// <summary>How far the purchases are on the way to parts of the next level.</summary>
public readonly record struct WeaponPowerIndexProgressInfoDTO(int currentSpawnsCount, int targetSpawnsCount);

/// <summary>The price and the level of a bought part, by the number bought before. Both lists ascend and are never empty.</summary>
public sealed class CellElementPriceConfig : Asset
{
    public required List<Price> prices;
    public required List<WeaponPowerIndex> weaponPowerIndexes;

    public int CalculatePrice(int count) => CalculateValue(prices, count);

    public int CalculatePreviousPrice(int count) => CalculatePreviousValue(prices, count);

    public bool HasPriceDiscount(int count) => StepAt(prices, count) > 0 && CalculatePriceDiscount(count) > 0;

    /// <summary>In percent; negative after a rise.</summary>
    public int CalculatePriceDiscount(int count) => 100 - Maths.RoundToInt(CalculatePrice(count) * 100f / CalculatePreviousPrice(count));

    public int CalculateWeaponPartPowerIndex(int count) => CalculateValue(weaponPowerIndexes, count);

    public bool HasUpgradeToNextPowerIndex(int count) => count < weaponPowerIndexes[^1].afterSpawnCount;

    public WeaponPowerIndexProgressInfoDTO CalculateUpgradeToNextPowerIndexProgress(int count)
    {
        if (weaponPowerIndexes.Count < 2 || count < weaponPowerIndexes[0].afterSpawnCount) return default;
        int step = Math.Min(StepAt(weaponPowerIndexes, count), weaponPowerIndexes.Count - 2);
        int from = weaponPowerIndexes[step].afterSpawnCount;
        return new(count - from, weaponPowerIndexes[step + 1].afterSpawnCount - from);
    }

    private static int CalculateValue<T>(List<T> steps, int count)
        where T : AfterSpawnCountValue => steps[StepAt(steps, count)].value;

    private static int CalculatePreviousValue<T>(List<T> steps, int count)
        where T : AfterSpawnCountValue => steps[Math.Max(StepAt(steps, count) - 1, 0)].value;

    private static int StepAt<T>(List<T> steps, int count)
        where T : AfterSpawnCountValue => Math.Max(steps.FindLastIndex(step => step.afterSpawnCount <= count), 0);

    /// <summary>A value that applies from a number of purchases on.</summary>
    public abstract record AfterSpawnCountValue(int afterSpawnCount, int value)
    {
        public string name => $"After {afterSpawnCount} spawns, {GetValueName()} = {value}";

        public abstract string GetValueName();
    }

    /// <summary>A price in coins.</summary>
    public sealed record Price(int afterSpawnCount, int value) : AfterSpawnCountValue(afterSpawnCount, value)
    {
        public override string GetValueName() => "price";
    }

    /// <summary>A level, counted from 0.</summary>
    public sealed record WeaponPowerIndex(int afterSpawnCount, int value) : AfterSpawnCountValue(afterSpawnCount, value)
    {
        public override string GetValueName() => "weapon power index";
    }
}
