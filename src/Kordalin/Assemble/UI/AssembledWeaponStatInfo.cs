/*
 * Draws a value against a maximum with two overlaid images, the back one longer by the last
 * change. ResetStat sets both numbers and shows no change; UpdateStat compares with the value kept
 * from the call before.
 */
namespace Kordalin.Assemble;

/// <summary>A stat bar that shows how its value changed with the last move.</summary>
public sealed class AssembledWeaponStatInfo : Base
{
    public required Image statProgress;

    /// <summary>Lies behind <see cref="statProgress"/>, so that only the change shows.</summary>
    public required Image progressDelta;

    public Rgba winProgressColor;
    public Rgba loseProgressColor;
    public required Label text;

    // {0} is the value and {1} the change.
    public string simpleFormat = "{0}";
    public string winFormat = "{0}";
    public string loseFormat = "{0}";

    private int statValue;
    /// <summary>
    /// At least 1 after ResetStat, so the fills do not divide by zero.
    /// </summary>
    private int maxStatValue;

    public enum StatResult { same = 0, win = 1, lose = 2 }

    public static StatResult GetStatResult(int delta) => delta == 0 ? StatResult.same : delta > 0 ? StatResult.win : StatResult.lose;

    public void ResetStat(int value, int max)
    {
        (statValue, maxStatValue) = (value, Math.Max(max, 1));
        UpdateStat(value);
    }

    public void UpdateStat(int value)
    {
        int delta = value - statValue;
        statValue = value;
        // With a maximum of 100, a move from 40 to 60 gives now 0.6 and before 0.4: the front
        // fills 0.4 and the back 0.6. A fall from 60 to 40 fills the same; only color and format
        // differ.
        float now = Maths.Clamp01((float)value / maxStatValue), before = now - (float)delta / maxStatValue;
        (statProgress.FillAmount, progressDelta.FillAmount) = (MathF.Min(now, before), MathF.Max(now, before));
        (progressDelta.Color, string format) = GetStatResult(delta) switch
        {
            StatResult.win => (winProgressColor, winFormat),
            StatResult.lose => (loseProgressColor, loseFormat),
            _ => (statProgress.Color, simpleFormat),
        };
        text.Text = string.Format(format, value, delta);
    }
}
