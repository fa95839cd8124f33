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

    public bool Has(MeshRun part, int subMesh) => RunOf(part, subMesh).Run.Count > 0;

    /// <summary>Draws the copies of the command, of the whole sub-mesh or of one part of its faceted form.</summary>
    public void Draw(in DrawCommand command, StreamBuffer instances, MeshRun part)
    {
        (Buffers buffers, (int First, int Count) run) = RunOf(part, command.State.SubMesh);
        if (run.Count > 0) buffers.Draw(run, command, instances);
    }

    /// <summary>Whether <see cref="PickFrontFaces"/> can pick from the run: whether it is drawn by index.</summary>
    public bool CanPick(MeshRun part, int subMesh) => RunOf(part, subMesh).Buffers.IsIndexed;

    /// <summary>The number of triangles in a run of a sub-mesh.</summary>
    public int TrianglesOf(MeshRun part, int subMesh) => RunOf(part, subMesh).Run.Count / 3;

    /// <summary>
    /// Copies the indices of the run's triangles that face the eye into <paramref name="into"/>, and returns how many it wrote.
    /// </summary>
    /// <param name="eye">In the mesh's own space, as <see cref="FrontFaces.Seen"/> gives it.</param>
    public int PickFrontFaces(MeshRun part, int subMesh, Vector4 eye, Span<ushort> into)
    {
        (Buffers buffers, (int First, int Count) run) = RunOf(part, subMesh);
        return buffers.Faces.Pick(eye, (run.First / 3)..((run.First + run.Count) / 3), buffers.Indices, into);
    }

    /// <summary>Copies the indices of all the run's triangles into <paramref name="into"/>, and returns how many it wrote.</summary>
    public int PickAll(MeshRun part, int subMesh, Span<ushort> into)
    {
        (Buffers buffers, (int First, int Count) run) = RunOf(part, subMesh);
        buffers.Indices.Slice(run.First, run.Count).CopyTo(into);
        return run.Count;
    }

    /// <summary>Draws the copies of the command from indices that <see cref="PickFrontFaces"/> chose, as a run of draws says.</summary>
    /// <param name="picked">The picked indices.</param>
    /// <param name="draws">The draws, one for each copy that has any front face.</param>
    /// <param name="run">The command's draws among them.</param>
    public void DrawPicked(MeshRun part, in DrawCommand command, StreamBuffer instances, StreamBuffer picked, StreamBuffer draws, (int First, int Count) run) =>
        RunOf(part, command.State.SubMesh).Buffers.DrawPicked(command, instances, picked, draws, run);

    private (Buffers Buffers, (int First, int Count) Run) RunOf(MeshRun part, int subMesh)
    {
        if (part == MeshRun.Whole || faceted is null || facets is null)
        {
            Range all = geometry.SubMeshes.Length == 0 ? Range.All : geometry.SubMeshes[subMesh];
            return (whole, all.GetOffsetAndLength(geometry.Indices.Length));
        }
        Range[] runs = part == MeshRun.Flat ? facets.FlatRuns : facets.SmoothRuns;
        return (faceted, runs[subMesh].GetOffsetAndLength(facets.Geometry.Indices.Length));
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
        private readonly Vector3[] positions;
        private readonly ushort[] indices = [];
        private FrontFaces? faces;

        public Buffers(Geometry geometry)
        {
            positions = geometry.Positions;
            Rlgl.EnableVertexArray(vertexArray);

            // The library draws with 16-bit indices only, so a larger mesh is spelt out corner by corner.
            bool isIndexed = geometry.Positions.Length <= ushort.MaxValue;
            var vertices = new Vertex[isIndexed ? geometry.Positions.Length : geometry.Indices.Length];
            for (int i = 0; i < vertices.Length; i++) vertices[i] = VertexAt(geometry, isIndexed ? i : geometry.Indices[i]);
            fixed (Vertex* data = vertices) vertexBuffer = Rlgl.LoadVertexBuffer(data, vertices.Length * sizeof(Vertex), false);
            VertexLayout.Mesh.Attach(vertexBuffer);
            if (!isIndexed) return;

            indices = Array.ConvertAll(geometry.Indices, index => (ushort)index);
            fixed (ushort* data = indices) indexBuffer = Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), false);
        }

        public bool IsIndexed => indexBuffer is not null;

        public ReadOnlySpan<ushort> Indices => indices;

        // Made when first asked for: only a software renderer picks.
        public FrontFaces Faces => faces ??= new(positions, indices);

        public void Draw((int First, int Count) run, in DrawCommand command, StreamBuffer instances)
        {
            Rlgl.EnableVertexArray(vertexArray);
            VertexLayout.Instance.Attach(instances.Id, command.First);
            if (indexBuffer is { } own)
            {
                // Picked indices may have taken the array's place.
                OpenGl.BindIndices(own);
                Rlgl.DrawVertexArrayElementsInstanced(run.First, run.Count, null, command.Count);
                return;
            }

            // The library ignores the offset of this call.
            VertexLayout.Mesh.Attach(vertexBuffer, run.First);
            Rlgl.DrawVertexArrayInstanced(0, run.Count, command.Count);
        }

        public void DrawPicked(in DrawCommand command, StreamBuffer instances, StreamBuffer picked, StreamBuffer draws, (int First, int Count) run)
        {
            Rlgl.EnableVertexArray(vertexArray);
            VertexLayout.Instance.Attach(instances.Id, command.First);
            OpenGl.BindIndices(picked.Id);
            OpenGl.DrawMany(draws.Id, run.First, run.Count);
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
