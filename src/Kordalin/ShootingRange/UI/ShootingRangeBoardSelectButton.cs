/*
 * Shows a board's tab as locked, selected or unselected and passes clicks to the selector screen.
 * Initialize binds the tab to a screen and a board and sets the look at once, while AnimateState
 * moves to another look over a tenth of a second. Both go through BeginLook, which picks the look,
 * stops running tweens and swaps the sprite.
 */
namespace Kordalin.ShootingRange.UI;

/// <summary>The tab of one board.</summary>
public sealed class ShootingRangeBoardSelectButton : Base
{
    private const float ChangeSeconds = 0.1f;

    public required Base icon;
    public required BaseButton clickButton;
    public required SceneObject lockedButtonView;
    public required SceneObject activeButtonView;
    public required ButtonSelectionState lockedState;
    public required ButtonSelectionState selectedState;
    public required ButtonSelectionState unselectedState;

    private WeaponBoardSelectorScreen? hostScreen;

    public int BoardIndex { get; private set; }

    public void Initialize(WeaponBoardSelectorScreen screen, int boardIndex, ButtonState state)
    {
        (hostScreen, BoardIndex) = (screen, boardIndex);
        lockedButtonView.SetActive(state == ButtonState.locked);
        activeButtonView.SetActive(state != ButtonState.locked);
        ButtonSelectionState look = BeginLook(state);
        icon.SetRotationZ(look.iconRotation);
        icon.SetScale(look.iconScale);
        icon.SetAnchoredPosition(look.iconAnchoredPosition);
        SetRectHeight(look.buttonHeight);
    }

    /// <summary>
    /// Leaves the locked and active views as they are, so a tab that gets unlocked needs
    /// Initialize.
    /// </summary>
    public void AnimateState(ButtonState state)
    {
        ButtonSelectionState look = BeginLook(state);
        // Four separate sequences, so that turn, scale, position and height change together.
        Sequence(icon.RotateZ(look.iconRotation, ChangeSeconds));
        Sequence(icon.Scale(look.iconScale, ChangeSeconds));
        Sequence(icon.MoveAnchored(look.iconAnchoredPosition, ChangeSeconds));
        Sequence(DoRectHeight(look.buttonHeight, ChangeSeconds));
    }

    /// <summary>
    /// Screen and index are read at the click, so Initialize can rebind the tab without a new
    /// subscription. Before the first Initialize a click does nothing.
    /// </summary>
    protected override void OnCreate() => clickButton.onClick += () => hostScreen?.SelectBoard(BoardIndex);

    private ButtonSelectionState BeginLook(ButtonState state)
    {
        ButtonSelectionState look = state switch
        {
            ButtonState.locked => lockedState,
            ButtonState.selected => selectedState,
            _ => unselectedState,
        };
        // A tween left from the previous state would go on pulling the tab towards the old look.
        KillSequences();
        Require<Image>().Sprite = look.buttonSprite;
        return look;
    }

    /// <summary>How the tab looks in one state.</summary>
    public sealed record ButtonSelectionState(
        float buttonHeight, Sprite buttonSprite, float iconScale, float iconRotation, Vector2 iconAnchoredPosition);
}
