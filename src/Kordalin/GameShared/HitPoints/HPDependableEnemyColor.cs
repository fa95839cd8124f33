namespace Kordalin.GameShared;

/// <summary>
/// Moves an enemy's hue along the level's colour range as it loses hit points, and flashes it when it is hit. The flash lies in the
/// material's flash colour, above its override tones, so that it leaves the overlay of lost hit points on the same body alone.
/// </summary>
public sealed class HPDependableEnemyColor : HPDependable
{
    private const float HalfFlashSeconds = 0.065f;

    public required Renderer rendererColor;

    private MaterialHueModificator materialHueModificator = null!;
    private EnemyRandomHpConfig enemyHpConfig = null!;

    public void AnimateDamageFade()
    {
        if (IsAnySequenceRunning()) return;
        Sequence(Tween.Value(0f, 1f, HalfFlashSeconds, SetOverlay), Tween.Value(1f, 0f, HalfFlashSeconds, SetOverlay));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        materialHueModificator = new MaterialHueModificator(rendererColor.Material, MaterialHueModificatorParam.WithRim);
    }

    protected override void OnHpReset()
    {
        enemyHpConfig = GameGlobalReferencesManager.GetEnemyRandomHpConfigOnLevel();
        KillSequences();
        UpdateHpToActual();
        SetOverlay(0f);
    }

    protected override void UpdateHpToActual() =>
        materialHueModificator.ModifyMaterialHue01(enemyHpConfig.CalculateColorForHp(hpController.GetHp()).ToHsv().Hue);

    private void SetOverlay(float amount) => materialHueModificator.GetMaterial().SetFloat(Material.FlashBlendId, amount);
}
