namespace Engine.Drawing;

/// <summary>A soft round shadow that lies level at its object's position, however the object is turned.</summary>
public sealed class BlobShadow : QuadRenderer
{
    private const int TextureSize = 64;
    private const float Lift = 0.03f;
    private const float SolidShare = 0.35f;

    private static readonly PaintedTexture Blob = new(TextureSize, TextureSize, PaintBlob) { Name = "Blob shadow" };

    // Shadows go under every other see-through thing, which also keeps them together in one draw call.
    public BlobShadow() => SortingOrder = -1000;

    public float Radius { get; set; } = 0.5f;

    public Rgba Color { get; set; } = new(0.08f, 0.1f, 0.25f, 0.35f);

    public override void AddQuads(QuadList quads, Camera camera)
    {
        float reach = Radius * Owner.WorldScale.X;
        Matrix4x4 level = Matrix4x4.CreateRotationX(MathF.PI / 2f);
        level.Translation = Owner.Position + Vector3.Up * Lift;
        quads.AddRect(Blob, new(-reach, -reach, 2f * reach, 2f * reach), new(0f, 0f, 1f, 1f), Color, level);
    }

    private static void PaintBlob(Span<byte> pixels)
    {
        for (int i = 0; i < TextureSize * TextureSize; i++)
        {
            Vector2 fromCenter = new Vector2(i % TextureSize, i / TextureSize) * 2f / (TextureSize - 1) - Vector2.One;
            pixels.Slice(i * 4, 4).Fill((byte)Maths.SmoothStep(255f, 0f, Maths.InverseLerp(SolidShare, 1f, fromCenter.Length())));
        }
    }
}
