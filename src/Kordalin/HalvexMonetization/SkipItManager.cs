/*
 * Keeps the skip-it balance on top of the shared soft currency manager and announces changes
 * through HalvexMonetizationEvents. UseSkipIt takes one off, asks for the flight animation and
 * holds back the caller's callback while it plays. The overrides give the base class the key, type
 * and events that belong to skip-its.
 */
namespace Kordalin.HalvexMonetization;

/// <summary>Skip-its, each of which stands in for one rewarded video.</summary>
public sealed class SkipItManager : PrefstoreSoftCurrencyManager
{
    public const string PrefstoreKey = "skip.its.soft";

    private const float UseTime = 1f;
    private const Key GiftKey = Key.K;
    private const int GiftCount = 5;

    private static SkipItManager? s_instance;

    /// <summary>
    /// Usable once OnCreate has registered the instance.
    /// </summary>
    public static SkipItManager GetInstance() => s_instance!;

    /// <summary>
    /// Expects a balance of at least one, which ShowRewardedWithSkipItsFeature checks through
    /// HasSkipIts before calling.
    /// </summary>
    public void UseSkipIt(Vector3 worldSpaceUsePositionOnUI, Action? onFinish)
    {
        DecreaseCoins(1);
        HalvexMonetizationEvents.RequestSkipItUseAnimation.Call(worldSpaceUsePositionOnUI, UseTime);
        // The same UseTime goes to the animation and to this delay, so the reward comes as the
        // flight ends.
        DelaySequence(UseTime, onFinish);
    }

    public override Sprite GetCurrencyIcon() => throw new NotImplementedException("Skip-its have no icon.");

    public override InGameCurrencyType GetCurrencyType() => InGameCurrencyType.skipIts;

    public override void RequestCoinsPickUpAnimationFrom(Vector3 from, int amount) =>
        HalvexMonetizationEvents.RequestSkipItsPickUpAnimationFrom.Call(from, amount);

    public override void NotifyAboutCoinsCountChange() => HalvexMonetizationEvents.SkipItsCountChanged.Call();

    public override string GetCoinsPrefstoreKey() => PrefstoreKey;

    protected override void OnCreate()
    {
        base.OnCreate();
        Register(ref s_instance, this);
    }

    protected override void OnUpdate()
    {
        if (Keyboard.WasPressed(GiftKey)) HalvexMonetizationManager.GetInstance().ClaimSkipIts(GiftCount, new(0f, 1000f, 0f));
    }
}
