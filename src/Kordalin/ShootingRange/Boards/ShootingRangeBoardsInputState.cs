/*
 * The steps of a press on the boards, each of which moves the host on to the next. Pointer
 * handlers are subscribed in OnEnter and dropped in OnExit, so a state hears the pointer only
 * while it is current. Scroll lasts until the release, while the weapon selection returns to
 * waiting at once. State objects are reused, so data such as Weapon has to be set before the
 * change that enters them.
 */
namespace Kordalin.ShootingRange;

/// <summary>A state of the boards' touch input.</summary>
public abstract class ShootingRangeBoardsInputState(ShootingRangeBoardsInput host)
{
    protected readonly ShootingRangeBoardsInput host = host;

    protected static ShootingRangeBoardsManager Boards => ShootingRangeBoardsManager.GetInstance();

    public virtual void OnEnter() { }

    public virtual void OnExit() { }

    public virtual void OnUpdate() { }
}

/// <summary>The boards are out of view.</summary>
public sealed class ShootingRangeBoardsInputStateDisabled(ShootingRangeBoardsInput input) : ShootingRangeBoardsInputState(input);

/// <summary>No finger is down.</summary>
public sealed class ShootingRangeBoardsInputStateWaitForInput(ShootingRangeBoardsInput input) : ShootingRangeBoardsInputState(input)
{
    public override void OnEnter() => Events.PointerDown += OnPointerDown;

    public override void OnExit() => Events.PointerDown -= OnPointerDown;

    private void OnPointerDown()
    {
        // A press on the gun already selected is treated like one on the bare wall and starts a
        // scroll.
        if (host.IsWeaponDetected(out AssembledWeaponPreview? weapon) && !(Boards.HasSelectedWeapon && Boards.SelectedWeapon == weapon))
        {
            // Handed over first, because ChangeState runs OnEnter at once.
            host.stateScrollOrWeaponSelection.Weapon = weapon;
            host.ChangeState(host.stateScrollOrWeaponSelection);
        }
        else
        {
            host.ChangeState(host.stateScroll);
        }
    }
}

/// <summary>The finger drags the camera.</summary>
public sealed class ShootingRangeBoardsInputStateScroll(ShootingRangeBoardsInput input) : ShootingRangeBoardsInputState(input)
{
    /// <summary>
    /// A slide applied once on entry; it stays 0 unless set before the change to this state.
    /// </summary>
    public float InitialScrollDelta { get; set; }

    public override void OnEnter()
    {
        Scroll(InitialScrollDelta);
        // Cleared because this object serves later scrolls too, which would otherwise begin with a
        // jump by the old slide.
        InitialScrollDelta = 0f;
        Events.PointerUp += host.WaitForInput;
    }

    public override void OnExit() => Events.PointerUp -= host.WaitForInput;

    public override void OnUpdate() => Scroll(InputManager.horizontal);

    /// <summary>
    /// A slide of 20 at a sensitivity of 0.01 asks for 0.2 of the track, and the camera clamps the
    /// sum at the ends.
    /// </summary>
    private void Scroll(float slide) =>
        ShootingRangeEvents.RequestApplyDeltaToBoardsCameraPositionLerp.Call(slide * host.scrollSensitivity);
}

/// <summary>Selects a gun and is over at once.</summary>
public sealed class ShootingRangeBoardsInputStateSelectWeapon(ShootingRangeBoardsInput input) : ShootingRangeBoardsInputState(input)
{
    /// <summary>
    /// Must be set before the state is entered, as OnEnter passes it straight to the boards
    /// manager.
    /// </summary>
    public AssembledWeaponPreview Weapon { get; set; } = null!;

    public override void OnEnter()
    {
        GlobalEvents.RequestContiniousRigidVibration.Call();
        Boards.SelectWeapon(Weapon);
        // Nothing else here ends the state, so it leaves by itself once the gun is selected.
        host.WaitForInput();
    }
}
