/*
 * Runs a state machine that reads the pointer while the boards are in focus. The states are built
 * once in OnCreate and reused, and changes between them go through ChangeState. A press taken in
 * the waiting state leads to a scroll or to the choice between scroll and selection. Board events
 * switch the machine on and off from outside by moving it to the waiting or the disabled state.
 */
namespace Kordalin.ShootingRange;

/// <summary>Tells a scroll along the board from a tap on a gun.</summary>
public sealed class ShootingRangeBoardsInput : Base
{
    private const float Reach = 100f;

    public float clickTimeout;

    /// <summary>How far a press may slide before it is a scroll.</summary>
    public float scrollDeltaTimeout;

    /// <summary>Fraction of the camera's track for each unit of slide.</summary>
    public float scrollSensitivity;

    internal ShootingRangeBoardsInputStateWaitForInput stateWaitForInput = null!;
    internal ShootingRangeBoardsInputStateScrollOrWeaponSelection stateScrollOrWeaponSelection = null!;
    internal ShootingRangeBoardsInputStateScroll stateScroll = null!;
    internal ShootingRangeBoardsInputStateSelectWeapon stateSelectWeapon = null!;

    private ShootingRangeBoardsInputStateDisabled stateDisabled = null!;
    private ShootingRangeBoardsInputState? currentState;

    public string? currentStateName => currentState?.GetType().Name;

    /// <summary>
    /// Casts a ray through the pointer against the Player layer. A miss and a hit on an object
    /// without a weapon reference both give false and a null weapon.
    /// </summary>
    public bool IsWeaponDetected([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out AssembledWeaponPreview? weapon)
    {
        Ray ray = MainCamera.GetInstance().Camera.ScreenToRay(Pointer.Position);
        bool isHit = PhysicsWorld.Raycast(ray, out CastHit hit, Reach, GameLayers.Player.LayerMask);
        weapon = isHit ? hit.Owner.Get<AssembledPreviewWeaponReferenceHolder>()?.Weapon : null;
        return weapon is not null;
    }

    internal void WaitForInput() => ChangeState(stateWaitForInput);

    internal void ChangeState(ShootingRangeBoardsInputState state)
    {
        // Entering the current state again does nothing, so two board events in a row do not
        // subscribe its handlers twice.
        if (state == currentState) return;
        currentState?.OnExit();
        currentState = state;
        // Comes last because a state may change state again inside OnEnter, as the weapon
        // selection does, and currentState must already be the new one by then.
        state.OnEnter();
    }

    protected override void OnCreate()
    {
        stateDisabled = new(this);
        stateWaitForInput = new(this);
        stateScrollOrWeaponSelection = new(this);
        stateScroll = new(this);
        stateSelectWeapon = new(this);
        // Needs stateDisabled, so it follows the construction above; input then stays off until
        // BoardsInitialized or FocusedOnBoards.
        Disable();
        ShootingRangeEvents.BoardsInitialized += WaitForInput;
        ShootingRangeEvents.FocusedOnBoards += WaitForInput;
        ShootingRangeEvents.UnfocusedFromBoards += Disable;
        ShootingRangeEvents.BoardsDestroyed += Disable;
    }

    protected override void OnUpdate() => currentState?.OnUpdate();

    private void Disable() => ChangeState(stateDisabled);
}
