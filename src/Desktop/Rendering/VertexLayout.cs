using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>A run of float attributes, as the vertex shader numbers them.</summary>
internal sealed class VertexLayout(uint firstLocation, bool isPerInstance, params int[] widths)
{
    private readonly int stride = widths.Sum() * sizeof(float);

    public static VertexLayout Flat { get; } = new(0, isPerInstance: false, 3, 2, 4);

    public static VertexLayout Mesh { get; } = new(0, isPerInstance: false, 3, 2, 4, 3);

    /// <summary>The four rows of the world matrix, then the six tones.</summary>
    public static VertexLayout Instance { get; } = new(4, isPerInstance: true, [.. Enumerable.Repeat(4, 10)]);

    /// <summary>Points the bound vertex array at a buffer, from some element on.</summary>
    public void Attach(uint buffer, int firstElement = 0)
    {
        Rlgl.EnableVertexBuffer(buffer);
        uint location = firstLocation;
        int offset = firstElement * stride;
        foreach (int width in widths)
        {
            Rlgl.SetVertexAttribute(location, width, Rlgl.FLOAT, false, stride, offset);
            Rlgl.SetVertexAttributeDivisor(location, isPerInstance ? 1 : 0);
            Rlgl.EnableVertexAttribute(location++);
            offset += width * sizeof(float);
        }
    }
}
