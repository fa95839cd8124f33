namespace Content.Screens;

/// <summary>
/// Where a widget goes in its parent: an anchor, and the offset of the widget's middle from it, in canvas pixels with y up.
/// </summary>
public readonly record struct At(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Offset, Vector2? SizeDelta = null)
{
    public static At Center(float x = 0f, float y = 0f) => Anchor(0.5f, 0.5f, x, y);

    public static At Top(float x, float y) => Anchor(0.5f, 1f, x, y);

    public static At Bottom(float x, float y) => Anchor(0.5f, 0f, x, y);

    public static At Left(float x, float y = 0f) => Anchor(0f, 0.5f, x, y);

    public static At Right(float x, float y = 0f) => Anchor(1f, 0.5f, x, y);

    public static At TopLeft(float x, float y) => Anchor(0f, 1f, x, y);

    public static At TopRight(float x, float y) => Anchor(1f, 1f, x, y);

    public static At BottomLeft(float x, float y) => Anchor(0f, 0f, x, y);

    public static At BottomRight(float x, float y) => Anchor(1f, 0f, x, y);

    /// <summary>The whole parent, less a margin.</summary>
    public static At Fill(float margin = 0f) => Fill(margin, margin, margin, margin);

    public static At Fill(float left, float bottom, float right, float top) =>
        new(Vector2.Zero, Vector2.One, new Vector2(left - right, bottom - top) / 2f, -new Vector2(left + right, bottom + top));

    /// <summary>Gives the widget another size than its usual one.</summary>
    public At Size(float width, float height) => this with { SizeDelta = new(width, height) };

    public At Size(float side) => Size(side, side);

    private static At Anchor(float anchorX, float anchorY, float x, float y) =>
        new(new(anchorX, anchorY), new(anchorX, anchorY), new(x, y));
}
