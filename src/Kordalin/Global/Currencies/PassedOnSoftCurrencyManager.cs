/*
 * Makes questions about a balance, and changes that need one, throw, because no total is kept. A
 * derived currency must supply its icon, its type and the increase without notification, and must
 * override IncreaseCoins as well if that is to work.
 */
namespace Kordalin.Global;

/// <summary>A currency that is handed to another system as it is earned, so that there is no balance to ask for.</summary>
public abstract class PassedOnSoftCurrencyManager : ISoftCurrencyManager
{
    /// <summary>
    /// Builds a fresh exception at each use, with the currency's type in the message.
    /// </summary>
    private NotImplementedException NoBalance => new($"The game keeps no balance of {GetCurrencyType()}.");

    /// <summary>
    /// Does nothing instead of throwing, so a caller can ask for the animation without knowing the
    /// kind of currency.
    /// </summary>
    public override void RequestCoinsPickUpAnimationFrom(Vector3 from, int amount) { }

    public override int GetCoinsCount() => throw NoBalance;

    public override bool IsCoinsEnough(int count) => throw NoBalance;

    public override int GetCoinsCountOnLevel() => throw NoBalance;

    public override int GetCoinsMultiplierOnLevel() => throw NoBalance;

    public override int GetCoinsCountOnLevelWithoutMultiplier() => throw NoBalance;

    public override void ResetCoinsCountOnLevel() => throw NoBalance;

    public override void IncreaseCoins(int count) => throw NoBalance;

    public override void DecreaseCoins(int count) => throw NoBalance;

    public override void DecreaseCoinsWithoutNotify(int count) => throw NoBalance;

    public override void MultiplyCoinsOnLevel(int multiplier) => throw NoBalance;

    public override void MultiplyCoinsOnLevelWithoutNotify(int multiplier) => throw NoBalance;

    public override void MultiplyCoinsOnLevelWithoutNotify(float multiplier) => throw NoBalance;
}
