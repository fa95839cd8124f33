namespace Engine;

/// <summary>A pair of integers: a grid cell, a size or a range.</summary>
public record struct Int2(int X, int Y)
{
    public static Int2 operator +(Int2 a, Int2 b) => new(a.X + b.X, a.Y + b.Y);

    public static Int2 operator -(Int2 a, Int2 b) => new(a.X - b.X, a.Y - b.Y);
}

/// <summary>A half-line with a unit direction.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 Direction { get; } = Direction.Normalized;

    public Vector3 PointAt(float distance) => Origin + Direction * distance;
}

/// <summary>An axis-aligned rectangle given by its lowest corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(X + Width, Y + Height);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Min + Size / 2f;

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X < X + Width && point.Y < Y + Height;

    public Rect Intersect(Rect other)
    {
        Vector2 min = Vector2.Max(Min, other.Min);
        return Between(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }
}

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2f;

    public Vector3 Size => Max - Min;

    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        if (points.IsEmpty) return default;
        var bounds = new Bounds(points[0], points[0]);
        foreach (Vector3 point in points) bounds = bounds.Including(point);
        return bounds;
    }

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>Whether the other box lies wholly inside this one, faces included.</summary>
    public bool Contains(Bounds other) =>
        other.Min.X >= Min.X && other.Min.Y >= Min.Y && other.Min.Z >= Min.Z
        && other.Max.X <= Max.X && other.Max.Y <= Max.Y && other.Max.Z <= Max.Z;

    /// <summary>The smallest box that holds this one after the transformation.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        Vector3 center = Vector3.Transform(Center, m), half = Size / 2f;
        Vector3 reach = Vector3.Abs(new(m.M11, m.M12, m.M13)) * half.X
            + Vector3.Abs(new(m.M21, m.M22, m.M23)) * half.Y
            + Vector3.Abs(new(m.M31, m.M32, m.M33)) * half.Z;
        return new(center - reach, center + reach);
    }
}
