/*
 * Supplies the store key, icon and events for coins, while the base class does the arithmetic and
 * the saving. Other code reaches it through the static accessor, which is filled on creation.
 */
namespace Kordalin.Global;

/// <summary>Coins, earned in levels and spent on parts and skins.</summary>
public sealed class CoinsManager : PrefstoreSoftCurrencyManager
{
    private static CoinsManager? s_instance;

    /// <summary>
    /// Null until OnCreate has run, despite the non-null return type.
    /// </summary>
    public static CoinsManager GetInstance() => s_instance!;

    public override Sprite GetCurrencyIcon() =>
        ScriptableManager.GetScriptableObject<GlobalGameSettings>().FindCurrencySprite(GetCurrencyType());

    public override InGameCurrencyType GetCurrencyType() => InGameCurrencyType.coins;

    public override void RequestCoinsPickUpAnimationFrom(Vector3 from, int amount) =>
        GlobalEvents.RequestCoinsPickUpAnimationFrom.Call(from, amount);

    public override void NotifyAboutCoinsCountChange() => GlobalEvents.CoinsCountChanged.Call();

    public override string GetCoinsPrefstoreKey() => PrefstoreKeysGlobal.CoinsCountKey;

    protected override void OnCreate()
    {
        // The base call resets a negative saved total before the manager can be found.
        base.OnCreate();
        Register(ref s_instance, this);
    }
}
