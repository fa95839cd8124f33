/*
 * On each entry to the weapon table state, raises the pop-up request if the range is available on
 * the current level and a stored flag does not yet mark it as shown.
 */
namespace Kordalin.ShootingRange;

/// <summary>Invites the player to the range, once.</summary>
public sealed class ShootingRangePopUpRequestor : BaseSingleton<ShootingRangePopUpRequestor>
{
    public required string isShownPrefsKey;

    public bool IsPopUpShown() => PrefstoreX.GetBool(isShownPrefsKey);

    public void TryRequestPopUp()
    {
        if (!ScriptableManager.GetScriptableObject<ShootingRangeSettings>().IsAvailableOnCurrentLevel() || IsPopUpShown()) return;
        // Stored before the event goes out, so later entries stop at the check above.
        PrefstoreX.SetBool(isShownPrefsKey, true);
        ShootingRangeEvents.RequestShootingRangePopUp.Call();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        WeaponTableEvents.EnterWeaponTableState += TryRequestPopUp;
    }
}
