/*
 * Blends the rest shape with the weighted differences of the other shapes, on the CPU.
 * SetBlendWeight only stores a weight and marks the result stale; PrepareToDraw does the work
 * once, however many weights have changed since. The first mesh prepared stays the rest shape, and
 * the blended arrays are reused.
 */
namespace Engine.Animation;

/// <summary>Draws its mesh bent towards other shapes of it, each by a blend weight in 0..100.</summary>
public sealed class MorphRenderer : ModelRenderer
{
    public const float FullWeight = 100f;

    private readonly Dictionary<int, float> weights = [];
    private Mesh? restShape;
    [NotCopied] private Geometry? blended;
    [NotCopied] private bool isUpToDate;

    /// <summary>Each has the mesh's vertices, in the same order, at other places.</summary>
    public required Mesh[] Shapes { get; init; }

    public float GetBlendWeight(int shape) => weights.GetValueOrDefault(shape);

    public void SetBlendWeight(int shape, float weight)
    {
        // As a uint, a negative index becomes huge, so one comparison rejects both ends.
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)shape, (uint)Shapes.Length, nameof(shape));
        weights[shape] = weight;
        isUpToDate = false;
    }

    protected internal override void PrepareToDraw()
    {
        if (isUpToDate || Mesh is null) return;
        isUpToDate = true;
        Geometry rest = (restShape ??= Mesh).Geometry;
        blended ??= rest with { Positions = new Vector3[rest.Positions.Length], Normals = new Vector3[rest.Normals.Length] };
        // Starting again from the rest keeps earlier blends from adding up.
        rest.Positions.CopyTo(blended.Positions, 0);
        rest.Normals.CopyTo(blended.Normals, 0);
        foreach ((int shape, float weight) in weights)
        {
            AddDifference(blended.Positions, rest.Positions, Shapes[shape].Geometry.Positions, weight / FullWeight);
            AddDifference(blended.Normals, rest.Normals, Shapes[shape].Geometry.Normals, weight / FullWeight);
        }
        OwnMesh.Geometry = blended;
    }

    /// <summary>
    /// With rest 2, shape 4 and weight 50, the share is 0.5 and the sum becomes 2 + (4 - 2) * 0.5 =
    /// 3.
    /// </summary>
    private static void AddDifference(Vector3[] sums, Vector3[] from, Vector3[] to, float share)
    {
        for (int i = 0; i < sums.Length; i++) sums[i] += (to[i] - from[i]) * share;
    }
}
