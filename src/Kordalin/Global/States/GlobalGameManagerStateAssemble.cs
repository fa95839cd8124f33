/*
 * Runs the boards on which the selected table's weapon is merged and assembled. OnEnter resets
 * both boards with that table's preference keys and puts leftover pieces and bonus prizes on the
 * merge board. OnExit cancels any drag and clears both boards.
 */
using Kordalin.GameBonus.BigPrizeOnFinish;

namespace Kordalin.Global;

/// <summary>The selected table's merge and assemble boards.</summary>
public sealed class GlobalGameManagerStateAssemble(GlobalGameManager host) : GlobalGameManagerState(host)
{
    private static CellElementsMergeController MergeBoard => CellElementsMergeControllerReferenceHolder.GetInstance().GetController();

    private static CellElementsAssembleController AssembleBoard => CellElementsAssembleControllerReferenceHolder.GetInstance().GetController();

    public override void OnEnter()
    {
        AssembleConfig config = Tables.GetSelectedTable().GetAssembleConfig();
        // Also makes ColorSchemeManager announce the assemble scheme.
        AssembleEvents.EnterAssembleState.Call();
        ReviveManager.GetInstance().OnReviveReset();

        var leftovers = AssembleBoard.ResetController(config.assembleBoardPrefstoreKey, config.defaultAssembleSavedData);
        var prizes = BonusBigPrizeStatisticsAndRewardManager.GetInstance().GiveBonusRewardsForGameMode(config.gameModeType);
        // The merge board must be reset for this table before the pieces go in; a later reset
        // would act on the board that had just received them.
        MergeBoard.ResetCells(config.mergeBoardPrefstoreKey);
        MergeBoard.UpgradeByBatchOfCellElements(leftovers);
        MergeBoard.UpgradeByBatchOfCellElements(prizes);

        AssembleEvents.RequestAssembledWeaponStatisticsReset.Call();
        // Raised last, when the leftovers and prizes are already on the merge board.
        AssembleEvents.MergeBoardsInitialized.Call();
    }

    public override void OnExit()
    {
        base.OnExit();
        // Comes before the clearing so that no piece is still being dragged when its board is
        // emptied.
        DragAndDropCellElementController.GetInstance().CancelDrag();
        MergeBoard.ClearCells();
        AssembleBoard.ClearController();
        AssembleEvents.ExitAssembleState.Call();
    }
}
