/*
 * Writes the progress as a percentage and passes the same value to a callback, which keeps the
 * model in step with the text. ForceUpdate sets the starting value, so it must come before
 * AnimateUpdate.
 */
namespace Kordalin.WeaponTables;

/// <summary>The percentage under the next table's model.</summary>
public sealed class TablePreviewProgressInfo : Base
{
    // Keeps a sum of shares such as 0.59999996 from reading as 59%.
    private const float PercentTolerance = 1e-3f;

    public required BaseLabel percentageText;

    private float progress01;

    private static WeaponTablesController Tables => WeaponTablesControllerReferenceHolder.Controller;

    public void ForceUpdate(Action<float> onValue)
    {
        if (Tables.IsAllTablesUnlocked()) return;
        // An acceleration can store more than 1.
        progress01 = Maths.Clamp01(Tables.GetTableProgress01From());
        Write(progress01, onValue);
    }

    public void AnimateUpdate(float time, Action<float> onValue, Action onFinish)
    {
        if (Tables.IsAllTablesUnlocked()) return;
        // Starts from the last target, so a second fill continues where the first one ended.
        float from = progress01;
        progress01 = Tables.GetTableProgress01To();
        Sequence(Tween.Value(from, progress01, time, value => Write(value, onValue)).WithEase(Ease.InSine), OnFinish(onFinish));
    }

    private void Write(float value, Action<float> onValue)
    {
        percentageText.SetText($"{(int)(value * 100f + PercentTolerance)}%");
        onValue(value);
    }
}
