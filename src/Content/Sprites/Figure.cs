using SkiaSharp;

namespace Content.Sprites;

/// <summary>
/// A flat region for the painter, with y growing downwards. Figures combine with +, - and &amp;, and SVG path data converts to one.
/// </summary>
public sealed class Figure
{
    // Curves are fitted finely enough to be painted at several times their size.
    private const float Fineness = 8f;

    internal Figure(SKPath path) => Path = path;

    internal SKPath Path { get; }

    public static implicit operator Figure(string pathData) => Of(pathData);

    public static Figure operator +(Figure a, Figure b) => a.Combined(b, SKPathOp.Union);

    public static Figure operator -(Figure a, Figure b) => a.Combined(b, SKPathOp.Difference);

    public static Figure operator &(Figure a, Figure b) => a.Combined(b, SKPathOp.Intersect);

    public static Figure Of(string pathData) =>
        new(SKPath.ParseSvgPathData(pathData) ?? throw new ArgumentException($"Not path data: {pathData}", nameof(pathData)));

    /// <summary>A line with round ends along SVG path data.</summary>
    public static Figure Line(string pathData, float width) => Of(pathData).Edge(width);

    public static Figure Box(float x, float y, float width, float height, float radius = 0f) =>
        Traced(path => path.AddRoundRect(SKRect.Create(x, y, width, height), radius, radius));

    public static Figure Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Figure Oval(float x, float y, float radiusX, float radiusY) =>
        Traced(path => path.AddOval(new(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    public static Figure Ring(float x, float y, float outer, float inner) => Circle(x, y, outer) - Circle(x, y, inner);

    public static Figure Polygon(IEnumerable<Vector2> corners) =>
        Traced(path => path.AddPoly([.. corners.Select(c => new SKPoint(c.X, c.Y))]));

    public static Figure Star(float x, float y, float outer, float inner, int points = 5) =>
        Polygon(Models.Outlines.Star(points, outer, inner).Select(point => new Vector2(x, y) - point));

    /// <summary>Letters in the game's typeface, centred on a point.</summary>
    public static Figure Text(string text, float x, float y, float size)
    {
        using var font = new SKFont(Painter.Typeface, size);
        var letters = new Figure(font.GetTextPath(text));
        return letters.Moved(x - letters.Path.TightBounds.MidX, y - letters.Path.TightBounds.MidY);
    }

    /// <summary>A band of the given width along this figure's edge.</summary>
    public Figure Edge(float width)
    {
        using SKPaint pen = Painter.Pen(width);
        return new(pen.GetFillPath(Path, Fineness) ?? new SKPath());
    }

    /// <summary>The figure with a margin added, which also rounds its corners.</summary>
    public Figure Grown(float margin) => this + Edge(margin * 2f);

    public Figure Moved(float x, float y) => Mapped(SKMatrix.CreateTranslation(x, y));

    /// <summary>Turned clockwise about a point; by default the middle of an icon.</summary>
    public Figure Turned(float degrees, float x = 50f, float y = 50f) => Mapped(SKMatrix.CreateRotationDegrees(degrees, x, y));

    public Figure Scaled(float scaleX, float scaleY, float x = 50f, float y = 50f) => Mapped(SKMatrix.CreateScale(scaleX, scaleY, x, y));

    /// <summary>The figure repeated evenly round a point.</summary>
    public Figure Around(int count, float x = 50f, float y = 50f) =>
        Enumerable.Range(1, count - 1).Aggregate(this, (sum, i) => sum + Turned(360f * i / count, x, y));

    private static Figure Traced(Action<SKPath> trace)
    {
        var path = new SKPath();
        trace(path);
        return new(path);
    }

    private Figure Mapped(SKMatrix matrix) => Traced(path => Path.Transform(matrix, path));

    private Figure Combined(Figure other, SKPathOp operation) =>
        new(Path.Op(other.Path, operation) ?? throw new InvalidOperationException("The figures cannot be combined."));
}
