using System.Runtime.InteropServices;

namespace Content.Models;

/// <summary>Collects coloured solids into one piece of geometry. Every call returns the builder; angles are degrees.</summary>
public sealed partial class MeshBuilder
{
    private const float TinyArea = 1e-12f;

    private readonly Dictionary<Vertex, int> numbers = [];
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<System.Range> solids = [];
    private Matrix4x4 placement = Matrix4x4.Identity;
    private Matrix4x4 normalPlacement = Matrix4x4.Identity;
    private Func<Vector3, Rgba> paint = _ => Rgba.White;

    /// <summary>Texture repeats per unit. Coordinates are projected along each face's main axis.</summary>
    public float UvScale { get; set; } = 1f;

    /// <summary>Colours what is added from now on.</summary>
    public MeshBuilder Paint(Rgba color) => Paint(_ => color);

    /// <summary>Blends between two colours by height in the finished mesh.</summary>
    public MeshBuilder Paint(Rgba low, Rgba high, float lowY, float highY) =>
        Paint(point => Rgba.Lerp(low, high, Maths.InverseLerp(lowY, highY, point.Y)));

    public MeshBuilder Paint(Func<Vector3, Rgba> colorAt)
    {
        paint = colorAt;
        return this;
    }

    public MeshBuilder At(Vector3 position, Action<MeshBuilder> build) => At(position, default, build);

    public MeshBuilder At(Vector3 position, Vector3 euler, Action<MeshBuilder> build) => At(position, euler, Vector3.One, build);

    /// <summary>Builds a group in a space of its own. Paint chosen inside stays inside.</summary>
    public MeshBuilder At(Vector3 position, Vector3 euler, Vector3 scale, Action<MeshBuilder> build) =>
        Within(Matrix4x4.CreateScale(scale) * Pose(position, Rotations.Euler(euler)), build);

    /// <summary>Builds a group and its reflection, left and right.</summary>
    public MeshBuilder MirrorX(Action<MeshBuilder> build) => Mirror(new(-1f, 1f, 1f), build);

    public MeshBuilder MirrorY(Action<MeshBuilder> build) => Mirror(new(1f, -1f, 1f), build);

    public MeshBuilder MirrorZ(Action<MeshBuilder> build) => Mirror(new(1f, 1f, -1f), build);

    /// <summary>Builds a group several times, each a step further.</summary>
    public MeshBuilder Repeat(int count, Vector3 step, Action<MeshBuilder> build)
    {
        for (int i = 0; i < count; i++) At(step * i, build);
        return this;
    }

    /// <summary>Builds a group several times, evenly round an axis through the origin.</summary>
    public MeshBuilder Around(int count, Vector3 axis, Action<MeshBuilder> build)
    {
        for (int i = 0; i < count; i++) Within(Pose(default, Rotations.AroundAxis(axis, 360f * i / count)), build);
        return this;
    }

    /// <summary>Merges a finished mesh in, keeping its colours.</summary>
    public MeshBuilder Add(Mesh mesh, Vector3 position = default, Vector3 euler = default, float scale = 1f) =>
        At(position, euler, new Vector3(scale), _ =>
        {
            Geometry source = mesh.Geometry;
            foreach (int[] corners in source.Indices.Chunk(3))
            {
                Face(
                    [.. corners.Select(i => source.Positions[i])],
                    [.. corners.Select(i => source.Normals[i])],
                    [.. corners.Select(i => source.Colors.Length > 0 ? source.Colors[i] : Rgba.White)]);
            }
        });

    /// <summary>A flat convex polygon, seen from the side on which its corners run clockwise.</summary>
    public MeshBuilder Polygon(params Vector3[] corners) => FlatFace(AreaNormal(corners), corners);

    /// <summary>A rectangle facing -z that shows a whole texture once. Euler (90, 0, 0) lays it on the ground.</summary>
    public MeshBuilder Quad(Vector3 center, Vector2 size, Vector3 euler = default) => At(center, euler, _ =>
    {
        Vector2[] uvs = [new(0f, 0f), new(0f, 1f), new(1f, 1f), new(1f, 0f)];
        Face([.. uvs.Select(uv => new Vector3((uv - new Vector2(0.5f)) * size, 0f))], [.. uvs.Select(_ => Vector3.Back)], uvs: uvs);
    });

    /// <summary>The geometry, without the faces that lie wholly inside one of its closed solids and so can never be seen.</summary>
    public Geometry ToGeometry()
    {
        Vector3[] positions = [.. vertices.Select(v => v.Position)];
        bool[] isHidden = HiddenFaces.Find(positions, CollectionsMarshal.AsSpan(indices), [.. solids]);

        // The corners that only hidden faces used go with them.
        var numberOf = new int[vertices.Count];
        Array.Fill(numberOf, -1);
        List<Vertex> kept = [];
        List<int> keptIndices = [];
        for (int triangle = 0; triangle < isHidden.Length; triangle++)
        {
            if (isHidden[triangle]) continue;
            for (int corner = 3 * triangle; corner < 3 * triangle + 3; corner++)
            {
                int index = indices[corner];
                if (numberOf[index] < 0)
                {
                    numberOf[index] = kept.Count;
                    kept.Add(vertices[index]);
                }
                keptIndices.Add(numberOf[index]);
            }
        }
        return new([.. kept.Select(v => v.Position)], [.. kept.Select(v => v.Normal)], [.. keptIndices])
        {
            Colors = [.. kept.Select(v => v.Color)],
            UvSets = [[.. kept.Select(v => v.Uv)]],
        };
    }

    private static Matrix4x4 Pose(Vector3 position, Quaternion rotation) =>
        Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);

    private static Vector3 AreaNormal(Vector3[] corners)
    {
        Vector3 sum = default;
        for (int i = 2; i < corners.Length; i++) sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return sum;
    }

    // Notes the faces that a call adds as one closed solid, which hides whatever lies inside it.
    private MeshBuilder Solid(Action<MeshBuilder> build)
    {
        int first = indices.Count;
        build(this);
        AddSolid(first);
        return this;
    }

    private void AddSolid(int firstIndex)
    {
        if (indices.Count > firstIndex) solids.Add(firstIndex..indices.Count);
    }

    private MeshBuilder Mirror(Vector3 flip, Action<MeshBuilder> build) => At(default, build).Within(Matrix4x4.CreateScale(flip), build);

    private MeshBuilder Within(Matrix4x4 space, Action<MeshBuilder> build)
    {
        var outer = (placement, normalPlacement, paint);
        placement = space * placement;
        normalPlacement = Matrix4x4.Invert(placement, out Matrix4x4 inverse) ? Matrix4x4.Transpose(inverse) : placement;
        build(this);
        (placement, normalPlacement, paint) = outer;
        return this;
    }

    /// <summary>Adds a flat-shaded convex polygon that faces roughly <paramref name="outward"/>, whichever way its corners run.</summary>
    private MeshBuilder FlatFace(Vector3 outward, params Vector3[] corners)
    {
        Vector3 normal = AreaNormal(corners);
        if (normal == Vector3.Zero) return this;
        normal = Vector3.Normalize(Vector3.Dot(normal, outward) < 0f ? -normal : normal);
        Face(corners, [.. corners.Select(_ => normal)]);
        return this;
    }

    // The winding follows the normals, so neither a solid nor a mirrored group has to mind the order of its corners.
    private void Face(Vector3[] corners, Vector3[] normals, Rgba[]? colors = null, Vector2[]? uvs = null)
    {
        Vector3[] points = [.. corners.Select(corner => Vector3.Transform(corner, placement))];
        normals = [.. normals.Select(normal => Vector3.TransformNormal(normal, normalPlacement).Normalized)];
        Vector3 facing = normals.Aggregate(Vector3.Add);
        for (int i = 2; i < points.Length; i++)
        {
            Vector3 area = Vector3.Cross(points[i - 1] - points[0], points[i] - points[0]);
            if (area.LengthSquared() < TinyArea * TinyArea || points[i].Equals(points[i - 1])) continue;
            bool isReversed = Vector3.Dot(area, facing) < 0f;
            indices.AddRange(Number(0), Number(isReversed ? i : i - 1), Number(isReversed ? i - 1 : i));
        }

        int Number(int i)
        {
            var vertex = new Vertex(points[i], normals[i], colors?[i] ?? paint(points[i]), uvs?[i] ?? Project(points[i], facing));
            if (numbers.TryAdd(vertex, vertices.Count)) vertices.Add(vertex);
            return numbers[vertex];
        }
    }

    private Vector2 Project(Vector3 point, Vector3 facing)
    {
        Vector3 weight = Vector3.Abs(facing);
        if (weight.Z >= weight.X && weight.Z >= weight.Y) return new Vector2(point.X, point.Y) * UvScale;
        return (weight.X >= weight.Y ? new Vector2(point.Z, point.Y) : new Vector2(point.X, point.Z)) * UvScale;
    }

    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, Rgba Color, Vector2 Uv);
}
