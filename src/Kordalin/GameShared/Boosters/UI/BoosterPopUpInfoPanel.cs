/*
 * Fills the panel of numbers inside the booster pop-up. BoosterPopUp copies the panel that the
 * configuration names, calls ResetPosition and then UpdateInfo, once for each showing. Each
 * subclass takes its values from the place where they are kept: the drone, the player, a missile
 * prefab or the constants of the boosters.
 */
using System.Globalization;

namespace Kordalin.GameShared;

/// <summary>The numbers of one booster in its pop-up, read from the live game.</summary>
public abstract class BoosterPopUpInfoPanel : Component
{
    public abstract void UpdateInfo();

    public void ResetPosition()
    {
        UiRect.Of(Owner).AnchoredPosition = Vector2.Zero;
        Owner.Rotation = Quaternion.Identity;
        Owner.LocalScale = Vector3.One;
    }

    /// <summary>
    /// Rounds to one decimal at most and writes a point in any locale: 2.5 gives "2.5", 5 gives "5"
    /// and 0.04 gives "0".
    /// </summary>
    protected static string Short(float value) => value.ToString("0.#", CultureInfo.InvariantCulture);
}

/// <summary>The drone's damage and rate of fire.</summary>
public sealed class BoosterPopUpInfoDrone : BoosterPopUpInfoPanel
{
    public required BaseLabel damageText;
    public required BaseLabel fireRateText;

    public override void UpdateInfo()
    {
        PlayerWeaponDrone drone = PlayerWeaponDroneReferenceHolder.GetInstance().drone;
        damageText.SetText(Short(drone.Damage));
        // Already a whole number, rounded up by the drone, so it needs no Short.
        fireRateText.SetText(drone.BulletsPerSecond);
    }
}

/// <summary>The factor on the gun's damage.</summary>
public sealed class BoosterPopUpInfoFireBullets : BoosterPopUpInfoPanel
{
    public required BaseLabel damageText;

    public override void UpdateInfo() => damageText.SetText($"x{Short(DoubleDamageBooster.DamageMultiplier)}");
}

/// <summary>The player's hit points before and after, and the faster healing.</summary>
public sealed class BoosterPopUpInfoHealth : BoosterPopUpInfoPanel
{
    public required BaseLabel fromHpText;
    public required BaseLabel toHpText;
    public required BaseLabel regenerationText;

    public override void UpdateInfo()
    {
        int maxHp = GameGlobalReferencesManager.FindPlayerHpController().GetMaxHp();
        fromHpText.SetText(maxHp);
        // Uses the constant that the booster itself adds, so the promise and the effect stay
        // equal: a maximum of 100 shows 100 and 300.
        toHpText.SetText(maxHp + MaxHpIncreaseBooster.ExtraHp);
        regenerationText.SetText($"+{Short(HpIncreaseMultiplierBooster.HealingMultiplier * 100f)}%");
    }
}

/// <summary>A missile's blast and range.</summary>
public sealed class BoosterPopUpInfoHeavyWeapon : BoosterPopUpInfoPanel
{
    public required BaseLabel radiusText;
    public required BaseLabel damageText;
    public required BaseLabel throwDistanceText;
    public required IHeavyWeaponMissile heavyWeaponMissilePrefab;

    public override void UpdateInfo()
    {
        // Read from the prefab, so no missile has to be spawned for its numbers.
        radiusText.SetText($"{Short(heavyWeaponMissilePrefab.radius)}m");
        damageText.SetText(Short(heavyWeaponMissilePrefab.damage));
        throwDistanceText.SetText($"{Short(heavyWeaponMissilePrefab.GetThrowDistance_PopUpStat())}m");
    }
}

/// <summary>The gun's rounds before and after.</summary>
public sealed class BoosterPopUpInfoMegaMagazine : BoosterPopUpInfoPanel
{
    public required BaseLabel magazineText;
    public required BaseLabel boosterMagazineText;

    public override void UpdateInfo()
    {
        // Without a player there is no gun to ask, and the labels keep the text they have.
        if (GameGlobalReferencesManager.FindPlayerPivot() is null) return;
        int rounds = GameGlobalReferencesManager.FindPlayerWeapon().AvailableBulletsCount;
        magazineText.SetText(rounds);
        // With 30 rounds and a configured 50, the labels read 30 and 80.
        boosterMagazineText.SetText(rounds + BoostersManager.GetInstance().configs.magazineBoosterAmmoCount);
    }
}

/// <summary>For a booster without numbers.</summary>
public sealed class BoosterPopUpInfoPanelDummy : BoosterPopUpInfoPanel
{
    /// <summary>
    /// The pop-up calls this on whichever panel it copied, so a booster without numbers still needs
    /// a panel that accepts the call.
    /// </summary>
    public override void UpdateInfo() { }
}
