/*
 * Copies the prize template chosen by BonusBigPrizeStatisticsAndRewardManager onto the pivot when
 * the component starts, keeps that copy for callers and destroys it with itself. GetInstance and
 * GetWeaponPreview return null until OnStart has run, whatever their types say.
 */
namespace Kordalin.GameBonus.BigPrizeOnFinish;

/// <summary>Puts the selected table's next prize at the finish.</summary>
public sealed class WeaponPreviewController : Component
{
    private static WeaponPreviewController? s_instance;

    public required SceneObject pivot;

    [NotCopied] private WeaponPreview? weaponPreview;

    public static WeaponPreviewController GetInstance() => s_instance!;

    public WeaponPreview GetWeaponPreview() => weaponPreview!;

    protected override void OnStart()
    {
        s_instance = this;
        WeaponPreview template = BonusBigPrizeStatisticsAndRewardManager.GetInstance().CalculateWeaponPreviewPrefabForCurrentLevel();
        weaponPreview = Template.Copy(template, pivot.Position, pivot.Rotation, pivot);
    }

    protected override void OnDestroy() => weaponPreview?.Owner.Destroy();
}
