/*
 * Connects the coin counter to the events that change, show or hide it. Total changes and count-up
 * requests go to the base screen's handlers, while the resets show the counter and rewrite it from
 * the stored total. A single picked-up coin is taken from a pool, flown to the counter and given
 * back.
 */
using Ambrel.Meta;

namespace Kordalin.Global;

/// <summary>The coin counter.</summary>
public sealed class Coins : SoftCurrencyScreen
{
    private const float FlyInTime = 0.4f;

    public required Base coinImage;

    public override void Subscribe()
    {
        GlobalEvents.CoinsCountChanged += OnCoinsCountChanged;
        GlobalEvents.RequestCoinsUpdateToActual += OnRequestCoinsUpdateToActual;
        GlobalEvents.RequestInGameCoinPickUpAnimation += FlyInCoin;
        GlobalEvents.SettingsPopUpShown += Hide;
        GlobalEvents.SettingsPopUpHidden += Show;
        WeaponTableEvents.EnterWeaponTableState += Hide;
        AssembleEvents.EnterAssembleState += OnReset;
        GameEvents.GlobalGameAfterGenerationReset += OnReset;
        AmbrelSDK.Api.WhenRoomsOpen(OnReset);
        ShootingRangeEvents.FinishPlayShootingRange += OnReset;
        ShootingRangeEvents.ResetPlayShootingRange += InstantHide;
    }

    protected override PrefstoreSoftCurrencyManager GetSoftCurrencyManager() => CoinsManager.GetInstance();

    /// <summary>
    /// The count is the whole figure to show, not an amount to add: a call with 57 leaves 57 on the
    /// counter.
    /// </summary>
    private void FlyInCoin(Vector3 position, int coinsCount)
    {
        InGameCoinImage coin = PoolsManager.RetrieveElement<InGameCoinImage>();
        // A pooled coin keeps its last state, so it is placed afresh before it flies.
        coin.SetParent(Owner);
        coin.SetScale(1f);
        coin.SetPosition(GetRectWorldSpacePositionFromWorldSpacePoint(position));
        coin.Sequence(coin.Move(coinImage.GetPosition(), FlyInTime).WithEase(Ease.OutSine), OnFinish(() =>
        {
            WriteAndBump(coinsCount);
            PoolsManager.ReturnElement(coin);
        }));
    }
}

/// <summary>A single coin on its way to the counter.</summary>
public sealed class InGameCoinImage : PoolableElement;
