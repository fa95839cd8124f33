/*
 * Finds the roofs below an object, groups them by parent and measures where each building starts
 * and ends along its parent's Z axis. EndsOfWhole takes one box around all the roofs, while
 * EndsOfOuterRoofs takes the outer edges of the first and the last roof. Both measure with the
 * parent's rotation removed, because bounds follow the world axes and would change with the
 * building's turn.
 */
namespace Kordalin.GameRunForward;

/// <summary>The roofs of one building: the roof and floor models that share a parent.</summary>
internal sealed class RoofGroup(SceneObject parent, List<ModelRenderer> roofs)
{
    public static IEnumerable<RoofGroup> FindBelow(SceneObject root) => root.FindAllInChildren<ModelRenderer>()
        .Where(model => model.Mesh is { Name: var name } && (name.Contains("roof") || name.Contains("floor")))
        .GroupBy(model => model.Owner.Parent ?? model.Owner)
        .Select(group => new RoofGroup(group.Key, [.. group]));

    public Vector3[] EndsOfWhole()
    {
        Bounds all = Unturned(() => roofs.Select(roof => roof.Bounds).Aggregate((sum, next) => sum.Including(next)));
        Vector3 min = all.Min - parent.Position, max = all.Max - parent.Position;
        return [parent.PointToWorld(new(0f, max.Y, min.Z)), parent.PointToWorld(new(0f, max.Y, max.Z))];
    }

    public Vector3[] EndsOfOuterRoofs()
    {
        (ModelRenderer Roof, Bounds Bounds)[] ordered =
            Unturned(() => roofs.Select(roof => (roof, roof.Bounds)).OrderBy(each => each.Bounds.Min.Z).ToArray());
        var (first, last) = (ordered[0], ordered[^1]);
        // Each end is the edge that faces away from the other roof, even if a roof is turned
        // around. A single roof gives zero in both tests, which yields its back edge first and its
        // front edge second.
        bool isLastAhead = first.Roof.Owner.PointToLocal(last.Roof.Owner.Position).Z >= 0f;
        bool isFirstAhead = last.Roof.Owner.PointToLocal(first.Roof.Owner.Position).Z > 0f;
        return [TopEdge(first.Roof, first.Bounds, isLastAhead), TopEdge(last.Roof, last.Bounds, isFirstAhead)];
    }

    private static Vector3 TopEdge(ModelRenderer roof, Bounds unturned, bool isBackEdge) =>
        (roof.Bounds.Center + roof.Owner.Forward * (unturned.Size.Z / (isBackEdge ? -2f : 2f))) with { Y = roof.Bounds.Max.Y };

    /// <summary>
    /// The measurement has to be complete when the delegate returns, hence ToArray in the caller: a
    /// lazy query would read the bounds after the rotation is restored.
    /// </summary>
    private T Unturned<T>(Func<T> measure)
    {
        Quaternion rotation = parent.Rotation;
        parent.Rotation = Quaternion.Identity;
        T measured = measure();
        parent.Rotation = rotation;
        return measured;
    }
}
