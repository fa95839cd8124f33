using System.Runtime.InteropServices;

namespace Engine.Drawing;

public readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, Rgba Color);

/// <summary>A run of quads drawn with one texture. <c>Clip</c> is in canvas pixels.</summary>
public record struct QuadBatch(Texture Texture, Rect? Clip, int FirstVertex, int VertexCount);

/// <summary>Flat, unlit, two-sided, blended quads in drawing order: the interface, and labels and effects in the world.</summary>
public sealed class QuadList
{
    private readonly List<QuadVertex> vertices = [];
    private readonly List<QuadBatch> batches = [];

    /// <summary>Applies to the quads added from now on.</summary>
    public Rect? Clip { get; set; }

    public ReadOnlySpan<QuadVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<QuadBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Adds four corners in order round the quad.</summary>
    public void Add(Texture texture, in QuadVertex a, in QuadVertex b, in QuadVertex c, in QuadVertex d)
    {
        if (batches.Count == 0 || batches[^1].Texture != texture || batches[^1].Clip != Clip) batches.Add(new(texture, Clip, vertices.Count, 0));
        CollectionsMarshal.AsSpan(batches)[^1].VertexCount += 4;
        vertices.AddRange(a, b, c, d);
    }

    /// <summary>Adds a rectangle of the local xy plane.</summary>
    public void AddRect(Texture texture, Rect area, Rect uv, Rgba color, in Matrix4x4 toWorld) => Add(
        texture,
        new(Vector3.Transform(new(area.Min.X, area.Min.Y, 0f), toWorld), uv.Min, color),
        new(Vector3.Transform(new(area.Min.X, area.Max.Y, 0f), toWorld), new(uv.Min.X, uv.Max.Y), color),
        new(Vector3.Transform(new(area.Max.X, area.Max.Y, 0f), toWorld), uv.Max, color),
        new(Vector3.Transform(new(area.Max.X, area.Min.Y, 0f), toWorld), new(uv.Max.X, uv.Min.Y), color));

    public void Clear()
    {
        vertices.Clear();
        batches.Clear();
        Clip = null;
    }
}
