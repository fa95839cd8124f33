/*
 * Turns a held press into a series of payments. Fill takes a batch from MetaCurrency, books it
 * under a key made of room and item, and starts its flight. OnBatchLanded then updates the view
 * and unlocks the item once it is paid and nothing is in flight. Since the progress is booked
 * under that key and not in the marker, another marker can carry it on.
 */
using Kordalin;

namespace Ambrel.Meta;

/// <summary>A marker that pays for its item in batches of bricks while it is held.</summary>
public sealed class MetaItemPlusWidgetProgressKnob : IMetaItemPlusWidget, IPressHandler
{
    public required Label unlockProgressText;
    public required Image unlockProgressImage;
    public required Shaker shaker;
    public int buyCurrencyCount;

    /// <summary>Seconds between batches.</summary>
    public float buyFireRate;

    public float buyFlyDuration;

    /// <summary>
    /// Batches paid for but not yet landed; the unlock waits until this is back at 0.
    /// </summary>
    private int flyCurrencyCount;

    public int BuyCurrencyCount => Keyboard.IsDown(MetaController.HundredfoldKey) ? 100 : buyCurrencyCount;

    public void OnPointerDown(PointerEvent eventData) => Click_StartFill();

    public void OnPointerUp(PointerEvent eventData) => Click_StopFill();

    public void Click_StartFill()
    {
        if (!plusButton.IsHitEnabled) return;
        handTutorial.SetActive(false);
        StopPaying();
        StartRoutine(Fill());
    }

    /// <summary>Batches in flight still land, and can unlock the item.</summary>
    public void Click_StopFill()
    {
        StopAllRoutines();
        if (IsRunning) shaker.StopShake();
    }

    public bool HasCurrencyToBuyProgress() => metaController.Data.MetaCurrency.CanBuy(BuyCurrencyCount);

    public string TryGetProgressKey() => _currentItemData is null ? "" : $"{metaController.GetCurrentRoomId()}.{_currentItemData.Id}";

    public int GetCurrencySpentAmount() => MetaBuyProgressController.RetrieveCount(TryGetProgressKey());

    public int GetTargetPrice() => _currentItemData!.Price;

    public bool IsCurrencySpentEnoughToUnlock() => GetCurrencySpentAmount() >= GetTargetPrice();

    public void BuyCurrencyBatch(Action<int> onFinish)
    {
        metaController.Data.MetaCurrency.Buy(BuyCurrencyCount, save: true);
        // Booked at payment and not at landing, so a flight that is cut short loses no bricks.
        MetaBuyProgressController.IncreaseCount(TryGetProgressKey(), BuyCurrencyCount);
        // Read now, so the landing shows the state of this batch: at a price of 50 and batches of
        // 20, the first landing shows 30 left even if the second is already paid.
        int spent = GetCurrencySpentAmount();
        GlobalEvents.RequestMetaBrickFlyAnimationTo.Call(GetPosition(), buyFlyDuration);
        DelaySequence(buyFlyDuration, () => onFinish(spent));
    }

    public void UpdateUnlockProgress() => UpdateUnlockProgress(GetCurrencySpentAmount());

    public void UpdateUnlockProgress(int spent)
    {
        unlockProgressImage.FillAmount = Maths.InverseLerp(0f, GetTargetPrice(), spent);
        // Batches can overshoot the price: three of 20 for a price of 50 would leave -10, which is
        // shown as 0.
        unlockProgressText.Text = $"{Math.Max(GetTargetPrice() - spent, 0)}";
    }

    public void Unlock()
    {
        StopPaying();
        // Free, because the batches have already paid the price.
        metaController.BuyItem(_currentItemData!.Id, _currentItem, PaymentType.free);
        currentMetaWindow.ShowLockedItems();
    }

    protected override void OnSetupFinished()
    {
        // A marker may be given another item, and a batch still in flight would otherwise land on
        // that one.
        StopPaying();
        UpdateUnlockProgress();
    }

    private void StopPaying()
    {
        StopAllRoutines();
        KillSequences();
        flyCurrencyCount = 0;
    }

    private IEnumerator<Wait> Fill()
    {
        // A new press drops the batches in flight, perhaps the one that would have unlocked the
        // item. Their bricks are already booked, so this check unlocks it.
        bool isPaid = IsCurrencySpentEnoughToUnlock();
        if (isPaid) Unlock();
        // The timer starts at 0, so the first batch leaves at once. With a rate of 0.1 and frames
        // of 0.04 seconds, the next leaves three frames later.
        for (float timer = 0f; !isPaid; timer -= Clock.DeltaTime)
        {
            if (timer <= 0f && HasCurrencyToBuyProgress())
            {
                timer = buyFireRate;
                flyCurrencyCount++;
                BuyCurrencyBatch(OnBatchLanded);
                isPaid = IsCurrencySpentEnoughToUnlock();
            }
            // Running short does not end the loop: payment goes on if bricks arrive while the
            // marker is held.
            if (!isPaid && !HasCurrencyToBuyProgress()) shaker.Shake();
            yield return Wait.Frame;
        }
    }

    private void OnBatchLanded(int spent)
    {
        flyCurrencyCount--;
        UpdateUnlockProgress(spent);
        if (flyCurrencyCount == 0 && IsCurrencySpentEnoughToUnlock()) Unlock();
    }
}
