/*
 * Passes a gun's magazine size, fire rate and damage to three bars, with the maxima taken from the
 * gun's own config. OnStatsReset must run before OnStatsChanged, since only it sets the maxima
 * that the bars divide by.
 */
namespace Kordalin.Assemble;

/// <summary>A gun's three stat bars.</summary>
public sealed class AssembledWeaponAllStatsInfo : Base
{
    public required AssembledWeaponStatInfo magazineStat;
    public required AssembledWeaponStatInfo bulletsPerSecondStat;
    public required AssembledWeaponStatInfo damageStat;

    public void OnStatsReset(AssembledWeaponController weapon)
    {
        AssembleConfig config = weapon.GetConfig();
        magazineStat.ResetStat(weapon.GetBulletsCountInMagazine(), config.GetMaxMagazineStatValue());
        bulletsPerSecondStat.ResetStat(weapon.Stat_GetTotalBulletsCountPerSecond(), config.GetMaxFireRateStatValue());
        damageStat.ResetStat(weapon.GetTotalDamageToInt(), config.GetMaxDamageStatValue());
    }

    /// <summary>
    /// Passes values only, so each bar compares with its last one and shows the change.
    /// </summary>
    public void OnStatsChanged(AssembledWeaponController weapon)
    {
        magazineStat.UpdateStat(weapon.GetBulletsCountInMagazine());
        bulletsPerSecondStat.UpdateStat(weapon.Stat_GetTotalBulletsCountPerSecond());
        damageStat.UpdateStat(weapon.GetTotalDamageToInt());
    }
}
