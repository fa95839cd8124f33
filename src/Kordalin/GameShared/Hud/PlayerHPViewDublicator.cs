/*
 * Copies text, colour and fill from the game screen's widgets, then animates the copy up to full.
 * The amounts are parsed from the copied text, so this relies on the current/max form that
 * PlayerHpView writes.
 */
namespace Kordalin.GameShared;

/// <summary>Copies the hit points, then fills them up for the next stage.</summary>
public sealed class PlayerHPViewDublicator : IGameScreenDublicatorView
{
    private const float FillTime = 0.3f;

    public required Label hpLabel;
    public required Label targetHPLabel;
    public required IProgressBar hpProgressBar;
    public required Image hpProgressBarImage;
    public required IProgressBar targetHpProgressBar;
    public required Image targetHpProgressBarImage;

    public override void UpdateView()
    {
        hpLabel.Text = targetHPLabel.Text;
        hpProgressBarImage.Color = targetHpProgressBarImage.Color;
        hpProgressBar.SetProgress01(targetHpProgressBar.GetProgress01());
        // Text without a slash stays a plain copy, with no filling.
        if (hpLabel.Text.Split('/', 2) is not [var currentText, var maxText]) return;

        _ = int.TryParse(currentText, out int current);
        _ = int.TryParse(maxText, out int max);
        // From 30/100 the value runs from 30 to 100; at 65 the bar stands at 0.65 and the label
        // reads 65/100.
        Sequence(Tween.Value(current, max, FillTime, value =>
        {
            hpProgressBar.SetProgress01(Maths.InverseLerp(0f, max, value));
            hpLabel.Text = $"{Maths.RoundToInt(value)}/{max}";
        }));
    }
}
