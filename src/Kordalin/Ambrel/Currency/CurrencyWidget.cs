/*
 * Shows a number that may lag behind the currency's real amount while icons are in flight. Landing
 * icons raise it share by share, and the end of the flight, a spend or a forced set replaces it
 * with the actual amount.
 */
using Ambrel.Core;
using Ambrel.Meta;

namespace Ambrel.Currency;

/// <summary>A currency's counter, which counts up as the flying icons land.</summary>
public sealed class CurrencyWidget : Component
{
    public required CurrencyData currencyData;
    public required CurrencyFeedback currencyFeedback;
    public required Image currencyIcon;
    public required ScaleTween tween;
    public required Label currencyAmount;

    private int shown;

    /// <summary>
    /// Adds to the number on display, not to the saved amount: from 100, shares of 7 and 2 show 107
    /// and then 109. The sum is made as a long and clamped, so it cannot wrap round.
    /// </summary>
    public void UpdateUI(int value) => ForceUpdateUI(int.CreateSaturating((long)shown + value));

    public void UpdateFinalUI() => ForceUpdateUI(currencyData.Amount);

    public void ForceUpdateUI(int value)
    {
        tween.PlayTween();
        Show(value);
    }

    /// <summary>
    /// The price is not needed, as the currency raises this after subtracting it.
    /// </summary>
    public void SpendEvent(int price) => Show(currencyData.Amount);

    /// <summary>The count rises as the icons land, not when the currency is earned.</summary>
    public void EarnEvent(int obj) { }

    public void OnMetaReady() => Show(currencyData.Amount);

    protected override void OnCreate()
    {
        currencyIcon.Sprite = currencyData.Icon;
        Show(currencyData.Amount);
        currencyData.EarnEvent += EarnEvent;
        currencyData.UpdateUiEvent += ForceUpdateUI;
        currencyData.SpendEvent += SpendEvent;
        currencyFeedback.OnCurrencyProgressEvent += UpdateUI;
        currencyFeedback.OnMovementFinishedEvent += UpdateFinalUI;
        AmbrelSDK.Api.AddOnReadyListener(OnMetaReady);
    }

    protected override void OnDestroy()
    {
        currencyData.EarnEvent -= EarnEvent;
        currencyData.SpendEvent -= SpendEvent;
    }

    private void Show(int value) => currencyAmount.Text = $"{shown = value}";
}
