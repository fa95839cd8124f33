/*
 * Decides whether a press that began on a gun becomes a scroll or a selection. Updates add up time
 * and horizontal movement: enough movement leads to host.stateScroll, while a long hold or a
 * lifted finger tries to select. Weapon has to hold the pressed gun before TrySelect runs, because
 * the gun under the finger is compared with it.
 */
namespace Kordalin.ShootingRange;

/// <summary>A finger is down on a gun, and may yet turn out to be scrolling.</summary>
public sealed class ShootingRangeBoardsInputStateScrollOrWeaponSelection(ShootingRangeBoardsInput input)
    : ShootingRangeBoardsInputState(input)
{
    private float passedTime;
    private float scrollDelta;

    public AssembledWeaponPreview? Weapon { get; set; }

    public override void OnEnter()
    {
        passedTime = scrollDelta = 0f;
        Events.PointerUp += OnPointerUp;
    }

    public override void OnExit() => Events.PointerUp -= OnPointerUp;

    public override void OnUpdate()
    {
        passedTime += Clock.DeltaTime;
        // The sum is signed, so moving right and then back left cancels out and does not count as
        // a scroll.
        scrollDelta += InputManager.horizontal;
        if (MathF.Abs(scrollDelta) >= host.scrollDeltaTimeout)
        {
            host.stateScroll.InitialScrollDelta = scrollDelta;
            host.ChangeState(host.stateScroll);
        }
        else if (passedTime >= host.clickTimeout && !TrySelect())
        {
            host.ChangeState(host.stateScroll);
        }
    }

    private void OnPointerUp()
    {
        if (!TrySelect()) host.WaitForInput();
    }

    private bool TrySelect()
    {
        // A finger that slid off the pressed gun, or onto its neighbour, selects nothing.
        if (!host.IsWeaponDetected(out AssembledWeaponPreview? weapon) || weapon != Weapon) return false;
        host.stateSelectWeapon.Weapon = weapon;
        host.ChangeState(host.stateSelectWeapon);
        return true;
    }
}
