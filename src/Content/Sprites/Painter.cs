using SkiaSharp;

namespace Content.Sprites;

/// <summary>Paints figures into a sprite or a texture when it is first drawn. The origin is the top left corner.</summary>
public sealed class Painter
{
    private const float IconSide = 100f;
    private const float IconDensity = 2.56f;
    private const float InkWidth = 4.5f;

    private static readonly Lazy<SKTypeface> LoadedTypeface =
        new(() => SKTypeface.FromStream(typeof(Texture).Assembly.GetManifestResourceStream("Typeface.ttf")));

    private readonly SKCanvas canvas;

    private Painter(SKCanvas canvas) => this.canvas = canvas;

    internal static SKTypeface Typeface => LoadedTypeface.Value;

    /// <summary>A sprite measured in canvas pixels, with <paramref name="density"/> texels to each.</summary>
    /// <param name="border">The left, bottom, right and top margins that nine-slicing keeps.</param>
    public static Sprite Sprite(float width, float height, Action<Painter> paint, Vector4 border = default, float density = 1f) =>
        new(Texture(width, height, paint, repeats: false, density)) { Size = new(width, height), Border = border };

    /// <summary>A sprite painted on a square of 100 by 100.</summary>
    public static Sprite Icon(Action<Painter> paint) => Sprite(IconSide, IconSide, paint, density: IconDensity);

    public static PaintedTexture Texture(float width, float height, Action<Painter> paint, bool repeats = true, float density = 1f)
    {
        SKImageInfo info = Format(Maths.RoundToInt(width * density), Maths.RoundToInt(height * density));
        return new(info.Width, info.Height, Render) { Repeats = repeats };

        void Render(Span<byte> pixels)
        {
            using var bitmap = new SKBitmap(info);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            canvas.Scale(density);
            paint(new Painter(canvas));
            bitmap.GetPixelSpan().CopyTo(pixels);
        }
    }

    public Painter Background(Rgba color)
    {
        canvas.Clear(ToSkia(color));
        return this;
    }

    public Painter Fill(Figure figure, Rgba color) => Draw(figure, new() { Color = ToSkia(color) });

    /// <summary>Fills with a blend from the figure's top to its bottom.</summary>
    public Painter Fill(Figure figure, Rgba top, Rgba bottom)
    {
        SKRect bounds = figure.Path.TightBounds;
        SKColor[] colors = [ToSkia(top), ToSkia(bottom)];
        return Draw(figure, new() { Shader = SKShader.CreateLinearGradient(new(0f, bounds.Top), new(0f, bounds.Bottom), colors, default) });
    }

    /// <summary>Fills with a blend that runs outwards from the figure's middle to the radius.</summary>
    public Painter Radial(Figure figure, float radius, params (float Position, Rgba Color)[] stops)
    {
        var middle = new SKPoint(figure.Path.TightBounds.MidX, figure.Path.TightBounds.MidY);
        SKColor[] colors = [.. stops.Select(stop => ToSkia(stop.Color))];
        float[] positions = [.. stops.Select(stop => stop.Position)];
        return Draw(figure, new() { Shader = SKShader.CreateRadialGradient(middle, radius, colors, positions, SKShaderTileMode.Clamp) });
    }

    public Painter Stroke(Figure figure, Rgba color, float width)
    {
        SKPaint pen = Pen(width);
        pen.Color = ToSkia(color);
        return Draw(figure, pen);
    }

    /// <summary>Fills with soft edges, for shadows and glows.</summary>
    public Painter Blur(Figure figure, Rgba color, float softness) =>
        Draw(figure, new() { Color = ToSkia(color), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, softness) });

    /// <summary>Paints a figure in the game's style: a dark outline, a lit top and a shaded underside.</summary>
    public Painter Solid(Figure figure, Rgba color, float outline = InkWidth, float shade = 5f)
    {
        if (outline > 0f) Stroke(figure, Palette.Ink, outline * 2f);
        return Fill(figure, Palette.Shade(color)).Inside(figure, _ => Fill(figure.Moved(0f, -shade), color.Lighter(0.28f), color));
    }

    /// <summary>Confines some painting to a figure.</summary>
    public Painter Inside(Figure figure, Action<Painter> paint) => Scoped(paint, () => canvas.ClipPath(figure.Path, antialias: true));

    /// <summary>Paints a group moved, then scaled and turned clockwise about the point that was (50, 50).</summary>
    public Painter At(float x, float y, float scale, float degrees, Action<Painter> paint) => Scoped(paint, () =>
    {
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        canvas.Translate(-IconSide / 2f, -IconSide / 2f);
    });

    /// <summary>Draws another painted sprite, centred on a point.</summary>
    public Painter Stamp(Sprite sprite, float x, float y, float width, float degrees = 0f)
    {
        var texture = (PaintedTexture)sprite.Texture;
        using SKImage image = SKImage.FromPixelCopy(Format(texture.Width, texture.Height), texture.Paint());
        float height = IconSide * texture.Height / texture.Width;
        var area = SKRect.Create(0f, (IconSide - height) / 2f, IconSide, height);
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        return At(x, y, width / IconSide, degrees, _ => canvas.DrawImage(image, area, sampling));
    }

    internal static SKPaint Pen(float width) =>
        new() { IsStroke = true, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    private static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    private static SKColor ToSkia(Rgba color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    private Painter Scoped(Action<Painter> paint, Action enter)
    {
        canvas.Save();
        enter();
        paint(this);
        canvas.Restore();
        return this;
    }

    private Painter Draw(Figure figure, SKPaint paint)
    {
        using (paint)
        {
            paint.IsAntialias = true;
            canvas.DrawPath(figure.Path, paint);
        }
        return this;
    }
}
