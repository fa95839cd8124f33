/*
 * Tracks the selected board and gun and announces changes through ShootingRangeEvents. ChangeBoard
 * builds the new board's guns before the move starts and leaves the old ones to the mover's
 * callback, so both boards can show guns during the slide. A change of board, like setup and
 * teardown, drops the gun selection, because an index means a different gun on another board.
 * Check HasSelectedWeapon before reading SelectedWeapon, which would otherwise look up index -1.
 */
namespace Kordalin.ShootingRange;

/// <summary>Knows which board and which gun are selected, and keeps only that board's guns built.</summary>
public sealed class ShootingRangeBoardsManager : BaseSingleton<ShootingRangeBoardsManager>
{
    private const int NoWeapon = -1;

    public required IBoardsMover boardMover;
    public required List<BoardsABTest> boardsABGroups;

    /// <summary>
    /// Worked out anew at each read from the current test group, so the selected indices refer to
    /// whichever list that group yields.
    /// </summary>
    public List<ShootingRangeBoard> boards => boardsABGroups.GetElementWithClampedIndex(ABTestManager.GetTableABGroupIndex()).boardsABGroup;

    public int SelectedBoardIndex { get; private set; }

    public int SelectedWeaponIndex { get; private set; } = NoWeapon;

    public bool HasSelectedWeapon => SelectedWeaponIndex != NoWeapon;

    public ShootingRangeBoard SelectedBoard => boards[SelectedBoardIndex];

    public AssembledWeaponPreview SelectedWeapon => SelectedBoard.GetWeaponAtIndex(SelectedWeaponIndex);

    public void InitializeBoards()
    {
        AssembleConfig config = WeaponTablesControllerReferenceHolder.Controller.GetSelectedTable().GetAssembleConfig();
        int index = boards.FindIndex(board => board.FindAssembleConfig() == config);
        if (index < 0) Log.Warning("The shooting range has no board for the selected weapon table, and shows its first.");
        // FindIndex gives -1 when nothing matches, which Max turns into board 0.
        SelectedBoardIndex = Math.Max(index, 0);
        SelectedWeaponIndex = NoWeapon;
        SelectedBoard.TrySpawnWeapons();
        // This move is not animated and takes no callback, so the other boards are emptied here
        // directly.
        DestroyOtherBoardsWeapons();
        boardMover.ForceMoveToBoard(SelectedBoardIndex);
        ShootingRangeEvents.RequestForceSetBoardsCameraPositionLerp.Call(0f);
        ShootingRangeEvents.BoardsInitialized.Call();
    }

    public void FocusOnBoards() => ShootingRangeEvents.FocusedOnBoards.Call();

    public void UnfocusFromBoards() => ShootingRangeEvents.UnfocusedFromBoards.Call();

    public void DestroyBoards()
    {
        boards.ForEach(board => board.TryDestroyWeapons());
        SelectedBoardIndex = 0;
        SelectedWeaponIndex = NoWeapon;
        ShootingRangeEvents.BoardsDestroyed.Call();
    }

    public void SelectBoard(int boardIndex)
    {
        // Choosing the current board again would otherwise clear the selected gun and replay the
        // move.
        if (boardIndex == SelectedBoardIndex) return;
        GlobalEvents.RequestContiniousRigidVibration.Call();
        ChangeBoard(boardIndex);
    }

    public void SelectWeapon(AssembledWeaponPreview preview)
    {
        // A preview from another board gives -1 and is ignored, as is the gun already selected, so
        // listeners hear only of real changes.
        int index = SelectedBoard.weapons.IndexOf(preview);
        if (index >= 0 && index != SelectedWeaponIndex) ChangeWeapon(index);
    }

    public bool IsBoardUnlocked(int boardIndex) => boards[boardIndex].IsUnlocked();

    public bool CanMoveToNextBoard() => SelectedBoardIndex + 1 < boards.Count;

    public void MoveToNextBoard() => ChangeBoard(SelectedBoardIndex + 1);

    public bool CanMoveToPreviousBoard() => SelectedBoardIndex > 0;

    public void MoveToPreviousBoard() => ChangeBoard(SelectedBoardIndex - 1);

    /// <summary>
    /// With no gun selected the index is -1, so -1 + 1 = 0 passes on a board that has guns, and
    /// SelectNextWeapon then takes the first one.
    /// </summary>
    public bool CanSelectNextWeapon() => SelectedWeaponIndex + 1 < SelectedBoard.GetWeaponCount();

    public void SelectNextWeapon() => ChangeWeapon(SelectedWeaponIndex + 1);

    /// <summary>
    /// False for the first gun (0) and also when none is selected (-1).
    /// </summary>
    public bool CanSelectPreviousWeapon() => SelectedWeaponIndex > 0;

    public void SelectPreviousWeapon() => ChangeWeapon(SelectedWeaponIndex - 1);

    private void ChangeBoard(int index)
    {
        SelectedBoardIndex = boards.CalculateCircleIndex(index);
        // Cleared before the event below, so listeners do not read the old index against the new
        // board.
        SelectedWeaponIndex = NoWeapon;
        SelectedBoard.TrySpawnWeapons();
        boardMover.AnimateMoveToBoard(SelectedBoardIndex, DestroyOtherBoardsWeapons);
        ShootingRangeEvents.SelectedBoardChanged.Call();
        ShootingRangeEvents.RequestSetBoardsCameraPositionLerp.Call(0f);
    }

    private void ChangeWeapon(int index)
    {
        SelectedWeaponIndex = SelectedBoard.weapons.CalculateCircleIndex(index);
        ShootingRangeEvents.SelectedWeaponChanged.Call();
    }

    /// <summary>
    /// SelectedBoard is read when this runs, not when it was passed as a callback. If the selection
    /// moves on during a slide, the board selected by then is the one that keeps its guns.
    /// </summary>
    private void DestroyOtherBoardsWeapons()
    {
        foreach (ShootingRangeBoard board in boards.Where(board => board != SelectedBoard)) board.TryDestroyWeapons();
    }
}
