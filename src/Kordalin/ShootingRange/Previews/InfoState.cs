/*
 * Defines the four looks of a preview's panel. ForceEnable and AnimateEnable bring the background
 * to the look's own height and position, then call ShowContent, which subclasses fill in. The
 * selected looks extend the unselected ones and use Present to add the gun's name, a play button
 * request and a camera snap. DisableState hides content but leaves the background alone, so the
 * next look can animate from there. hostWeapon must be set before a look is enabled.
 */
namespace Kordalin.ShootingRange;

/// <summary>One look of a preview's panel.</summary>
public abstract class InfoState
{
    public const float AnimationDuration = 0.1f;

    public AssembledWeaponPreview hostWeapon = null!;
    public required Base background;
    public float backgroundHeight;
    public float backgroundAnchoredPositionY;

    public void ForceEnable()
    {
        // A running animation would otherwise go on changing the height and position set below.
        background.KillSequences();
        background.SetRectHeight(backgroundHeight);
        background.SetAnchoredPositionY(backgroundAnchoredPositionY);
        ShowContent();
    }

    public void AnimateEnable()
    {
        // Stops the previous look's animation, so the new one starts from wherever the background
        // is now.
        background.KillSequences();
        // Height and position go into separate sequences so that they change together; steps
        // within one sequence run in turn.
        background.Sequence(background.DoRectHeight(backgroundHeight, AnimationDuration));
        background.Sequence(background.MoveAnchoredY(backgroundAnchoredPositionY, AnimationDuration));
        // The content appears at once and does not wait for the background.
        ShowContent();
    }

    public abstract void DisableState();

    protected abstract void ShowContent();

    /// <summary>
    /// Shared by both selected looks, which differ in the button they request. It runs whenever
    /// such a look is enabled, so selecting a gun is also what brings the camera to it.
    /// </summary>
    protected void Present(
        ResizableRichTextHolder nameLabel, Event<SceneObject> playButtonRequest, SceneObject playPoint, SceneObject center)
    {
        nameLabel.SetText(hostWeapon.FindMainAssembledWeaponPart().PartName);
        playButtonRequest.Call(playPoint);
        ShootingRangeEvents.RequestBoardsCameraSnapToWorldSpacePoint.Call(center.Position);
    }
}

/// <summary>Says that the gun is locked.</summary>
public class LockedUnselectedState : InfoState
{
    public required List<SceneObject> lockedItems;

    public override void DisableState() => lockedItems.ForEach(item => item.SetActive(false));

    protected override void ShowContent() => lockedItems.ForEach(item => item.SetActive(true));
}

/// <summary>Names the locked gun and offers a try for an advertisement.</summary>
public sealed class LockedSelectedState : LockedUnselectedState
{
    public required ResizableRichTextHolder weaponNameLabel;
    public required SceneObject centerPoint;
    public required SceneObject playWeaponPoint;

    protected override void ShowContent()
    {
        // Keeps the locked signs visible beside the name; the inherited DisableState hides them
        // again.
        base.ShowContent();
        Present(weaponNameLabel, ShootingRangeEvents.RequestPlayShootingRangeAdsButtonShowAtBoards, playWeaponPoint, centerPoint);
    }
}

/// <summary>Shows the gun's stats.</summary>
public class UnselectedState : InfoState
{
    public required AssembledWeaponAllStatsInfo weaponAllStatsInfo;

    public override void DisableState() => weaponAllStatsInfo.Deactivate();

    protected override void ShowContent()
    {
        weaponAllStatsInfo.Activate();
        // Without a controller the panel still opens, but its stats are not refreshed.
        if (hostWeapon.AssembledWeaponController is { } gun) weaponAllStatsInfo.OnStatsReset(gun);
    }
}

/// <summary>Names the gun beside its stats and offers a try.</summary>
public sealed class SelectedState : UnselectedState
{
    public required ResizableRichTextHolder weaponNameLabel;
    public required List<SceneObject> selectedObjects;
    public required SceneObject centerPoint;
    public required SceneObject playWeaponPoint;

    public override void DisableState()
    {
        // Hides the stats through the base, then the objects that only this look adds.
        base.DisableState();
        selectedObjects.ForEach(item => item.SetActive(false));
    }

    protected override void ShowContent()
    {
        base.ShowContent();
        selectedObjects.ForEach(item => item.SetActive(true));
        // An unlocked gun asks for the plain play button, where the locked look asks for the one
        // with an advertisement.
        Present(weaponNameLabel, ShootingRangeEvents.RequestPlayShootingRangeButtonShowAtBoards, playWeaponPoint, centerPoint);
    }
}
