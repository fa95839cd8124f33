/*
 * Reads the total from the store at each request and writes it back at each change, while the
 * level's earnings and multiplier live only in memory. Changes of either sign go through
 * IncreaseCoinsWithoutNotify, and the notifying variants then raise the derived class's event.
 */
namespace Kordalin.Global;

/// <summary>A currency whose total lives in the preference store and is never cached.</summary>
public abstract class PrefstoreSoftCurrencyManager : ISoftCurrencyManager
{
    private int coinsCountOnLevel;
    private int coinsMultiplierOnLevel;

    public override int GetCoinsCount() => Preferences.GetInt(GetCoinsPrefstoreKey(), 0);

    public override bool IsCoinsEnough(int count) => GetCoinsCount() >= count;

    public override int GetCoinsCountOnLevel() => coinsCountOnLevel;

    public override int GetCoinsMultiplierOnLevel() => coinsMultiplierOnLevel;

    /// <summary>
    /// The multiplier is 0 until the first reset, and the check avoids dividing by it.
    /// </summary>
    public override int GetCoinsCountOnLevelWithoutMultiplier() =>
        coinsMultiplierOnLevel == 0 ? 0 : coinsCountOnLevel / coinsMultiplierOnLevel;

    public override void ResetCoinsCountOnLevel()
    {
        coinsCountOnLevel = 0;
        coinsMultiplierOnLevel = 1;
    }

    public override void IncreaseCoins(int count)
    {
        // A change of zero neither writes nor notifies.
        if (count == 0) return;
        IncreaseCoinsWithoutNotify(count);
        NotifyAboutCoinsCountChange();
    }

    public override void IncreaseCoinsWithoutNotify(int count)
    {
        coinsCountOnLevel += count;
        // The sum is made in long and then limited to the int range, so 2147483600 plus 100 gives
        // 2147483647 and does not wrap to a negative total.
        Preferences.SetInt(GetCoinsPrefstoreKey(), int.CreateSaturating((long)GetCoinsCount() + count));
    }

    public override void DecreaseCoins(int count) => IncreaseCoins(-count);

    public override void DecreaseCoinsWithoutNotify(int count) => IncreaseCoinsWithoutNotify(-count);

    public override void MultiplyCoinsOnLevel(int multiplier)
    {
        coinsMultiplierOnLevel = multiplier;
        // Adds only the missing part: 50 coins times 3 adds 100, so the level holds 150, and
        // dividing by 3 gives back 50.
        IncreaseCoins(coinsCountOnLevel * (multiplier - 1));
    }

    public override void MultiplyCoinsOnLevelWithoutNotify(int multiplier)
    {
        coinsMultiplierOnLevel = multiplier;
        IncreaseCoinsWithoutNotify(coinsCountOnLevel * (multiplier - 1));
    }

    public override void MultiplyCoinsOnLevelWithoutNotify(float multiplier) =>
        IncreaseCoinsWithoutNotify(Maths.RoundToInt((multiplier - 1f) * coinsCountOnLevel));

    public abstract void NotifyAboutCoinsCountChange();

    public abstract string GetCoinsPrefstoreKey();

    // Only a damaged save starts in debt, and nothing could be bought until it was paid off.
    protected override void OnCreate()
    {
        if (GetCoinsCount() < 0) Preferences.SetInt(GetCoinsPrefstoreKey(), 0);
    }
}
