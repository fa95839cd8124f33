namespace Kordalin.Global;

/// <summary>Shows progress as the fill amount of the image on its object.</summary>
public sealed class ProgressBarFill : IProgressBar
{
    public override float GetProgress01() => GetFillAmount();

    public override void SetProgress01(float progress) => SetFillAmount(progress);
}
