/*
 * Shows the stored progress, then animates it to the value with the running level included.
 * InitializeProgress comes first, as it decides whether the bar is visible at all.
 */
namespace Kordalin.WeaponTables;

/// <summary>The progress towards the next table, as a bar.</summary>
public sealed class WeaponTableProgressBar : Base
{
    public required SceneObject holder;
    public required IProgressBar progressBar;
    public required BaseLabel progressText;

    private static WeaponTablesController Tables => WeaponTablesControllerReferenceHolder.Controller;

    public void InitializeProgress()
    {
        holder.SetActive(Tables.HasTableForUnlock());
        if (HasProgressForAnimation()) SetProgress01(Tables.GetTableProgress01From());
    }

    public void SetProgress01(float progress)
    {
        progressBar.SetProgress01(progress);
        // Rounds to the nearest whole, so 0.666 reads as 67%.
        progressText.SetText($"{Maths.RoundToInt(progress * 100f)}%");
    }

    /// <summary>
    /// The holder's active state doubles as the record of whether a table is left to unlock.
    /// </summary>
    public bool HasProgressForAnimation() => holder.IsActive;

    public void TryAnimate(float duration)
    {
        if (!HasProgressForAnimation()) return;
        Sequence(
            Tween.Value(Tables.GetTableProgress01From(), Tables.GetTableProgress01To(), duration, SetProgress01).WithEase(Ease.InSine));
    }
}
