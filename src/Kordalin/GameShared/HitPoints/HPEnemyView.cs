/*
 * Writes the hit points as text on each report from the base class, hiding the number at 0 and
 * showing it again on reset.
 */
namespace Kordalin.GameShared;

/// <summary>The number above an enemy.</summary>
public class HPEnemyView : HPDependable
{
    public required BaseRichText hpText;
    public required SceneObject view;

    protected override void OnStart() => UpdateHpToActual();

    protected override void OnHpReset()
    {
        view.SetActive(true);
        UpdateHpToActual();
    }

    protected override void OnHpBelowZero() => view.SetActive(false);

    /// <summary>
    /// GetHp rounds up, so 0.3 left still reads 1.
    /// </summary>
    protected override void UpdateHpToActual() => hpText.SetText(hpController.GetHp());
}
