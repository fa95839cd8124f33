namespace Engine.Drawing;

/// <summary>
/// A mesh with its corners shared between flat faces, for drawing without a texture. A flat triangle's corners all have the same
/// normal and colour, so its light can be worked out at one corner and held over the face: each triangle ends in that corner,
/// and its other two corners lend only their positions, so neighbouring faces can share them. A software renderer pays for
/// every corner it transforms; a box needs 8 to 12 shared corners instead of 24.
/// </summary>
/// <param name="Geometry">
/// Each sub-mesh of the source is one run here, its flat triangles first. Texture points are those of some source corner at the
/// same place, so the result is for untextured drawing only.
/// </param>
/// <param name="FlatRuns">For each sub-mesh of the source, the triangles whose last corner carries the face's normal and colour.</param>
/// <param name="SmoothRuns">For each sub-mesh, the triangles that are not flat, as they were.</param>
public sealed record Facets(Geometry Geometry, Range[] FlatRuns, Range[] SmoothRuns)
{
    /// <summary>The shared form of a geometry, or null where it has no flat triangle.</summary>
    public static Facets? Of(Geometry source)
    {
        var builder = new Builder(source);
        var flatRuns = new Range[source.SubMeshCount];
        var smoothRuns = new Range[source.SubMeshCount];
        bool hasFlat = false;
        for (int subMesh = 0; subMesh < source.SubMeshCount; subMesh++)
        {
            ReadOnlySpan<int> indices = source.IndicesOf(subMesh);
            int start = builder.Indices.Count;
            for (int i = 0; i + 2 < indices.Length; i += 3)
            {
                if (builder.IsFlat(indices[i], indices[i + 1], indices[i + 2])) builder.AddFlat(indices[i], indices[i + 1], indices[i + 2]);
            }
            int flatEnd = builder.Indices.Count;
            for (int i = 0; i + 2 < indices.Length; i += 3)
            {
                if (!builder.IsFlat(indices[i], indices[i + 1], indices[i + 2])) builder.AddSmooth(indices[i], indices[i + 1], indices[i + 2]);
            }
            flatRuns[subMesh] = start..flatEnd;
            smoothRuns[subMesh] = flatEnd..builder.Indices.Count;
            hasFlat |= flatEnd > start;
        }
        return hasFlat ? new(builder.ToGeometry(flatRuns, smoothRuns), flatRuns, smoothRuns) : null;
    }

    private sealed class Builder(Geometry source)
    {
        private readonly List<int> origins = [];
        private readonly List<bool> isClaimed = [];
        private readonly Dictionary<Vector3, List<int>> atPlace = [];
        private readonly Dictionary<int, int> smoothCopies = [];

        public List<int> Indices { get; } = [];

        public bool IsFlat(int a, int b, int c) =>
            source.Normals[a] == source.Normals[b] && source.Normals[b] == source.Normals[c] && ColorOf(a) == ColorOf(b) && ColorOf(b) == ColorOf(c);

        public void AddFlat(int a, int b, int c)
        {
            Span<int> corners = [a, b, c];
            int lit = -1, litCorner = 0;

            // A shared corner that already carries this face's light, then one that carries none yet, then a new one.
            for (int k = 0; k < 3 && lit < 0; k++) lit = Find(corners[k], corners[0], claimedOnly: true, ref litCorner, k);
            for (int k = 0; k < 3 && lit < 0; k++) lit = Find(corners[k], corners[0], claimedOnly: false, ref litCorner, k);
            if (lit < 0) lit = Make(corners[0], isLit: true);
            else if (!isClaimed[lit])
            {
                isClaimed[lit] = true;
                origins[lit] = corners[litCorner];
            }

            // Turning the corners keeps the winding.
            Indices.Add(Any(corners[(litCorner + 1) % 3]));
            Indices.Add(Any(corners[(litCorner + 2) % 3]));
            Indices.Add(lit);
        }

        public void AddSmooth(int a, int b, int c)
        {
            foreach (int corner in (ReadOnlySpan<int>)[a, b, c])
            {
                if (!smoothCopies.TryGetValue(corner, out int copy)) smoothCopies[corner] = copy = Make(corner, isLit: true, isShared: false);
                Indices.Add(copy);
            }
        }

        public Geometry ToGeometry(Range[] flatRuns, Range[] smoothRuns)
        {
            Range[] subMeshes = [.. flatRuns.Zip(smoothRuns, (flat, smooth) => flat.Start..smooth.End)];
            return new Geometry([.. origins.Select(i => source.Positions[i])], [.. origins.Select(i => source.Normals[i])], [.. Indices])
            {
                Colors = source.Colors.Length == 0 ? [] : [.. origins.Select(i => source.Colors[i])],
                UvSets = [.. source.UvSets.Select(uvs => uvs.Length == 0 ? uvs : origins.Select(i => i < uvs.Length ? uvs[i] : default).ToArray())],
                SubMeshes = source.SubMeshes.Length == 0 ? [] : subMeshes,
            };
        }

        private Rgba ColorOf(int corner) => corner < source.Colors.Length ? source.Colors[corner] : Rgba.White;

        private bool Carries(int shared, int corner) =>
            source.Normals[origins[shared]] == source.Normals[corner] && ColorOf(origins[shared]) == ColorOf(corner);

        private int Find(int corner, int face, bool claimedOnly, ref int litCorner, int k)
        {
            if (!atPlace.TryGetValue(source.Positions[corner], out List<int>? shared)) return -1;
            foreach (int candidate in shared)
            {
                if (claimedOnly ? !isClaimed[candidate] || !Carries(candidate, face) : isClaimed[candidate]) continue;
                litCorner = k;
                return candidate;
            }
            return -1;
        }

        // Any shared corner at the place will do where only the position is read.
        private int Any(int corner) =>
            atPlace.TryGetValue(source.Positions[corner], out List<int>? shared) ? shared[0] : Make(corner, isLit: false);

        private int Make(int corner, bool isLit, bool isShared = true)
        {
            int made = origins.Count;
            origins.Add(corner);
            isClaimed.Add(isLit);
            if (!isShared) return made;
            if (!atPlace.TryGetValue(source.Positions[corner], out List<int>? shared)) atPlace[source.Positions[corner]] = shared = [];
            shared.Add(made);
            return made;
        }
    }
}
