using Kordalin.Assemble;
using Kordalin.Global;

namespace Playtest.Bots;

/// <summary>Plays the boards by pointer.</summary>
public sealed class BoardBot(Driver play)
{
    private const float DragTime = 0.15f;

    // Room left on the grid to take parts off the gun.
    private const int SpareCellsKept = 3;
    private const int MostRebuildSteps = 60;

    /// <summary>Whom the bot plays as: the limits of a person at the mouse, or none.</summary>
    public Human? Human { get; init; }

    public CellElementsMergeController Rack => CellElementsMergeControllerReferenceHolder.GetInstance().GetController();

    public CellElementsAssembleController Gun => CellElementsAssembleControllerReferenceHolder.GetInstance().GetController();

    public BuyNewCellElementScreen Shop => Scenes.Find<BuyNewCellElementScreen>(includeInactive: true)!;

    /// <summary>The player's own parts on the merge grid, best first.</summary>
    public List<CellElement> Spares =>
        [.. Rack.cells.Where(cell => !cell.IsAdsOffer).Select(cell => cell.CellElement).OfType<CellElement>().OrderByDescending(part => part.PowerIndex)];

    public List<CellElement> Placed => [.. Gun.PlacedElements];

    public CellForMerge FreeCell => Rack.cells.First(cell => cell.IsFree());

    public static bool IsBody(CellElement part) => part.Get<AssembledWeaponPartBody>() is not null;

    public void WaitForBoard() => play.WaitUntil("the board", () => Shop.IsShown() && !Scenes.Find<Splash>(includeInactive: true)!.IsShown());

    public void PressPlay() => play.Click(Shop.startButton);

    public BuyNewCellElementButton ButtonFor(CellElementType type) =>
        Shop.buyCellElementButtons.First(button => button.Owner.IsActive && button.cellElementType == type);

    public void Buy(CellElementType type)
    {
        BaseButton button = ButtonFor(type).buyNewCellElementButton;
        if (Human is null) play.Click(button);
        else Human.Click(play.PointOf(button));
    }

    /// <summary>The price of the part that the bot would buy next, whether it can pay for it or not.</summary>
    public int NextPrice() => NextChoice() is { } choice ? Rack.GetNextPriceForCellElementSpawn(choice.cellElementType) : 0;

    public Vector2 PointOf(Component thing) => play.PointOf(thing.Owner.Position);

    /// <summary>Where to let go of a part pressed at its own position for it to go to the thing; a cell of the gun takes its pivot.</summary>
    public Vector2 DropPointOf(Component from, Component to) => from is CellElement part && to is CellForAssemble pivot
        ? play.PointOf(DragAndDropCellElementController.GetInstance().GetReleasePoint(part, pivot))
        : PointOf(to);

    /// <summary>Drags, lets go, and waits for any merge that follows.</summary>
    public void Drag(Component from, Component to, string? shot = null)
    {
        Vector3 before = from.Owner.Position;
        if (Human is not null && shot is null) Human.Drag(PointOf(from), DropPointOf(from, to));
        else DragExactly(from, to, shot);
        play.WaitUntil("the merges to end", () => Rack.cells.TrueForAll(cell => cell.IsAvailableForDragAndDropActions));
        Drags++;
        if (from.Owner.Exists() && from.Owner.IsActiveInHierarchy && Vector3.Distance(before, from.Owner.Position) < 0.01f) MissedDrops++;
    }

    public int Drags { get; private set; }

    /// <summary>Drags after which the part lay where it was picked up: the board would not take it where it was let go.</summary>
    public int MissedDrops { get; private set; }

    private void DragExactly(Component from, Component to, string? shot)
    {
        play.Press(PointOf(from));
        play.MoveTo(DropPointOf(from, to), DragTime);
        play.Frames(2);
        if (shot is not null)
        {
            play.Seconds(DragTime);
            play.Shot(shot);
        }
        play.Release();
    }

    /// <summary>Where the part would fit, lowest row first.</summary>
    public List<CellForAssemble> PlacesFor(CellElement part) =>
        [.. Gun.cells.Where(cell => Gun.CanAddCellElement(cell, part)).OrderBy(cell => MathF.Round(cell.GetPositionY(), 2))];

    public bool TryPlace(CellElement part)
    {
        if (PlacesFor(part) is not [var place, ..]) return false;
        Drag(part, place);
        return Placed.Contains(part);
    }

    /// <summary>Spends the coins, fills the gun with the best parts, and merges those that are left without a place.</summary>
    public void ImproveGun()
    {
        WaitForBoard();
        do Rebuild();
        while (BuyWhatIsAffordable());
    }

    private bool BuyWhatIsAffordable()
    {
        int bought = 0;
        while (Rack.GetEmptyCellsCount() > SpareCellsKept && NextPurchase() is { } button)
        {
            Buy(button.cellElementType);
            bought++;
        }
        return bought > 0;
    }

    // Bodies come first in every shop and matter most: anything else has to be much cheaper.
    private BuyNewCellElementButton? NextChoice() => Shop.buyCellElementButtons
        .Where(button => button.Owner.IsActive && button.IsBuyCellElementLevelReached())
        .MinBy(button => Rack.GetNextPriceForCellElementSpawn(button.cellElementType) * (button == Shop.buyCellElementButtons[0] ? 1f : 1.6f));

    private BuyNewCellElementButton? NextPurchase() =>
        NextChoice() is { } cheapest && cheapest.IsCoinsEnoughToBuy() && cheapest.buyNewCellElementButton.Owner.IsActive ? cheapest : null;

    // Merges every pair it can and fits better parts in place of worse, taking off only what has to come off.
    private void Rebuild()
    {
        FillGun();
        for (int step = 0; step < MostRebuildSteps; step++)
        {
            if (SurplusPair() is var (from, to))
            {
                if (Placed.Contains(to) && !TryTakeOff(to)) return;
                Drag(from, to);
            }
            else if (WorstOutdoneByASpare() is not { } worse || !TryTakeOff(worse))
            {
                return;
            }

            FillGun();
        }
    }

    private (CellElement From, CellElement To)? SurplusPair()
    {
        foreach (CellElement spare in Enumerable.Reverse(Spares).Where(part => !part.IsLastPowerIndex))
        {
            CellElement? twin = Spares.Concat(Placed)
                .FirstOrDefault(part => part != spare && part.CellElementType == spare.CellElementType && part.PowerIndex == spare.PowerIndex);
            if (twin is not null) return (spare, twin);
        }
        return null;
    }

    private CellElement? WorstOutdoneByASpare() => Placed
        .Where(part => Spares.Exists(spare => spare.CellElementType == part.CellElementType && spare.PowerIndex > part.PowerIndex))
        .MinBy(part => part.PowerIndex);

    // Whatever hangs on the part comes off with it, if the grid has room for all of it.
    private bool TryTakeOff(CellElement part)
    {
        if (Rack.GetEmptyCellsCount() == 0) return false;
        Drag(part, FreeCell);
        return !Placed.Contains(part);
    }

    private void FillGun()
    {
        while (Spares.OrderByDescending(IsBody).Any(TryPlace)) { }
    }
}
