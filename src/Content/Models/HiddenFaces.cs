namespace Content.Models;

/// <summary>
/// Finds the faces of a model that lie wholly inside one of its closed solids. Seen from outside, such a face is always behind
/// the solid's own surface, so leaving it out changes no picture; a software renderer pays for every face it is handed, hidden or
/// not. A face counts as inside when it lies behind the plane of every face of the solid: of a convex solid that is all of it,
/// and of any other, a part of it.
/// </summary>
internal static class HiddenFaces
{
    // How far outside a solid's surface a corner may lie and still count as on it: rounding, and nothing that is modelled. It
    // grows with how far the solid lies from the origin, as rounding does.
    private const float Slack = 1e-6f, SlackPerUnit = 4e-6f;

    /// <param name="positions">The corners.</param>
    /// <param name="indices">Three for each face.</param>
    /// <param name="solids">Runs of <paramref name="indices"/> that each close a solid, wound outwards.</param>
    /// <returns>For each face, whether it is hidden.</returns>
    public static bool[] Find(ReadOnlySpan<Vector3> positions, ReadOnlySpan<int> indices, System.Range[] solids)
    {
        var isHidden = new bool[indices.Length / 3];
        if (solids.Length == 0) return isHidden;

        var boxes = new Bounds[isHidden.Length];
        for (int face = 0; face < boxes.Length; face++)
        {
            Vector3 a = positions[indices[3 * face]], b = positions[indices[3 * face + 1]], c = positions[indices[3 * face + 2]];
            boxes[face] = new Bounds(a, a).Including(b).Including(c);
        }

        foreach (System.Range solid in solids)
        {
            (int first, int length) = solid.GetOffsetAndLength(indices.Length);
            (int firstFace, int endFace) = (first / 3, (first + length) / 3);
            Bounds around = boxes[firstFace];
            for (int face = firstFace + 1; face < endFace; face++) around = around.Including(boxes[face]);
            Vector3 far = Vector3.Max(Vector3.Abs(around.Min), Vector3.Abs(around.Max));
            float slack = Slack + SlackPerUnit * MathF.Max(far.X, MathF.Max(far.Y, far.Z));
            Plane[] sides = [.. Planes(positions, indices, firstFace, endFace)];
            Bounds reach = new(around.Min - new Vector3(slack), around.Max + new Vector3(slack));

            for (int face = 0; face < isHidden.Length; face++)
            {
                if (isHidden[face] || (face >= firstFace && face < endFace) || !reach.Contains(boxes[face])) continue;
                isHidden[face] = IsInside(positions, indices, face, sides, slack);
            }
        }
        return isHidden;
    }

    private static IEnumerable<Plane> Planes(ReadOnlySpan<Vector3> positions, ReadOnlySpan<int> indices, int firstFace, int endFace)
    {
        List<Plane> planes = [];
        for (int face = firstFace; face < endFace; face++)
        {
            Vector3 a = positions[indices[3 * face]], b = positions[indices[3 * face + 1]], c = positions[indices[3 * face + 2]];
            Vector3 normal = Vector3.Cross(b - a, c - a);
            if (normal.LengthSquared() > 0f) planes.Add(new(normal.Normalized, a));
        }
        return planes;
    }

    // Inside every side, and not lying on a side while facing the same way: a face laid on a solid's surface shows.
    private static bool IsInside(ReadOnlySpan<Vector3> positions, ReadOnlySpan<int> indices, int face, Plane[] sides, float slack)
    {
        Vector3 a = positions[indices[3 * face]], b = positions[indices[3 * face + 1]], c = positions[indices[3 * face + 2]];
        Vector3 facing = Vector3.Cross(b - a, c - a);
        foreach (Plane side in sides)
        {
            float fromA = side.Above(a), fromB = side.Above(b), fromC = side.Above(c);
            if (fromA > slack || fromB > slack || fromC > slack) return false;
            bool liesOnSide = fromA >= -slack && fromB >= -slack && fromC >= -slack;
            if (liesOnSide && Vector3.Dot(facing, side.Normal) > 0f) return false;
        }
        return true;
    }

    private readonly record struct Plane(Vector3 Normal, Vector3 Point)
    {
        public float Above(Vector3 point) => Vector3.Dot(point - Point, Normal);
    }
}
