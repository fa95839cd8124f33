using Raylib_cs;
using Mesh = Engine.Drawing.Mesh;

namespace Desktop.Rendering;

/// <summary>A mesh on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly Geometry geometry;
    private readonly uint vertexArray = Rlgl.LoadVertexArray();
    private readonly uint vertexBuffer;
    private readonly uint? indexBuffer;

    public GpuMesh(Mesh mesh)
    {
        geometry = mesh.Geometry;
        Rlgl.EnableVertexArray(vertexArray);

        // The library draws with 16-bit indices only, so a larger mesh is spelt out corner by corner.
        bool isIndexed = geometry.Positions.Length <= ushort.MaxValue;
        var vertices = new Vertex[isIndexed ? geometry.Positions.Length : geometry.Indices.Length];
        for (int i = 0; i < vertices.Length; i++) vertices[i] = VertexAt(isIndexed ? i : geometry.Indices[i]);
        fixed (Vertex* data = vertices) vertexBuffer = Rlgl.LoadVertexBuffer(data, vertices.Length * sizeof(Vertex), false);
        VertexLayout.Mesh.Attach(vertexBuffer);
        if (!isIndexed) return;

        ushort[] indices = Array.ConvertAll(geometry.Indices, index => (ushort)index);
        fixed (ushort* data = indices) indexBuffer = Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), false);
    }

    public void Draw(in DrawCommand command, StreamBuffer instances)
    {
        Range run = geometry.SubMeshes.Length == 0 ? Range.All : geometry.SubMeshes[command.State.SubMesh];
        (int first, int count) = run.GetOffsetAndLength(geometry.Indices.Length);
        Rlgl.EnableVertexArray(vertexArray);
        VertexLayout.Instance.Attach(instances.Id, command.First);
        if (indexBuffer is not null)
        {
            Rlgl.DrawVertexArrayElementsInstanced(first, count, null, command.Count);
            return;
        }

        // The library ignores the offset of this call.
        VertexLayout.Mesh.Attach(vertexBuffer, first);
        Rlgl.DrawVertexArrayInstanced(0, count, command.Count);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(vertexArray);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        if (indexBuffer is { } buffer) Rlgl.UnloadVertexBuffer(buffer);
    }

    private Vertex VertexAt(int i) => new(
        geometry.Positions[i],
        geometry.UvSets is [var uvs, ..] && i < uvs.Length ? uvs[i] : default,
        i < geometry.Colors.Length ? geometry.Colors[i] : Rgba.White,
        i < geometry.Normals.Length ? geometry.Normals[i] : Vector3.Up);

    private readonly record struct Vertex(Vector3 Position, Vector2 Uv, Rgba Color, Vector3 Normal);
}
