using Ambrel.Core;

namespace Ambrel.Currency;

/// <summary>A currency's saved amount. The field names are saved.</summary>
public sealed class CurrencyAmount()
{
    public int Amount;
    public string Id = "";

    public CurrencyAmount(string id, int amount) : this() => (Id, Amount) = (id, amount);

    public CurrencyAmount(CurrencyAmount other) : this(other.Id, other.Amount) { }
}

/// <summary>A currency of the rooms, which owns its saved amount.</summary>
public sealed class CurrencyData : Asset
{
    public const string PrefstoreCurrencyPathKey = "Currency-";

    public Action? OnInit;

    /// <summary>Raised before the amount changes, so that a counter can count up from the old one.</summary>
    public Action<int>? EarnEvent;

    public Action<int>? UpdateUiEvent;
    public Action<int>? SpendEvent;
    public int initialCurrencyData = 100;
    public required Sprite Icon;
    public required string Id;

    private PersistentObject<CurrencyAmount>? _currencyPref;

    public int Amount => CurrencyAmount.Amount;

    public string CurrencyPath => PrefstoreCurrencyPathKey + Id;

    public CurrencyAmount CurrencyAmount
    {
        get
        {
            if (_currencyPref is null) Init();
            return _currencyPref!.Value;
        }
    }

    public void Init()
    {
        _currencyPref = new(CurrencyPath, new(Id, initialCurrencyData));
        _currencyPref.Value.Amount = Math.Max(_currencyPref.Value.Amount, 0);
        OnInit?.Invoke();
    }

    /// <summary>Makes the next use read the store again.</summary>
    public void Forget() => _currencyPref = null;

    public bool CanBuy(int price) => Amount >= price;

    public void Buy(int price, bool save)
    {
        if (!CanBuy(price)) return;
        CurrencyAmount.Amount -= price;
        SpendEvent?.Invoke(price);
        if (save) Save();
    }

    public void Earn(int price)
    {
        EarnEvent?.Invoke(price);
        CurrencyAmount.Amount = int.CreateSaturating((long)Amount + price);
        Save();
    }

    public void ForceSet(int amount)
    {
        CurrencyAmount.Amount = amount;
        Save();
        UpdateUiEvent?.Invoke(amount);
    }

    public void Save()
    {
        CurrencyAmount live = CurrencyAmount;
        _currencyPref!.Value = live;
    }
}
