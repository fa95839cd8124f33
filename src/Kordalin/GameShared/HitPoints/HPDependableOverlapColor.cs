namespace Kordalin.GameShared;

/// <summary>Fades a material's override colours in as the hit points drop.</summary>
public class HPDependableOverlapColor : HPDependable
{
    public required Renderer rendererColor;

    /// <summary>Authoring: takes the first renderer below this object.</summary>
    public void SetUp() => rendererColor = FindInChildren<Renderer>(includeInactive: true)!;

    protected override void OnHpBelowZero() => UpdateHpToActual();

    protected override void UpdateHpToActual()
    {
        float left = hpController.GetHp() / (float)Math.Max(hpController.GetMaxHp(), 1);
        rendererColor.Material.SetFloat(QuorvinOverrideMainColorsLerpPropertyID, 1f - left);
    }
}

/// <summary>The overlay of a piece of armour, which also hides its model at 0 hit points.</summary>
public sealed class HPDependableOverlapColorArmor : HPDependableOverlapColor
{
    protected override void OnHpReset()
    {
        base.OnHpReset();
        rendererColor.Owner.SetActive(true);
    }

    protected override void OnHpBelowZero()
    {
        base.OnHpBelowZero();
        rendererColor.Owner.SetActive(false);
    }
}
