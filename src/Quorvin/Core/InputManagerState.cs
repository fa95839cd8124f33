/*
 * Two pointer states turn a polled flag into press, hold and release events. On each update the
 * active one reads the flag, and when it has flipped raises the matching event and hands over to
 * the other.
 */
namespace Quorvin.Core;

/// <summary>A state of the <see cref="InputManager"/>.</summary>
public abstract class InputManagerState(InputManager host)
{
    protected readonly InputManager host = host;

    public virtual void OnEnter() { }

    public virtual void OnExit() { }

    public virtual void OnUpdate() { }
}

internal sealed class InputManagerStatePointerUp(InputManager manager) : InputManagerState(manager)
{
    public override void OnUpdate()
    {
        if (!InputManager.isPointerDown) return;
        Events.PointerDown.Call();
        // The switch does not run the new state's OnUpdate, so PointerStay comes at the next
        // update at the earliest.
        host.ChangeState(host.statePointerStay);
    }
}

internal sealed class InputManagerStatePointerStay(InputManager manager) : InputManagerState(manager)
{
    public override void OnUpdate()
    {
        if (InputManager.isPointerDown)
        {
            Events.PointerStay.Call();
            return;
        }
        Events.PointerUp.Call();
        host.ChangeState(host.statePointerUp);
    }
}
