/*
 * Checks what the shop charges and offers: the price and level steps by number of purchases, the
 * buy buttons of a table, the advertisement button and purchases outside the boards. The first
 * test works on a bare config, while the others boot a board through Open and act through its bot
 * or rack.
 */
using Kordalin.Assemble;
using Kordalin.GameShared;
using Kordalin.WeaponTables;
using Playtest.Scenarios;
using static Kordalin.Tests.Workbench;

namespace Kordalin.Tests;

public sealed class ShopTests
{
    /// <summary>
    /// Progress counts from the start of the current level: 5 purchases with steps at 3 and 8 give
    /// 2 of 5. At the last level the step before it is kept, so 10 gives 7 of 5. The discount is
    /// the drop from the previous price, 100 to 80 being 20 percent; the rise from 60 to 72 gives
    /// none.
    /// </summary>
    [Theory]
    [InlineData(-3, 100, null, 0, 0, 0)]
    [InlineData(2, 100, null, 0, 2, 3)]
    [InlineData(5, 80, 20, 1, 2, 5)]
    [InlineData(10, 60, 25, 2, 7, 5)]
    [InlineData(12, 72, null, 2, 9, 5)]
    public void PricesAndLevelsFollowThePurchasesAndARiseIsNoDiscount(
        int count, int price, int? discount, int level, int current, int target)
    {
        var config = new CellElementPriceConfig
        {
            prices = [new(0, 100), new(5, 80), new(10, 60), new(12, 72)],
            weaponPowerIndexes = [new(0, 0), new(3, 1), new(8, 2)],
        };

        Assert.Equal((price, level), (config.CalculatePrice(count), config.CalculateWeaponPartPowerIndex(count)));
        Assert.Equal(discount, config.HasPriceDiscount(count) ? config.CalculatePriceDiscount(count) : null);
        Assert.Equal(new(current, target), config.CalculateUpgradeToNextPowerIndexProgress(count));
    }

    [Fact]
    public void ASpareButtonIsHiddenOnATableWithFewerParts() => Open(() => BoardSaves.Table(GameModeType.sniper_mode, 0), (play, board) =>
    {
        Assert.Equal([true, true, true], board.Shop.buyCellElementButtons.Select(button => button.Owner.IsActive));
        Kordalin.Global.GlobalGameManager.GetInstance().EnterEmptyStateInstant();
        play.Seconds(1f);
        // Selects another table before coming back, so the third button, active until now, has to
        // be hidden on re-entry.
        Preferences.SetInt(PrefstoreKeysWeaponTables.SelectedWeaponTableIndex, 0);
        Reenter();
        Assert.Equal([true, true, false], board.Shop.buyCellElementButtons.Select(button => button.Owner.IsActive));
    });

    [Fact]
    public void TheAdvertisementWaitsAfterTheLastAffordablePurchase() => Open(() => BoardSaves.Workshop(20), (play, board) =>
    {
        BuyNewCellElementButton button = board.ButtonFor(Body);
        board.Buy(Body);
        board.Buy(Body);
        // The purse is empty at once, yet the advertisement button appears only after some time
        // has passed.
        Assert.Equal((0, 1, false), (Purse, board.Spares.Count, button.adsButton.Owner.IsActive));
        play.WaitUntil("the advertisement button", () => button.adsButton.Owner.IsActive);
    });

    [Fact]
    public void APurchaseAfterTheBoardsWereLeftTakesNoCoins() => Open((_, board) =>
    {
        Kordalin.Global.GlobalGameManager.GetInstance().EnterEmptyStateInstant();
        Assert.False(board.Rack.TrySpawnCellElementInEmptyCellForPrice(Body));
        Assert.Equal(StartCoins, Purse);
    });
}
