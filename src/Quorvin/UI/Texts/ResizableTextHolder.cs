using System.Globalization;

namespace Quorvin.UI;

/// <summary>A rectangle that keeps as wide as its label's text, plus a margin.</summary>
public class ResizableTextHolder : Base
{
    public float additionalSize;
    public required Label text;

    public void SetText(string info)
    {
        text.Text = info;
        Resize();
    }

    public void SetText(int info) => SetText(info.ToString(CultureInfo.InvariantCulture));

    public void Resize() => SetRectWidth(text.PreferredWidth + additionalSize);
}

/// <summary>The same holder round a rich label.</summary>
public class ResizableRichTextHolder : ResizableTextHolder;
