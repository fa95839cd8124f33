/*
 * Runs the panel under a preview as a small state machine over four InfoState looks, chosen by
 * whether the gun is unlocked and whether it is selected. Creation of the preview shows the panel
 * in an unselected look without animation. From then until the preview is destroyed,
 * SelectedWeaponChanged picks the look again and animates to it.
 */
namespace Kordalin.ShootingRange;

/// <summary>Keeps the panel under a preview in step with its lock and the selection.</summary>
public sealed class AssebmledWeaponPreviewInfoListener : AssebmledWeaponPreviewListener
{
    public required SceneObject infoHolder;
    public required LockedUnselectedState lockedUnselectedState;
    public required LockedSelectedState lockedSelectedState;
    public required SelectedState selectedState;
    public required UnselectedState unselectedState;

    private InfoState? currentState;

    protected override void OnCreate()
    {
        base.OnCreate();
        infoHolder.SetActive(false);
    }

    protected override void OnPreviewCreated()
    {
        base.OnPreviewCreated();
        // Added after the base call has entered the first state, so a selection change finds the
        // looks already bound to their preview.
        ShootingRangeEvents.SelectedWeaponChanged += OnSelectedWeaponChanged;
    }

    protected override void OnWeaponPreviewLocked() => EnterFirstState(lockedUnselectedState);

    protected override void OnWeaponPreviewUnlocked() => EnterFirstState(unselectedState);

    protected override void OnBeforePreviewDestroy()
    {
        infoHolder.SetActive(false);
        ShootingRangeEvents.SelectedWeaponChanged -= OnSelectedWeaponChanged;
    }

    private void EnterFirstState(InfoState first)
    {
        infoHolder.SetActive(true);
        // All four are switched off first, since any of them may have been left visible.
        // hostWeapon has to be set before a look is enabled, because its content reads the gun
        // from there.
        foreach (InfoState state in (InfoState[])[lockedUnselectedState, lockedSelectedState, selectedState, unselectedState])
        {
            state.hostWeapon = weaponPreview;
            state.DisableState();
        }

        currentState = first;
        first.ForceEnable();
    }

    private void OnSelectedWeaponChanged()
    {
        ShootingRangeBoardsManager boards = ShootingRangeBoardsManager.GetInstance();
        // Hides the old content before the new look is shown. If the look stays the same, it is
        // hidden and shown again, which also repeats its button and camera requests.
        currentState?.DisableState();
        // HasSelectedWeapon is tested first because SelectedWeapon has no valid index without a
        // selection.
        currentState = (weaponPreview.IsWeaponUnlocked(), boards.HasSelectedWeapon && boards.SelectedWeapon == weaponPreview) switch
        {
            (true, true) => selectedState,
            (true, false) => unselectedState,
            (false, true) => lockedSelectedState,
            (false, false) => lockedUnselectedState,
        };
        currentState.AnimateEnable();
    }
}
