namespace Kordalin.Global;

/// <summary>Shows progress as the width of its rectangle, without clamping it.</summary>
public sealed class ProgressBarWidthChange : IProgressBar
{
    public float startWidth;
    public float endWidth;

    public override float GetProgress01() => GetRectWidth().Remap(startWidth, endWidth, 0f, 1f);

    public override void SetProgress01(float progress) => SetRectWidth(startWidth + (endWidth - startWidth) * progress);
}
