using Raylib_cs;
using Mesh = Engine.Drawing.Mesh;

namespace Desktop.Rendering;

internal enum MeshRun { Whole, Flat, Smooth }

/// <summary>A mesh on the graphics card, and, for untextured drawing, the same with its flat faces sharing corners.</summary>
internal sealed class GpuMesh : IDisposable
{
    private readonly Geometry geometry;
    private readonly Buffers whole;
    private readonly Buffers? faceted;
    private readonly Facets? facets;

    public GpuMesh(Mesh mesh)
    {
        geometry = mesh.Geometry;
        whole = new(geometry);
        facets = geometry.Positions.Length <= ushort.MaxValue ? Facets.Of(geometry) : null;
        if (facets is not null) faceted = new(facets.Geometry);
    }

    /// <summary>Whether its flat faces can be drawn apart, sharing corners, by <see cref="MeshRun.Flat"/> and <see cref="MeshRun.Smooth"/>.</summary>
    public bool IsFaceted => facets is not null;

    public bool Has(MeshRun part, int subMesh) => part switch
    {
        MeshRun.Flat => facets?.FlatRuns[subMesh].GetOffsetAndLength(facets.Geometry.Indices.Length).Length > 0,
        MeshRun.Smooth => facets?.SmoothRuns[subMesh].GetOffsetAndLength(facets.Geometry.Indices.Length).Length > 0,
        _ => true,
    };

    /// <summary>Draws the copies of the command, of the whole sub-mesh or of one part of its faceted form.</summary>
    public void Draw(in DrawCommand command, StreamBuffer instances, MeshRun part)
    {
        int subMesh = command.State.SubMesh;
        if (part == MeshRun.Whole || faceted is null || facets is null)
        {
            Range run = geometry.SubMeshes.Length == 0 ? Range.All : geometry.SubMeshes[subMesh];
            whole.Draw(run.GetOffsetAndLength(geometry.Indices.Length), command, instances);
            return;
        }

        Range[] runs = part == MeshRun.Flat ? facets.FlatRuns : facets.SmoothRuns;
        if (runs[subMesh].GetOffsetAndLength(facets.Geometry.Indices.Length) is { Length: > 0 } shared) faceted.Draw(shared, command, instances);
    }

    public void Dispose()
    {
        whole.Dispose();
        faceted?.Dispose();
    }

    private sealed unsafe class Buffers : IDisposable
    {
        private readonly uint vertexArray = Rlgl.LoadVertexArray();
        private readonly uint vertexBuffer;
        private readonly uint? indexBuffer;

        public Buffers(Geometry geometry)
        {
            Rlgl.EnableVertexArray(vertexArray);

            // The library draws with 16-bit indices only, so a larger mesh is spelt out corner by corner.
            bool isIndexed = geometry.Positions.Length <= ushort.MaxValue;
            var vertices = new Vertex[isIndexed ? geometry.Positions.Length : geometry.Indices.Length];
            for (int i = 0; i < vertices.Length; i++) vertices[i] = VertexAt(geometry, isIndexed ? i : geometry.Indices[i]);
            fixed (Vertex* data = vertices) vertexBuffer = Rlgl.LoadVertexBuffer(data, vertices.Length * sizeof(Vertex), false);
            VertexLayout.Mesh.Attach(vertexBuffer);
            if (!isIndexed) return;

            ushort[] indices = Array.ConvertAll(geometry.Indices, index => (ushort)index);
            fixed (ushort* data = indices) indexBuffer = Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), false);
        }

        public void Draw((int First, int Count) run, in DrawCommand command, StreamBuffer instances)
        {
            Rlgl.EnableVertexArray(vertexArray);
            VertexLayout.Instance.Attach(instances.Id, command.First);
            if (indexBuffer is not null)
            {
                Rlgl.DrawVertexArrayElementsInstanced(run.First, run.Count, null, command.Count);
                return;
            }

            // The library ignores the offset of this call.
            VertexLayout.Mesh.Attach(vertexBuffer, run.First);
            Rlgl.DrawVertexArrayInstanced(0, run.Count, command.Count);
        }

        public void Dispose()
        {
            Rlgl.UnloadVertexArray(vertexArray);
            Rlgl.UnloadVertexBuffer(vertexBuffer);
            if (indexBuffer is { } buffer) Rlgl.UnloadVertexBuffer(buffer);
        }

        private static Vertex VertexAt(Geometry geometry, int i) => new(
            geometry.Positions[i],
            geometry.UvSets is [var uvs, ..] && i < uvs.Length ? uvs[i] : default,
            i < geometry.Colors.Length ? geometry.Colors[i] : Rgba.White,
            i < geometry.Normals.Length ? geometry.Normals[i] : Vector3.Up);
    }

    private readonly record struct Vertex(Vector3 Position, Vector2 Uv, Rgba Color, Vector3 Normal);
}
