namespace Content.Models;

public sealed partial class MeshBuilder
{
    private const int DefaultSides = 12;

    /// <summary>Round solids with no more sides than this are faceted: nuts, pyramids, crystals.</summary>
    private const int FacetedSides = 6;

    /// <summary>The cosine of the sharpest bend in a profile that is still shaded as a curve.</summary>
    private const float SmoothBend = 0.75f;

    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, int sides = DefaultSides, float bevel = 0f) =>
        Cone(from, to, radius, radius, sides, bevel);

    public MeshBuilder Cone(Vector3 from, Vector3 to, float fromRadius, float toRadius = 0f, int sides = DefaultSides, float bevel = 0f)
    {
        float length = Vector3.Distance(from, to), cut = BevelFor(length, bevel);
        Vector2[] profile =
        [
            new(0f, 0f), new(MathF.Max(0f, fromRadius - cut), 0f), new(fromRadius, cut),
            new(toRadius, length - cut), new(MathF.Max(0f, toRadius - cut), length), new(0f, length),
        ];
        return Lathe(from, to - from, profile, sides);
    }

    /// <summary>A cylinder with a bore.</summary>
    public MeshBuilder Tube(Vector3 from, Vector3 to, float radius, float bore, int sides = DefaultSides)
    {
        float length = Vector3.Distance(from, to);
        return Lathe(from, to - from, [new(bore, 0f), new(radius, 0f), new(radius, length), new(bore, length), new(bore, 0f)], sides);
    }

    public MeshBuilder Sphere(Vector3 center, float radius, int sides = DefaultSides) =>
        Lathe(center, Vector3.Up, Outlines.Arc(default, radius, -90f, 90f, Math.Max(2, sides / 2)), sides);

    public MeshBuilder Ellipsoid(Vector3 center, Vector3 radii, int sides = DefaultSides, Vector3 euler = default) =>
        At(center, euler, radii, _ => Sphere(default, 1f, sides));

    /// <summary>Half a sphere, closed below, that bulges along the axis.</summary>
    public MeshBuilder Dome(Vector3 center, Vector3 axis, float radius, int sides = DefaultSides) =>
        Lathe(center, axis, [default, .. Outlines.Arc(default, radius, 0f, 90f, QuarterSteps(sides))], sides);

    /// <summary>Two spheres about the given points and the hull between them; a second radius makes a tapering limb.</summary>
    public MeshBuilder Capsule(Vector3 from, Vector3 to, float radius, float? toRadius = null, int sides = DefaultSides)
    {
        Vector2[] low = Outlines.Arc(default, radius, -90f, 0f, QuarterSteps(sides));
        Vector2[] high = Outlines.Arc(new(0f, Vector3.Distance(from, to)), toRadius ?? radius, 0f, 90f, QuarterSteps(sides));
        return Lathe(from, to - from, [.. low, .. high], sides);
    }

    /// <summary>A ring round the axis; <paramref name="thickness"/> is the radius of its wire.</summary>
    public MeshBuilder Torus(Vector3 center, Vector3 axis, float radius, float thickness, int sides = 16) =>
        Lathe(center, axis, Outlines.Arc(new(radius, 0f), thickness, -90f, 270f, 6), sides, smoothBend: 0f);

    /// <summary>A bent wire in the xy plane, between two angles counted from +x towards +y.</summary>
    public MeshBuilder Arc(Vector3 center, float radius, float thickness, float from, float to, Vector3 euler = default, int steps = 8) =>
        At(center, euler, _ => Pipe([.. Outlines.Arc(default, radius, from, to, steps).Select(p => new Vector3(p, 0f))], thickness));

    /// <summary>A closed wire through at least two points.</summary>
    public MeshBuilder Pipe(Vector3[] path, float radius, int sides = 8)
    {
        Vector3 heading = Vector3.Up;
        Quaternion frame = Quaternion.Identity;
        Vector3[] last = [];
        for (int i = 0; i < path.Length; i++)
        {
            Vector3 point = path[i];
            Vector3 next = (point - path[Math.Max(i - 1, 0)]).Normalized + (path[Math.Min(i + 1, path.Length - 1)] - point).Normalized;
            (frame, heading) = (Rotations.FromTo(heading, next) * frame, next);
            Vector3[] ring = [.. Enumerable.Range(0, sides).Select(side => frame * Spoke(side, sides))];
            if (i == 0 || i == path.Length - 1) FlatFace(i == 0 ? -heading : heading, [.. ring.Select(spoke => point + spoke * radius)]);
            for (int a = 0; a < last.Length; a++)
            {
                int b = (a + 1) % sides;
                Face(
                    [path[i - 1] + last[a] * radius, path[i - 1] + last[b] * radius, point + ring[b] * radius, point + ring[a] * radius],
                    [last[a], last[b], ring[b], ring[a]]);
            }
            last = ring;
        }
        return this;
    }

    /// <summary>
    /// Spins a profile of (radius, height) points round an axis. List the outside from the bottom up, and begin and end at
    /// radius 0 to close it.
    /// </summary>
    public MeshBuilder Lathe(Vector3 origin, Vector3 axis, Vector2[] profile, int sides = DefaultSides, float smoothBend = SmoothBend)
    {
        Vector2[] points = Outlines.WithoutRepeats(profile);
        Vector2[] normals = [.. points.Zip(points.Skip(1), (low, high) => Vector2.Normalize(new(high.Y - low.Y, low.X - high.X)))];
        bool isClosed = points.Length > 2 && points[0].X == 0f && points[^1].X == 0f;
        int firstIndex = indices.Count;
        Within(Pose(origin, Rotations.FromTo(Vector3.Up, axis)), _ =>
        {
            for (int band = 0; band < normals.Length; band++)
            {
                Vector2 low = points[band], high = points[band + 1];
                Vector2 lowNormal = NormalAt(low, band, band - 1), highNormal = NormalAt(high, band, band + 1);
                for (int side = 0; side < sides; side++)
                {
                    Vector3 a = Spoke(side, sides), b = Spoke(side + 1, sides);
                    Vector3[] corners = [Spin(low, a), Spin(low, b), Spin(high, b), Spin(high, a)];
                    if (sides <= FacetedSides) FlatFace(Spin(normals[band], (a + b).Normalized), corners);
                    else Face(corners, [Spin(lowNormal, a), Spin(lowNormal, b), Spin(highNormal, b), Spin(highNormal, a)]);
                }
            }
        });
        if (isClosed) AddSolid(firstIndex);
        return this;

        Vector2 NormalAt(Vector2 point, int band, int neighbour)
        {
            Vector2 own = normals[band];
            // At a pole the surface meets its own reflection.
            Vector2 other = neighbour >= 0 && neighbour < normals.Length ? normals[neighbour]
                : point.X == 0f ? own with { X = -own.X } : own;
            return Vector2.Dot(own, other) > smoothBend ? (own + other).Normalized : own;
        }
    }

    private static int QuarterSteps(int sides) => Math.Max(2, (sides + 2) / 4);

    private static Vector3 Spin(Vector2 point, Vector3 spoke) => spoke * point.X + Vector3.Up * point.Y;

    // Half a step round, so that a four-sided solid is square to the axes.
    private static Vector3 Spoke(int side, int sides)
    {
        (float sin, float cos) = MathF.SinCos((side % sides + 0.5f) * MathF.Tau / sides);
        return new(cos, 0f, sin);
    }
}
