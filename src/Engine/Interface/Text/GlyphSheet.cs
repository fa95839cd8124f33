using SkiaSharp;

namespace Engine.Interface;

/// <summary>A block of characters at one size, each painted in white twice: its face and its outline.</summary>
internal sealed class GlyphSheet
{
    private const int BlockLength = 128;
    private const int SmallSize = 64;
    private const int LargeSize = 160;
    private const float LargestSmallText = 72f;

    // Pixels. Keeps neighbours from bleeding into each other in the reduced copies of the texture.
    private const int Margin = 4;

    private static readonly Dictionary<(int Block, int Size), GlyphSheet> Sheets = [];

    private readonly int size;
    private readonly int firstCharacter;

    // For each character its face, then its outline: the box round the pen's position, and its corner on the sheet. Pixels, y down.
    private readonly (SKRectI Box, SKPointI Corner)[] cells = new (SKRectI, SKPointI)[BlockLength * 2];

    private GlyphSheet(int block, int size)
    {
        (this.size, firstCharacter) = (size, block * BlockLength);
        using SKFont font = Typeface.OpenFont(size);
        for (int i = 0; i < cells.Length; i++) cells[i].Box = Measure(font, i);
        int width = size == SmallSize ? 1024 : 2048;
        Texture = new PaintedTexture(width, Pack(width), Paint) { Name = $"Glyphs {block} at {size}" };
    }

    public Texture Texture { get; }

    /// <summary>The sheet that shows a character best at a size in canvas pixels.</summary>
    public static GlyphSheet For(char character, float shownSize)
    {
        (int Block, int Size) key = (character / BlockLength, shownSize <= LargestSmallText ? SmallSize : LargeSize);
        return Sheets.TryGetValue(key, out GlyphSheet? sheet) ? sheet : Sheets[key] = new GlyphSheet(key.Block, key.Size);
    }

    /// <summary>The picture's place in ems from the pen's position on the baseline, and on the texture.</summary>
    public (Rect Area, Rect Uv) Find(char character, bool isOutline)
    {
        (SKRectI box, SKPointI corner) = cells[(character - firstCharacter) * 2 + (isOutline ? 1 : 0)];
        float em = size, width = Texture.Width, height = Texture.Height;
        return (
            new(box.Left / em, -box.Bottom / em, box.Width / em, box.Height / em),
            new(corner.X / width, 1f - (corner.Y + box.Height) / height, box.Width / width, box.Height / height));
    }

    private static bool IsOutline(int cell) => cell % 2 == 1;

    private SKPath? Shape(SKFont font, int cell)
    {
        char character = (char)(firstCharacter + cell / 2);
        return char.IsControl(character) ? null : font.GetGlyphPath(font.GetGlyph(character));
    }

    private SKRectI Measure(SKFont font, int cell)
    {
        using SKPath? shape = Shape(font, cell);
        if (shape is null || shape.IsEmpty) return SKRectI.Empty;
        float reach = Margin + (IsOutline(cell) ? Typeface.OutlineWidth * size : 0f);
        SKRect box = SKRect.Inflate(shape.TightBounds, reach, reach);
        if (IsOutline(cell)) box.Bottom += Typeface.OutlineDrop * size;
        return SKRectI.Ceiling(box, outwards: true);
    }

    /// <summary>Shelves the cells, tallest first, and gives the height of the sheet.</summary>
    private int Pack(int width)
    {
        int x = 0, top = 0, bottom = 1;
        foreach (int cell in Enumerable.Range(0, cells.Length).OrderByDescending(cell => cells[cell].Box.Height))
        {
            SKRectI box = cells[cell].Box;
            if (x + box.Width > width) (x, top) = (0, bottom);
            cells[cell].Corner = new(x, top);
            x += box.Width;
            bottom = Math.Max(bottom, top + box.Height);
        }
        return (int)BitOperations.RoundUpToPowerOf2((uint)bottom);
    }

    private void Paint(Span<byte> pixels)
    {
        using var bitmap = new SKBitmap(Texture.Width, Texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using SKFont font = Typeface.OpenFont(size);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        paint.StrokeWidth = Typeface.OutlineWidth * size * 2f;
        canvas.Clear();
        for (int cell = 0; cell < cells.Length; cell++)
        {
            using SKPath? shape = Shape(font, cell);
            if (shape is null) continue;
            (SKRectI box, SKPointI corner) = cells[cell];
            shape.Offset(corner.X - box.Left, corner.Y - box.Top);
            paint.Style = IsOutline(cell) ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
            canvas.DrawPath(shape, paint);
            if (!IsOutline(cell)) continue;
            shape.Offset(0f, Typeface.OutlineDrop * size);
            canvas.DrawPath(shape, paint);
        }
        bitmap.GetPixelSpan().CopyTo(pixels);
    }
}
