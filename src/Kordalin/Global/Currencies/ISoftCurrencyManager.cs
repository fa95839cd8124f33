namespace Kordalin.Global;

/// <summary>The keeper of one currency: its total, and what has been earned on the running level.</summary>
public abstract class ISoftCurrencyManager : Base
{
    public abstract Sprite? GetCurrencyIcon();

    public abstract InGameCurrencyType GetCurrencyType();

    public abstract int GetCoinsCount();

    public abstract bool IsCoinsEnough(int count);

    public abstract int GetCoinsCountOnLevel();

    public abstract int GetCoinsMultiplierOnLevel();

    public abstract int GetCoinsCountOnLevelWithoutMultiplier();

    public abstract void ResetCoinsCountOnLevel();

    public abstract void IncreaseCoins(int count);

    public abstract void IncreaseCoinsWithoutNotify(int count);

    /// <summary>Never refuses: a buyer asks <see cref="IsCoinsEnough"/> first.</summary>
    public abstract void DecreaseCoins(int count);

    public abstract void DecreaseCoinsWithoutNotify(int count);

    public abstract void MultiplyCoinsOnLevel(int multiplier);

    public abstract void MultiplyCoinsOnLevelWithoutNotify(int multiplier);

    public abstract void MultiplyCoinsOnLevelWithoutNotify(float multiplier);

    /// <summary>Asks the screens to fly icons from a canvas position to the currency's counter.</summary>
    public abstract void RequestCoinsPickUpAnimationFrom(Vector3 from, int amount);

    /// <summary>The latest manager wins.</summary>
    protected static void Register<T>(ref T? instance, T manager) where T : ISoftCurrencyManager
    {
        if (instance.Exists()) Log.Error($"{manager.Name} dublicated.", manager);
        instance = manager;
    }
}
