using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Engine.Drawing;

/// <summary>
/// The planes of a list of triangles, to pick out the ones whose fronts an eye can see. A software renderer transforms, joins and
/// sets up each triangle it is handed before it finds that the triangle faces away; in a closed model about half do.
/// </summary>
public sealed class FrontFaces
{
    // How far past edge-on a triangle may seem to face away and still be kept, as a share of its distance from the eye: far
    // more than rounding can move it, and far less than a pixel of any triangle on the screen.
    private const float Slack = 1e-4f;

    // For each triangle, its normal (twice its area long), the normal's product with a corner, negated, and the normal's length;
    // each in a row of its own, so that eight are tested at once. The rows are padded to a multiple of eight.
    private readonly float[] x, y, z, offset, area;
    private readonly int count;
    private readonly float reach;

    /// <param name="positions">The corners.</param>
    /// <param name="indices">Three for each triangle, in the winding whose front <see cref="Geometry"/> describes.</param>
    public FrontFaces(ReadOnlySpan<Vector3> positions, ReadOnlySpan<ushort> indices)
    {
        count = indices.Length / 3;
        int padded = (count + Lanes - 1) / Lanes * Lanes;
        (x, y, z, offset, area) = (new float[padded], new float[padded], new float[padded], new float[padded], new float[padded]);
        for (int triangle = 0; triangle < count; triangle++)
        {
            Vector3 a = positions[indices[3 * triangle]], b = positions[indices[3 * triangle + 1]], c = positions[indices[3 * triangle + 2]];
            Vector3 normal = Vector3.Cross(b - a, c - a);
            (x[triangle], y[triangle], z[triangle]) = (normal.X, normal.Y, normal.Z);
            offset[triangle] = -Vector3.Dot(normal, a);
            area[triangle] = normal.Length();
        }
        foreach (Vector3 position in positions) reach = MathF.Max(reach, position.Length());
    }

    /// <summary>
    /// Where the camera of a view and projection stands, as a point of four coordinates: its place with a w of 1, or for a camera
    /// that looks along parallel lines, the way back towards it with a w of 0. Null if the matrix has no such point, or if it
    /// flattens depth, as a drawing of the screen's own plane does.
    /// </summary>
    public static Vector4? EyeOf(in Matrix4x4 viewProjection)
    {
        // The eye is the one point that the projection sends to no place on the screen: x, y and w all come out zero.
        Matrix4x4 m = viewProjection;
        Vector4 x = new(m.M11, m.M21, m.M31, m.M41), y = new(m.M12, m.M22, m.M32, m.M42), w = new(m.M14, m.M24, m.M34, m.M44);
        Vector4 eye = new(
            Minor(x.Y, x.Z, x.W, y.Y, y.Z, y.W, w.Y, w.Z, w.W),
            -Minor(x.X, x.Z, x.W, y.X, y.Z, y.W, w.X, w.Z, w.W),
            Minor(x.X, x.Y, x.W, y.X, y.Y, y.W, w.X, w.Y, w.W),
            -Minor(x.X, x.Y, x.Z, y.X, y.Y, y.Z, w.X, w.Y, w.Z));
        float size = eye.Length();
        if (!(size > 0f) || !float.IsFinite(size)) return null;
        eye /= size;
        if (MathF.Abs(eye.W) > 1e-6f) return eye / eye.W;

        // Towards the camera, depth falls; a projection that flattens depth has no side that faces it.
        float towards = Vector4.Dot(eye, new Vector4(m.M13, m.M23, m.M33, m.M43));
        if (MathF.Abs(towards) < 1e-9f) return null;
        return towards > 0f ? -eye : eye;

        static float Minor(float a, float b, float c, float d, float e, float f, float g, float h, float i) =>
            a * (e * i - f * h) - b * (d * i - f * g) + c * (d * h - e * g);
    }

    /// <summary>An eye from <see cref="EyeOf"/> as a model placed by <paramref name="world"/> sees it, in the model's own space.</summary>
    public static Vector4? Seen(Vector4 eye, in Matrix4x4 world) =>
        Matrix4x4.Invert(world, out Matrix4x4 toModel) ? Vector4.Transform(eye, toModel) : null;

    /// <summary>
    /// Copies the indices of the triangles in <paramref name="triangles"/> whose fronts face <paramref name="eye"/>, in their
    /// order, and returns how many indices it wrote.
    /// </summary>
    /// <param name="eye">In the model's own space, from <see cref="Seen"/>.</param>
    /// <param name="indices">The list that this was made from.</param>
    /// <param name="into">Room for all the indices of the range.</param>
    public int Pick(Vector4 eye, Range triangles, ReadOnlySpan<ushort> indices, Span<ushort> into)
    {
        (int first, int length) = triangles.GetOffsetAndLength(count);
        if (indices.Length < 3 * count) throw new ArgumentException("These are not the indices that the planes were made from.", nameof(indices));
        if (into.Length < 3 * length) throw new ArgumentException("There is no room for the range's indices.", nameof(into));
        float tolerance = -Slack * (new Vector3(eye.X, eye.Y, eye.Z).Length() + MathF.Abs(eye.W) * reach);
        ref readonly ushort from = ref MemoryMarshal.GetReference(indices);
        ref ushort to = ref MemoryMarshal.GetReference(into);
        int written = 0, triangle = first, end = first + length;

        if (Vector256.IsHardwareAccelerated)
        {
            Vector256<float> eyeX = Vector256.Create(eye.X), eyeY = Vector256.Create(eye.Y), eyeZ = Vector256.Create(eye.Z);
            Vector256<float> eyeW = Vector256.Create(eye.W), least = Vector256.Create(tolerance);
            for (; triangle + Lanes <= end; triangle += Lanes)
            {
                Vector256<float> side = Load(x, triangle) * eyeX + Load(y, triangle) * eyeY + Load(z, triangle) * eyeZ + Load(offset, triangle) * eyeW;
                uint kept = Vector256.GreaterThanOrEqual(side, least * Load(area, triangle)).ExtractMostSignificantBits();
                for (; kept != 0; kept &= kept - 1) Copy(triangle + BitOperations.TrailingZeroCount(kept), in from, ref to, ref written);
            }
        }
        for (; triangle < end; triangle++)
        {
            float side = x[triangle] * eye.X + y[triangle] * eye.Y + z[triangle] * eye.Z + offset[triangle] * eye.W;
            if (side >= tolerance * area[triangle]) Copy(triangle, in from, ref to, ref written);
        }
        return written;
    }

    private static int Lanes => Vector256<float>.Count;

    private static Vector256<float> Load(float[] row, int at) => Vector256.LoadUnsafe(ref MemoryMarshal.GetArrayDataReference(row), (nuint)at);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Copy(int triangle, ref readonly ushort from, ref ushort to, ref int written)
    {
        Unsafe.Add(ref to, written) = Unsafe.Add(ref Unsafe.AsRef(in from), 3 * triangle);
        Unsafe.Add(ref to, written + 1) = Unsafe.Add(ref Unsafe.AsRef(in from), 3 * triangle + 1);
        Unsafe.Add(ref to, written + 2) = Unsafe.Add(ref Unsafe.AsRef(in from), 3 * triangle + 2);
        written += 3;
    }
}
