namespace Engine.Interface;

/// <summary>How an image shows a part of itself. A radial fill runs clockwise from the top.</summary>
public enum FillKind { None, FromLeft, FromRight, FromBottom, FromTop, Radial }

/// <summary>A sprite, a texture or, with neither, a flat colour. A sprite with a border is nine-sliced.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Shown when there is no sprite.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Fits the picture inside the rectangle rather than stretching or slicing it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>The size of a nine-sliced border, relative to the sprite's own.</summary>
    public float BorderScale { get; set; } = 1f;

    public FillKind Fill { get; set; }

    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1f;

    protected internal override void Draw(QuadList quads, in Matrix4x4 toWorld, float opacity)
    {
        Texture texture = Sprite?.Texture ?? Texture ?? PaintedTexture.White;
        Vector2 natural = Sprite?.Size ?? new(texture.Width, texture.Height);
        Rect area = KeepsAspect ? Fitted(Rect.Area, natural) : Rect.Area;
        if (area.Width <= 0f || area.Height <= 0f) return;

        Rgba color = Color with { A = Alpha * opacity };
        if (Fill == FillKind.Radial) DrawSector(quads, texture, area, color, toWorld);
        else DrawSlices(quads, texture, area, natural, color, toWorld);
    }

    private static Rect Fitted(Rect area, Vector2 natural)
    {
        Vector2 half = natural * MathF.Min(area.Width / natural.X, area.Height / natural.Y) / 2f;
        return Engine.Rect.Between(area.Center - half, area.Center + half);
    }

    private Rect FilledPart(Rect area) => Fill switch
    {
        FillKind.FromLeft => area with { Width = area.Width * FillAmount },
        FillKind.FromRight => area with { X = area.Max.X - area.Width * FillAmount, Width = area.Width * FillAmount },
        FillKind.FromBottom => area with { Height = area.Height * FillAmount },
        FillKind.FromTop => area with { Y = area.Max.Y - area.Height * FillAmount, Height = area.Height * FillAmount },
        _ => area,
    };

    private void DrawSlices(QuadList quads, Texture texture, Rect area, Vector2 natural, Rgba color, in Matrix4x4 toWorld)
    {
        Vector4 border = KeepsAspect ? default : Sprite?.Border ?? default;
        Vector2 low = new(border.X, border.Y), high = new(border.Z, border.W);
        // Borders that do not fit shrink evenly, so that corners stay round.
        Vector2 room = area.Size / (low + high);
        float scale = MathF.Min(BorderScale, MathF.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, low / natural, Vector2.One - high / natural, Vector2.One];
        Rect filled = FilledPart(area);

        for (int slice = 0; slice < 9; slice++)
        {
            (int y, int x) = Math.DivRem(slice, 3);
            Rect whole = Cell(cuts, x, y), uv = Cell(uvs, x, y), shown = whole.Intersect(filled);
            if (shown.Width <= 0f || shown.Height <= 0f) continue;
            Vector2 uvPerUnit = uv.Size / whole.Size;
            uv = Engine.Rect.Between(uv.Min + (shown.Min - whole.Min) * uvPerUnit, uv.Min + (shown.Max - whole.Min) * uvPerUnit);
            quads.AddRect(texture, shown, uv, color, toWorld);
        }

        static Rect Cell(ReadOnlySpan<Vector2> grid, int x, int y) =>
            Engine.Rect.Between(new(grid[x].X, grid[y].Y), new(grid[x + 1].X, grid[y + 1].Y));
    }

    // One triangle for each eighth of the turn, since an eighth never goes round a corner.
    private void DrawSector(QuadList quads, Texture texture, Rect area, Rgba color, Matrix4x4 toWorld)
    {
        QuadVertex center = Vertex(new(0.5f));
        for (float turn = 0f; turn < FillAmount; turn += 0.125f)
        {
            quads.Add(texture, center, Vertex(OnEdge(turn)), Vertex(OnEdge(MathF.Min(turn + 0.125f, FillAmount))), center);
        }

        QuadVertex Vertex(Vector2 uv) => new(Vector3.Transform(new(area.Min + area.Size * uv, 0f), toWorld), uv, color);

        static Vector2 OnEdge(float turn)
        {
            (float x, float y) = MathF.SinCos(turn * MathF.Tau);
            return new Vector2(0.5f) + new Vector2(x, y) / (2f * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
        }
    }
}
