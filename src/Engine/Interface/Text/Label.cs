using System.Diagnostics.CodeAnalysis;

namespace Engine.Interface;

/// <summary>Where a label's text lies in its rectangle.</summary>
public enum TextAlign { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

/// <summary>Outlined text in a rectangle. A side of the rectangle that is zero sets no limit to it.</summary>
public class Label : Graphic
{
    [NotCopied] private readonly TextLayout layout = new();

    /// <summary>Raised for any label whose text has become different.</summary>
    public static event Action<Label>? TextChanged;

    [AllowNull]
    public string Text
    {
        get;
        set
        {
            value ??= "";
            if (field == value) return;
            field = value;
            TextChanged?.Invoke(this);
        }
    } = "";

    /// <summary>In the rectangle's units.</summary>
    public float FontSize { get; set; } = 48f;

    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>Obeys the tags <c>color=#RRGGBB</c>, <c>size=60</c> and <c>size=80%</c>, written in angle brackets.</summary>
    public bool IsRich { get; set; } = true;

    /// <summary>Breaks lines at spaces to keep within the rectangle's width.</summary>
    public bool Wraps { get; set; }

    public bool ShrinksToFit { get; set; } = true;

    /// <summary>Clear for no outline.</summary>
    public Rgba OutlineColor { get; set; } = Rgba.Hex(0x1E2440);

    /// <summary>How many characters are drawn, tags not counted. The rest keep their room.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    public int CharacterCount => Layout.Letters.Count;

    /// <summary>The width that the text needs at its full size, without wrapping.</summary>
    public float PreferredWidth => Layout.PreferredSize.X;

    public float PreferredHeight => Layout.PreferredSize.Y;

    /// <summary>The font size after shrinking to fit.</summary>
    public float FittedFontSize => FontSize * Layout.Scale;

    /// <summary>What the text covers, in the owner's local space.</summary>
    public Rect TextArea
    {
        get
        {
            Vector2 size = Layout.Size * layout.Scale, min = Rect.Area.Min + (Rect.Size - size) * Alignment;
            return Engine.Rect.Between(min, min + size);
        }
    }

    /// <summary>About how large the letters come out, in canvas pixels.</summary>
    private protected virtual float ShownSize => FittedFontSize;

    private Vector2 Alignment => new((int)Align % 3 / 2f, 1f - (int)Align / 3 / 2f);

    private TextLayout Layout
    {
        get
        {
            layout.Arrange(new(Text, FontSize, Owner is null ? default : Rect.Size, IsRich, Wraps, ShrinksToFit));
            return layout;
        }
    }

    protected internal override void Draw(QuadList quads, in Matrix4x4 toWorld, float opacity)
    {
        if (OutlineColor.A > 0f) DrawLetters(quads, toWorld, Alpha * opacity, isOutline: true);
        DrawLetters(quads, toWorld, Alpha * opacity, isOutline: false);
    }

    private void DrawLetters(QuadList quads, in Matrix4x4 toWorld, float alpha, bool isOutline)
    {
        Rect block = TextArea;
        float scale = layout.Scale, shownSize = ShownSize;
        foreach (TextLine line in layout.Lines)
        {
            Vector2 pen = new(block.X + (block.Width - line.Width * scale) * Alignment.X, block.Max.Y - line.Depth * scale);
            for (int i = line.Start; i < Math.Min(line.End, VisibleCharacters); i++)
            {
                Letter letter = layout.Letters[i];
                GlyphSheet sheet = GlyphSheet.For(letter.Character, shownSize * letter.Size / FontSize);
                (Rect glyph, Rect uv) = sheet.Find(letter.Character, isOutline);
                Rgba color = letter.Color ?? Color with { A = 1f };
                color.A *= alpha;
                // The outline shows through a fading face, so it fades faster.
                if (isOutline) color = OutlineColor with { A = OutlineColor.A * color.A * color.A };
                Rect area = Engine.Rect.Between(pen + glyph.Min * letter.Size * scale, pen + glyph.Max * letter.Size * scale);
                if (glyph.Width > 0f) quads.AddRect(sheet.Texture, area, uv, color, toWorld);
                pen.X += letter.Advance * scale;
            }
        }
    }
}
