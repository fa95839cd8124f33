namespace Engine.Interface;

/// <summary>A run of letters on one baseline, which lies <c>Depth</c> below the top of the text.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Depth);

/// <summary>Breaks a text into lines and finds the scale at which they fit a box.</summary>
internal sealed class TextLayout
{
    private const float ShrinkStep = 0.95f;
    private const float SmallestWrappedScale = 0.1f;

    // Above and below the capitals, in ems: room for descenders and accents, the same on both sides so that text centres on its capitals.
    private const float Leading = 0.2f;

    private Request arranged;

    public List<Letter> Letters { get; } = [];

    public List<TextLine> Lines { get; } = [];

    /// <summary>The size with no shrinking; only the height allows for wrapping.</summary>
    public Vector2 PreferredSize { get; private set; }

    /// <summary>The size of the lines, before <see cref="Scale"/>.</summary>
    public Vector2 Size { get; private set; }

    public float Scale { get; private set; }

    public void Arrange(in Request request)
    {
        if (request == arranged) return;
        arranged = request;
        Markup.Read(request.Text, request.FontSize, request.IsRich, Letters);
        Vector2 box = new(Limit(request.Box.X), Limit(request.Box.Y));

        Break(float.PositiveInfinity);
        float unbrokenWidth = Size.X;
        if (request.Wraps) Break(box.X);
        PreferredSize = Size with { X = unbrokenWidth };

        Scale = 1f;
        if (!request.Shrinks) return;
        while (request.Wraps && Scale > SmallestWrappedScale && (Size.X * Scale > box.X || Size.Y * Scale > box.Y))
        {
            Scale *= ShrinkStep;
            Break(box.X / Scale);
        }
        Scale = MathF.Min(Scale, MathF.Min(box.X / Size.X, box.Y / Size.Y));

        static float Limit(float side) => side > 0f ? side : float.PositiveInfinity;
    }

    private void Break(float maxWidth)
    {
        Lines.Clear();
        Size = default;
        int start = 0, lastSpace = -1;
        float width = 0f;
        for (int i = 0; i < Letters.Count; i++)
        {
            char character = Letters[i].Character;
            if (character == ' ') lastSpace = i;
            width += Letters[i].Advance;
            if (character != '\n' && (width <= maxWidth || lastSpace <= start)) continue;

            if (character != '\n') i = lastSpace;
            AddLine(start, i);
            (start, width) = (i + 1, 0f);
        }
        AddLine(start, Letters.Count);
    }

    private void AddLine(int start, int end)
    {
        float width = 0f, em = start == end ? arranged.FontSize : 0f;
        for (int i = start; i < end; i++) (width, em) = (width + Letters[i].Advance, MathF.Max(em, Letters[i].Size));
        float depth = Lines.Count == 0 ? (Leading + Typeface.CapHeight) * em : Lines[^1].Depth + Typeface.LineHeight * em;
        Lines.Add(new(start, end, width, depth));
        Size = new(MathF.Max(Size.X, width), depth + Leading * em);
    }

    /// <summary>Everything a layout depends on. A side of the box that is zero sets no limit.</summary>
    public readonly record struct Request(string Text, float FontSize, Vector2 Box, bool IsRich, bool Wraps, bool Shrinks);
}
