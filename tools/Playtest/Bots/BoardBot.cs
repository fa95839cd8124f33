using Kordalin.Assemble;
using Kordalin.Global;

namespace Playtest.Bots;

/// <summary>Plays the boards by pointer.</summary>
public sealed class BoardBot(Driver play)
{
    private const float DragTime = 0.15f;

    // Time to see what the board shows under a part, and how many places a person tries before giving up on it.
    private const float LookTime = 0.15f;
    private const int MostLooks = 14;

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
        if (Human is not null) return !misfits.Contains(part) && FitByEye(part);
        if (PlacesFor(part) is not [var place, ..]) return false;
        Drag(part, place);
        return Placed.Contains(part);
    }

    // The parts that showed no place on the gun as it is now: a person does not pick them up again until the gun changes.
    private readonly HashSet<CellElement> misfits = [];
    private bool hasPicturedAFit;

    /// <summary>
    /// Fits a part as a person does, by the picture alone: picks it up, looks where the gun lights green, brings the part over
    /// the green cells, lowest first, and lets go where it no longer shows red; puts it back if no place takes it.
    /// </summary>
    private bool FitByEye(CellElement part)
    {
        Human human = Human!;
        Vector2 grip = PointOf(part);
        human.Press(grip);
        play.Seconds(Human.ReactionTime);
        List<Vector2> green = GreenCells();
        if (green.Count > 0)
        {
            HoverOver(part, green.MinBy(point => (point.Y, point.X)));
            foreach (Vector2 spot in Spots(green, Footprint(part)).Take(MostLooks))
            {
                HoverOver(part, spot);
                if (IsShownRed(part)) continue;
                if (!hasPicturedAFit)
                {
                    play.Shot("a part held over green cells");
                    hasPicturedAFit = true;
                }

                play.Release();
                play.WaitUntil("the merges to end", () => Rack.cells.TrueForAll(cell => cell.IsAvailableForDragAndDropActions));
                Drags++;
                if (!Placed.Contains(part)) MissedDrops++;
                else misfits.Clear();
                return Placed.Contains(part);
            }
        }

        play.MoveTo(grip, Vector2.Distance(play.Finger, grip) / Human.HandSpeed);
        play.Release();
        play.WaitUntil("the merges to end", () => Rack.cells.TrueForAll(cell => cell.IsAvailableForDragAndDropActions));
        misfits.Add(part);
        return false;
    }

    // Carries the held part so that what is drawn of it comes over the point, correcting once as the part settles, and looks.
    private void HoverOver(CellElement part, Vector2 point)
    {
        for (int move = 0; move < 2; move++)
        {
            Vector2 to = play.Finger + point - OnScreen(part);
            play.MoveTo(to, MathF.Max(play.FrameTime, Vector2.Distance(play.Finger, to) / Human.HandSpeed));
            play.Seconds(LookTime);
        }
    }

    // The cells that the gun draws green while a part is held, where the camera shows them.
    private List<Vector2> GreenCells() =>
    [
        .. Gun.cells.Select(cell => cell.highlightForCanBeAssembledFrame).Where(IsDrawn).Select(frame => play.PointOf(frame.Position)),
    ];

    private static bool IsDrawn(SceneObject frame) =>
        frame.IsActiveInHierarchy && (frame.FindAllInChildren<Renderer>().Exists(renderer => renderer.IsRunning) || frame.FindAllInChildren<Graphic>().Exists(graphic => Sight.IsVisible(graphic.Owner)));

    // A part that would not fit where it hovers is tinted.
    private static bool IsShownRed(CellElement part) => part.viewRenderers.Any(view => view.DrawnMaterial.OverrideBlend > 0.05f);

    private Vector2 OnScreen(CellElement part)
    {
        Bounds box = DrawnBounds(part);
        return play.PointOf(box.Center);
    }

    private static Bounds DrawnBounds(CellElement part) =>
        part.viewRenderers.Where(view => view.IsRunning).Select(view => view.Bounds).Aggregate((all, next) => all.Including(next));

    // How many cells across and up the part looks, by the size it is drawn at over the gun.
    private (int Across, int Up) Footprint(CellElement part)
    {
        Bounds box = DrawnBounds(part);
        Vector2 low = play.PointOf(box.Min), high = play.PointOf(box.Max);
        Vector2 size = Vector2.Abs(high - low), pitch = CellPitch();
        return (Math.Max(1, (int)MathF.Round(size.X / pitch.X)), Math.Max(1, (int)MathF.Round(size.Y / pitch.Y)));
    }

    // The distance between neighbouring cells on the screen, across and up.
    private Vector2 CellPitch()
    {
        List<Vector2> cells = [.. Gun.cells.Select(cell => play.PointOf(cell.Owner.Position))];
        float Nearest(Func<Vector2, float> along, Func<Vector2, float> across) => cells
            .SelectMany(a => cells.Where(b => MathF.Abs(across(b - a)) < 4f && along(b - a) > 4f).Select(b => along(b - a)))
            .DefaultIfEmpty(100f).Min();
        return new(Nearest(v => v.X, v => v.Y), Nearest(v => v.Y, v => v.X));
    }

    // Where to try the part's middle: first over blocks of green as large as the part, then over each green cell and between two.
    private IEnumerable<Vector2> Spots(List<Vector2> green, (int Across, int Up) size)
    {
        Vector2 pitch = CellPitch();
        bool IsGreen(Vector2 point) => green.Exists(cell => Vector2.Distance(cell, point) < pitch.X * 0.3f);
        IEnumerable<Vector2> Blocks(int across, int up) => green
            .Where(corner => Enumerable.Range(0, across).All(x => Enumerable.Range(0, up).All(y => IsGreen(corner + pitch * new Vector2(x, y)))))
            .Select(corner => corner + pitch * new Vector2(across - 1, up - 1) / 2f);
        return Blocks(size.Across, size.Up).Concat(Blocks(size.Up, size.Across)).Concat(Blocks(1, 1)).Concat(Blocks(2, 1)).Concat(Blocks(1, 2))
            .Distinct()
            .OrderBy(point => MathF.Round(point.Y / pitch.Y * 2f));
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
        misfits.Clear();
        return !Placed.Contains(part);
    }

    private void FillGun()
    {
        while (Spares.OrderByDescending(IsBody).Any(TryPlace)) { }
    }
}
