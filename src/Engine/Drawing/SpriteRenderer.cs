namespace Engine.Drawing;

/// <summary>Draws a sprite in the world, centred on its object in the local xy plane; it reads rightly when seen along +z.</summary>
public sealed class SpriteRenderer : QuadRenderer
{
    public const float PixelsPerUnit = 100f;

    private Vector2? size;

    public Sprite? Sprite { get; set; }

    public Rgba Color { get; set; } = Rgba.White;

    /// <summary>In local units; the sprite's natural size until it is set.</summary>
    public Vector2 Size
    {
        get => size ?? (Sprite?.Size ?? Vector2.Zero) / PixelsPerUnit;
        set => size = value;
    }

    public bool FacesCamera { get; set; }

    public override Bounds Bounds => new Bounds(new(-Size / 2f, 0f), new(Size / 2f, 0f)).Transformed(Owner.WorldMatrix);

    public override void AddQuads(QuadList quads, Camera camera)
    {
        if (Sprite is null || Color.A <= 0f) return;
        Matrix4x4 toWorld = FacesCamera ? camera.Facing(Owner.Position, Owner.WorldScale) : Owner.WorldMatrix;
        quads.AddRect(Sprite.Texture, Rect.Between(-Size / 2f, Size / 2f), new(0f, 0f, 1f, 1f), Color, toWorld);
    }
}
