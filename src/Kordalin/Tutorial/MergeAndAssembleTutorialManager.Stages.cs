/*
 * Defines the stages that the tutorial manager steps through, each waiting for a chance to show
 * its screen. While a stage is current it listens for the boards to load, and it also tries at
 * once if another stage came before it. An attempt checks the boards, and for purchases the coins
 * too, then raises a request in TutorialEvents with what the screen must point at. If a check
 * fails it does nothing and waits for the next load. Stages do not advance themselves: a hiding
 * screen calls the manager's OnTutorialCompleted.
 */
namespace Kordalin;

// A tutorial screen blocks the way out, so a stage asks for one only when its step can really be done.
public sealed partial class MergeAndAssembleTutorialManager
{
    private static CellElementsMergeController MergeBoard => CellElementsMergeControllerReferenceHolder.GetInstance().GetController();

    private static CellElementsAssembleController AssembleBoard =>
        CellElementsAssembleControllerReferenceHolder.GetInstance().GetController();

    /// <summary>
    /// ChangeState calls OnExit on the old state, then OnEnter on the new one, and then
    /// OnEnterAfterCompletingPreviousStep, which is left out for the first state after launch.
    /// </summary>
    private abstract class MergeAndAssembleTutorialManagerState
    {
        public virtual void OnEnter() { }

        public virtual void OnExit() { }

        public abstract void OnEnterAfterCompletingPreviousStep();
    }

    /// <summary>
    /// Subscribes to nothing and asks for nothing, so loading the boards no longer brings up a
    /// screen.
    /// </summary>
    private sealed class MergeAndAssembleTutorialManagerStateTutorialCompleted : MergeAndAssembleTutorialManagerState
    {
        public override void OnEnterAfterCompletingPreviousStep() { }
    }

    /// <summary>Tries to start straight after the stage before it, and again each time the boards load.</summary>
    private abstract class Stage : MergeAndAssembleTutorialManagerState
    {
        /// <summary>
        /// Paired with OnExit, so a stage that is no longer current does not answer when the boards
        /// load.
        /// </summary>
        public override void OnEnter() => AssembleEvents.MergeBoardsInitialized += TryRunTutorial;

        public override void OnExit() => AssembleEvents.MergeBoardsInitialized -= TryRunTutorial;

        public override void OnEnterAfterCompletingPreviousStep() => TryRunTutorial();

        protected abstract void TryRunTutorial();
    }

    private abstract class MergeAndAssembleTutorialManagerStateBuyCellElement : Stage
    {
        protected abstract CellElementType GetBuyCellElementType();

        protected override void TryRunTutorial()
        {
            CellElementType type = GetBuyCellElementType();
            AssembleConfig table = WeaponTablesControllerReferenceHolder.Controller.GetCurrentAssembleConfig();
            // The order matters: MergeBoard goes through the holder's instance, so HasInstance
            // must be checked before the lines that use the board. The part must also be in the
            // current table's config, its button available, a cell empty and the coins enough for
            // the next price.
            bool canBuy = CellElementsMergeControllerReferenceHolder.HasInstance()
                && table.cellElementInfos.Any(info => info.cellElementType == type)
                && BuyNewCellElementScreen.GetButtonAvailability(type)()
                && MergeBoard.HasEmptyCells()
                && CoinsManager.GetInstance().IsCoinsEnough(MergeBoard.GetNextPriceForCellElementSpawn(type));
            if (canBuy) TutorialEvents.RequestBuyCellElementTutorialScreen.Call(type);
        }
    }

    private sealed class MergeAndAssembleTutorialManagerStateBuyBody : MergeAndAssembleTutorialManagerStateBuyCellElement
    {
        protected override CellElementType GetBuyCellElementType() => CellElementType.weapon_body;
    }

    private sealed class MergeAndAssembleTutorialManagerStateBuyMagaz : MergeAndAssembleTutorialManagerStateBuyCellElement
    {
        protected override CellElementType GetBuyCellElementType() => CellElementType.weapon_magazine;
    }

    private sealed class MergeAndAssembleTutorialManagerStateMergeBodies : Stage
    {
        protected override void TryRunTutorial()
        {
            // One body must already sit on the assemble board and a second on the merge board; the
            // request carries the owners of both.
            CellElement? placed = AssembleBoard.GetFirstOrDefaultPivotCellWithElementOfType(GetCellElementsTypeForMerge())?.CellElement;
            CellForMerge? cell = MergeBoard.GetFirstOrDefaultCellWithElementOfType(GetCellElementsTypeForMerge());
            // A missing body or a pair that cannot merge leaves the stage waiting, since the
            // player could not finish the step.
            if (placed is null || cell?.CellElement is not { } bought || !MergeBoard.IsCellElementsMergeable(placed, cell)) return;
            TutorialEvents.RequestMergeCellElementsTutorialScreen.Call(placed.Owner, bought.Owner);
        }

        private static CellElementType GetCellElementsTypeForMerge() => CellElementType.weapon_body;
    }

    private abstract class MergeAndAssembleTutorialManagerStatePlaceCellElementOnAssembleBoard : Stage
    {
        protected abstract CellElementType GetElementForPlaceType();

        protected override void TryRunTutorial()
        {
            CellElementType type = GetElementForPlaceType();
            // With no part of this type on the merge board there is nothing to drag, so no screen
            // is requested.
            if (MergeBoard.GetFirstOrDefaultCellWithElementOfType(type)?.CellElement is not { } part) return;
            if (FindFirstPlace(part) is { } place) TutorialEvents.RequestPlaceCellElementOnAssembleBoardTutorialScreen.Call(part.Owner, place.Owner);
        }

        // A cell that the part would cover need not be one its pivot can take, so the finger is sent to a pivot: the first, column
        // by column, where the part fits.
        private static CellForAssemble? FindFirstPlace(CellElement part)
        {
            CellElementsAssembleController board = AssembleBoard;
            // Sorting by X and then Y makes the choice independent of the order of board.cells: of
            // the fitting cells (1,0) and (0,2), (0,2) wins. Null means that the part fits
            // nowhere.
            return board.cells.OrderBy(cell => board.CalculateCellMatrixIndex(cell).X).ThenBy(cell => board.CalculateCellMatrixIndex(cell).Y)
                .FirstOrDefault(cell => board.CanAddCellElement(cell, part));
        }
    }

    private sealed class MergeAndAssembleTutorialManagerStatePlaceBody : MergeAndAssembleTutorialManagerStatePlaceCellElementOnAssembleBoard
    {
        protected override CellElementType GetElementForPlaceType() => CellElementType.weapon_body;
    }

    private sealed class MergeAndAssembleTutorialManagerStatePlaceMagaz : MergeAndAssembleTutorialManagerStatePlaceCellElementOnAssembleBoard
    {
        protected override CellElementType GetElementForPlaceType() => CellElementType.weapon_magazine;
    }
}
