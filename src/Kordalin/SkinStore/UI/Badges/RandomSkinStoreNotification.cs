/*
 * Rechecks whether the next random skin can be unlocked whenever the coins change, the store opens
 * or starts to close, or the weapon tables are entered. The same object is both the listener and
 * the badge.
 */
namespace Kordalin.Skin.UI;

/// <summary>The badge that shows while the next skin of the draw is affordable.</summary>
public sealed class RandomSkinStoreNotification : Base
{
    public bool IsNeedToShowNotification() => RandomSkinManager.HasInstance() && RandomSkinManager.GetInstance().CanUnlockNextRandomSkin();

    public void TryToShow()
    {
        Owner.SetActive(IsNeedToShowNotification());
        Animate();
    }

    public void Animate()
    {
        // Runs after SetActive, so a badge that was just hidden, or whose parent is hidden, starts
        // no beat.
        if (Owner.IsActiveInHierarchy) BadgePulse.Run(this, 0.2f);
    }

    protected override void OnCreate()
    {
        // Subscribed at creation rather than in OnEnable, because a hidden badge must still hear
        // the event that brings it back.
        WeaponTableEvents.EnterWeaponTableState += TryToShow;
        SkinEvents.SkinStoreShown += TryToShow;
        SkinEvents.SkinStoreStartHidden += TryToShow;
        GlobalEvents.CoinsCountChanged += TryToShow;
    }

    protected override void OnEnable() => TryToShow();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        WeaponTableEvents.EnterWeaponTableState -= TryToShow;
        SkinEvents.SkinStoreShown -= TryToShow;
        SkinEvents.SkinStoreStartHidden -= TryToShow;
        GlobalEvents.CoinsCountChanged -= TryToShow;
    }
}
