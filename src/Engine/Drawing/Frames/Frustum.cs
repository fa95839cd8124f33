/*
 * Takes six planes from a view-projection matrix and tests boxes against them by sign alone, so
 * the planes stay unnormalised.
 */
using System.Runtime.CompilerServices;

namespace Engine.Drawing;

/// <summary>The six planes round what a camera sees, facing inwards.</summary>
[InlineArray(6)]
internal struct Frustum
{
    private Vector4 plane;

    public static Frustum Of(in Matrix4x4 viewProjection)
    {
        Matrix4x4 m = Matrix4x4.Transpose(viewProjection);
        Frustum frustum = default;
        for (int axis = 0; axis < 3; axis++) (frustum[2 * axis], frustum[2 * axis + 1]) = (m.W + m[axis], m.W - m[axis]);
        return frustum;
    }

    public readonly bool MaySee(in Bounds bounds)
    {
        Vector4 center = new(bounds.Center, 1f), half = new(bounds.Size / 2f, 0f);
        foreach (Vector4 side in this)
        {
            // This measures the box's furthest corner along the plane's inward normal; if even
            // that is outside, so is the whole box.
            if (Vector4.Dot(side, center) + Vector4.Dot(Vector4.Abs(side), half) < 0f) return false;
        }
        return true;
    }
}
