/*
 * Builds up a pot of cash in a persistent int and pays it out through a pop-up. Setup, run by
 * MetaInitialized, has to come first; until then OnEnable and OnUpdate pay nothing. From then on
 * OnUpdate adds the income of one tick at a time, and OnEnable adds the ticks since the stored
 * time. OpenCollectPopup disables the component, and CollectPassiveEarnings or ResumeTicking
 * enables it again. The pot changes only through SetPot, which clamps it and refreshes the view.
 */
using Ambrel.Core;
using Ambrel.Currency;

namespace Ambrel.Meta;

/// <summary>Fills a pot of cash from the bought items: tick by tick while enabled, and by the calendar for the time it was not.</summary>
public sealed class MetaPassiveEarningsController : Component
{
    private const int LabelCount = 15;

    public required SceneObject maxFeedbackObject;
    public required SceneObject buttonCollect;
    public required MetaController metaController;
    public required MetaPassiveWidgetFeedback metaPassiveWidgetFeedbackPrefab;
    public required Image passiveEarningsIcon;
    public required PassiveEarningsData passiveEarningsData;
    public required Label currencyLabel;

    private readonly List<MetaPassiveWidgetFeedback> _instantiatedMetaPassiveWidgets = [];
    private readonly PersistentInt _collectableCurrency = new("META_PASSIVE_EARNINGS_COLLECTABLE_CURRENCY");
    private readonly PersistentInt _lastTimeLoggedIn = new("META_PASSIVE_EARNINGS_LAST_TIME");
    private bool _setup;
    private float _currentTime;

    // Null once paid, so that each opening of the pop-up pays once.
    private int? _currentPopupValue;

    public Action<int>? OnPassiveEarningsReceived { get; set; }

    /// <summary>An item earns as many shares as its room's place in the list.</summary>
    public int CurrencyIncreasePerTick => passiveEarningsData.ValuePerTick
        * metaController.Data.Rooms.Select((room, i) => (i + 1) * metaController.GetAllUnlockedItemsInRoom(room.Id).Count).Sum();

    /// <summary>
    /// The income of MaxTime seconds, cut at maxCap. An income of 8 per tick, a MaxTime of 3600 and
    /// ticks of 10 seconds give 8 * 3600 / 10 = 2880. The product is taken as long because it can
    /// exceed an int.
    /// </summary>
    public int MaxToCollect => (int)Math.Min(TicksIn((long)CurrencyIncreasePerTick * passiveEarningsData.MaxTime), passiveEarningsData.maxCap);

    /// <summary>
    /// Also true for an empty pot when MaxToCollect is 0, which is why SetPot asks for pot &gt; 0
    /// as well.
    /// </summary>
    public bool ShowMaxFeedback => _collectableCurrency.Value >= MaxToCollect;

    private CurrencyData Cash => metaController.Data.PassiveEarningCurrency;

    /// <summary>
    /// Fractions of a second are cut off, and a count too large for an int stays at the largest int
    /// instead of wrapping.
    /// </summary>
    public static int GetTimeInSeconds() => int.CreateSaturating((Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds);

    public void Setup()
    {
        SceneObject template = metaPassiveWidgetFeedbackPrefab.Owner;
        template.SetActive(false);
        for (int i = 0; i < LabelCount; i++) _instantiatedMetaPassiveWidgets.Add(Template.Copy(metaPassiveWidgetFeedbackPrefab, template.Parent));
        // An OnEnable that ran before this point returned at once, so it is called again here to
        // pay for the absence; the flag has to be set first.
        _setup = true;
        OnEnable();
    }

    public void IncreaseCurrency()
    {
        if (CurrencyIncreasePerTick <= 0) return;
        // The sum is made as long, so it cannot overflow before SetPot clamps it.
        SetPot((long)_collectableCurrency.Value + CurrencyIncreasePerTick);
        MetaPassiveEarningsFeedback();
    }

    public void MetaPassiveEarningsFeedback()
    {
        // The pot has already been raised at this point, so the tick that fills it shows no
        // labels.
        if (ShowMaxFeedback) return;
        foreach (ItemMeta item in metaController.UnlockedItemsInOpenedRoom) ExecuteFeedbackOnItem(item, metaController.GetCurrentRoomIndex() + 1);
    }

    /// <summary>
    /// Find returns null while every label is in use, and the item then goes without one.
    /// </summary>
    public void ExecuteFeedbackOnItem(ItemMeta itemMeta, int amount) =>
        _instantiatedMetaPassiveWidgets.Find(label => label.CanAnimate)?.PassiveFeedbackFromItemMeta(itemMeta, amount);

    public void OpenCollectPopup()
    {
        // The component stays disabled while the pop-up is open, so a second call changes nothing.
        if (!Enabled) return;
        Enabled = false;
        _currentPopupValue = _collectableCurrency.Value;
        CollectPassiveEarningPopup.Instance.Setup(_collectableCurrency.Value, this);
    }

    public void CollectPassiveEarnings()
    {
        if (_currentPopupValue is not { } amount) return;
        // Cleared before the payment, because UpdateMoneyToGame makes the pop-up close and call
        // back into ResumeTicking, and a repeated collect must find null.
        _currentPopupValue = null;
        Enabled = true;
        Cash.Earn(amount);
        SetPot(0);
        UpdateMoneyToGame(amount);
    }

    public void EarnDoublePassiveEarnings()
    {
        // Null times two stays null, so nothing is paid twice. A value of 40 becomes 80, while the
        // pot itself is still just emptied.
        _currentPopupValue *= 2;
        CollectPassiveEarnings();
    }

    public void TryCollectDoublePassiveEarnings() => EarnDoublePassiveEarnings();

    /// <summary>The pop-up has closed: whatever it did not pay stays in the pot.</summary>
    public void ResumeTicking() => (_currentPopupValue, Enabled) = (null, true);

    public void UpdateMoneyFromGame(int currentCurrency)
    {
        Log.Info($"{currentCurrency}");
        Cash.ForceSet(currentCurrency);
    }

    public void UpdateMoneyToGame(int amount) => OnPassiveEarningsReceived?.Invoke(amount);

    protected override void OnCreate()
    {
        passiveEarningsIcon.Sprite = Cash.Icon;
        metaController.MetaInitialized += Setup;
    }

    protected override void OnEnable()
    {
        if (!_setup) return;
        // Only whole ticks count: 95 seconds away with ticks of 10 seconds and an income of 8 add
        // 9 * 8 = 72. The remaining 5 seconds are dropped, as StoreTime then moves the stored time
        // to now.
        SetPot(_collectableCurrency.Value + TicksIn((long)GetTimeInSeconds() - _lastTimeLoggedIn.Value) * CurrencyIncreasePerTick);
        StoreTime();
    }

    protected override void OnDisable() => StoreTime();

    // While disabled, the stored time is the start of an absence that has not been paid yet.
    protected override void OnQuit()
    {
        if (IsRunning) StoreTime();
    }

    protected override void OnUpdate()
    {
        _currentTime += Clock.DeltaTime;
        if (!_setup || _currentTime <= passiveEarningsData.TickRateInSeconds) return;
        _currentTime = 0f;
        IncreaseCurrency();
        // The time moves on with each paid tick, so that the next OnEnable does not pay for it
        // again.
        StoreTime();
    }

    /// <summary>
    /// A tick length of zero yields no ticks instead of a division by zero.
    /// </summary>
    private long TicksIn(long seconds) => passiveEarningsData.TickRateInSeconds == 0 ? 0 : seconds / passiveEarningsData.TickRateInSeconds;

    private void StoreTime()
    {
        if (_setup) _lastTimeLoggedIn.Value = GetTimeInSeconds();
    }

    private void SetPot(long amount)
    {
        // The upper bound is an int, so the cast loses nothing. A pot above a limit that has since
        // dropped is cut down here too.
        int pot = _collectableCurrency.Value = (int)Math.Clamp(amount, 0, MaxToCollect);
        currencyLabel.Text = $"{pot}";
        maxFeedbackObject.SetActive(pot > 0 && ShowMaxFeedback);
        buttonCollect.SetActive(pot > 0);
    }
}
