/*
 * Shows a row of board buttons and a camera slider while the player looks at the range's boards.
 * Range events show it, hide it and move its slider, and the player's own slider moves go out as
 * requests. OnCreate picks the buttons of the current A/B group and lays them out, and each start
 * of showing hands them their index and state again. SelectBoard passes an index to the boards
 * manager, then refreshes every button of the group. A button's place in its list is therefore its
 * board index.
 */
namespace Kordalin.ShootingRange.UI;

/// <summary>The board buttons, the camera slider and the way back to the lobby.</summary>
public sealed class WeaponBoardSelectorScreen : SlidingExitScreen
{
    private const float HolderHiddenY = -550f;

    public required BaseButton exitButton;
    public required Slider cameraSlider;
    public required Base selectBoardButtonHolder;
    public required IBaseLayoutGroup selectBoardsButtonsLayoutGroup;
    public List<ShootingRangeBoardSelectButton> lastSiblingButtons = [];
    public required List<SelectBoardsABTest> selectBoardButtonsAbGroups;

    /// <summary>
    /// Looked up afresh on each read. The index is clamped, so with two groups a group index of 5
    /// still gives the second one rather than failing.
    /// </summary>
    public List<ShootingRangeBoardSelectButton> selectBoardButtons =>
        selectBoardButtonsAbGroups.GetElementWithClampedIndex(ABTestManager.GetTableABGroupIndex()).selectBoardButtonsAbGroup;

    protected override BaseButton Exit => exitButton;

    private static ShootingRangeBoardsManager Boards => ShootingRangeBoardsManager.GetInstance();

    public override void Subscribe()
    {
        ShootingRangeEvents.BoardsInitialized += InstantShow;
        ShootingRangeEvents.FocusedOnBoards += Show;
        ShootingRangeEvents.UnfocusedFromBoards += Hide;
        ShootingRangeEvents.BoardsDestroyed += InstantHide;
        // Set silently because a normal change would raise ValueChanged, which OnCreate turns into
        // a new camera request, and the two would echo each other.
        ShootingRangeEvents.BoardsCameraPositionLerpChanged += cameraSlider.SetValueSilently;
    }

    public void SelectBoard(int boardIndex)
    {
        // Changing the board clears the selection, which the try that is about to start needs.
        if (!IsFocused) return;
        Boards.SelectBoard(boardIndex);
        // The states are read after the manager has switched, so the old button falls back to
        // unselected in the same pass.
        foreach ((int i, ShootingRangeBoardSelectButton button) in selectBoardButtons.Index()) button.AnimateState(StateOf(i));
    }

    protected override void Leave()
    {
        GlobalGameManager game = GlobalGameManager.GetInstance();
        if (game.IsWeaponTablesLevelReached()) game.EnterTablesState();
        else game.EnterLobbyState();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        cameraSlider.ValueChanged += value => ShootingRangeEvents.RequestSetBoardsCameraPositionLerp.Call(value);
        // Every group is switched off before the chosen one is switched on, so buttons of the
        // other groups don't stay visible or take up room.
        foreach (SelectBoardsABTest group in selectBoardButtonsAbGroups)
        {
            group.selectBoardButtonsAbGroup.ForEach(button => button.Deactivate());
        }
        foreach (ShootingRangeBoardSelectButton button in selectBoardButtons)
        {
            button.Activate();
            MoveToEnd(button);
        }

        selectBoardsButtonsLayoutGroup.FindChildrenElements();
        selectBoardsButtonsLayoutGroup.UpdateLayout();
        // Puts the listed buttons that are still active behind the group's own, in list order, so
        // the last active one ends as the last sibling.
        lastSiblingButtons.FindAll(button => button.Owner.IsActive).ForEach(MoveToEnd);
    }

    protected override void OnStartShowing()
    {
        base.OnStartShowing();
        foreach ((int i, ShootingRangeBoardSelectButton button) in selectBoardButtons.Index()) button.Initialize(this, i, StateOf(i));
        // The slide starts from the hidden height each time, wherever an earlier, interrupted
        // slide left the holder.
        selectBoardButtonHolder.SetAnchoredPositionY(HolderHiddenY);
        SlideHolder(0f, showTime);
    }

    protected override void OnFinishShowing()
    {
        base.OnFinishShowing();
        selectBoardButtonHolder.KillSequences(complete: true);
    }

    protected override void OnStartHiding()
    {
        base.OnStartHiding();
        SlideHolder(HolderHiddenY, hideTime);
    }

    /// <summary>
    /// Needs a parent. With five children the button gets index 4, the last.
    /// </summary>
    private static void MoveToEnd(Base button) => button.SetSiblingIndex(button.Owner.Parent!.Children.Count - 1);

    /// <summary>
    /// Locked is tested first, so a locked board looks locked even when its index is the selected
    /// one.
    /// </summary>
    private static ButtonState StateOf(int board) =>
        !Boards.IsBoardUnlocked(board) ? ButtonState.locked
            : board == Boards.SelectedBoardIndex ? ButtonState.selected : ButtonState.unselected;

    private void SlideHolder(float y, float duration) =>
        selectBoardButtonHolder.Sequence(selectBoardButtonHolder.MoveAnchoredY(y, duration).WithEase(Ease.InSine));

    /// <summary>The buttons of one A/B group, in the order of its boards.</summary>
    public sealed record SelectBoardsABTest(List<ShootingRangeBoardSelectButton> selectBoardButtonsAbGroup);
}
