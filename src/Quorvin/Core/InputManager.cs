/*
 * Static fields hold the latest input values, and a two-state machine polls the pointer flag among
 * them. Each update goes to the current state, which reads the flag, may raise an event and may
 * switch to the other state. OnCreate builds both states before it enters the pointer-up one.
 */
namespace Quorvin.Core;

/// <summary>Holds what the on-screen input widget last reported, and turns its pointer flag into the pointer events.</summary>
public class InputManager : BaseSingleton<InputManager>
{
    public static bool isDraging;
    public static bool isPointerDown;
    public static float horizontal;
    public static float vertical;

    internal InputManagerState statePointerUp = null!;
    internal InputManagerState statePointerStay = null!;

    private InputManagerState? currentState;

    public static bool IsDraging() => isDraging;

    public static bool IsPointerDown() => isPointerDown;

    public static float GetHorizontal() => horizontal;

    public static float GetVertical() => vertical;

    public static bool SetIsDraging(bool value) => isDraging = value;

    public static bool SetIsPointerDown(bool value) => isPointerDown = value;

    public static float SetHorizontal(float value) => horizontal = value;

    public static float SetVertical(float value) => vertical = value;

    public void ChangeState(InputManagerState state)
    {
        // Asking for the current state again does nothing, so its exit and enter hooks do not
        // rerun.
        if (state == currentState) return;
        currentState?.OnExit();
        // Stored before OnEnter runs, so that a state which switches again from its own OnEnter is
        // the one that gets the OnExit.
        currentState = state;
        state.OnEnter();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        statePointerUp = new InputManagerStatePointerUp(this);
        statePointerStay = new InputManagerStatePointerStay(this);
        ChangeState(statePointerUp);
    }

    protected override void OnUpdate() => currentState?.OnUpdate();
}
