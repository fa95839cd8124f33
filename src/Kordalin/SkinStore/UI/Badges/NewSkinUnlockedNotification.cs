/*
 * Carries the news of an unlock in a saved flag, so it outlasts the session. SkinUnlocked sets the
 * flag, opening the store clears it and hides the badge, and OnEnable turns it into what is seen.
 */
namespace Kordalin.Skin.UI;

/// <summary>Shows a badge when a skin has been unlocked since the store was last opened.</summary>
public sealed class NewSkinUnlockedNotification : Base
{
    public required Base notification;

    /// <summary>
    /// Only the flag changes here; a badge that is already enabled appears at its next OnEnable.
    /// </summary>
    public void OnGradientUnlocked(int hash) => PrefstoreX.SetBool(PrefstoreKeysSkins.IsNeedNewSkinUnlockedNotification, true);

    public void OnPaletteStoreShown()
    {
        notification.Deactivate();
        PrefstoreX.SetBool(PrefstoreKeysSkins.IsNeedNewSkinUnlockedNotification, false);
    }

    public void RunNotificationAnimation() => BadgePulse.Run(notification, 0.25f);

    protected override void OnCreate()
    {
        SkinEvents.SkinStoreShown += OnPaletteStoreShown;
        SkinEvents.SkinUnlocked += OnGradientUnlocked;
    }

    protected override void OnEnable()
    {
        bool isDue = PrefstoreX.GetBool(PrefstoreKeysSkins.IsNeedNewSkinUnlockedNotification);
        notification.Owner.SetActive(isDue);
        if (isDue) RunNotificationAnimation();
    }
}
