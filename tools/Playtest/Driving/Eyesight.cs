namespace Playtest;

/// <summary>
/// What the main camera's picture shows of the world. A point is seen when it lies on the screen, no opaque picture of the interface
/// lies over it, and no solid drawn thing stands before it; colliders play no part, only what is drawn.
/// </summary>
public static class Eyesight
{
    // Lighter than this, an overlay can be seen through.
    private const float OpaqueAlpha = 0.8f;

    // A wall this close before the point is the thing's own surface, or the ground it stands on.
    private const float NearMiss = 0.3f;

    private static readonly Dictionary<Texture, byte[]> Pixels = [];
    private static readonly List<Solid> Solids = [];
    private static readonly List<(Rect Area, Image Image, float Alpha)> Overlays = [];
    private static int seenFrame = -1;

    /// <summary>Where on the canvas the point is seen, or null; the renderers inside <paramref name="own"/> do not hide it.</summary>
    public static Vector2? Sees(Vector3 point, SceneObject? own = null)
    {
        if (Camera.Main is not { } eye) return null;
        Vector3 seen = eye.WorldToScreen(point);
        if (seen.Z <= eye.NearClip || !Display.Area.Contains(seen.XY)) return null;
        Look(eye);
        return IsUnderOverlay(seen.XY) || IsBlocked(eye.Owner.Position, point, own, eye.NearClip) ? null : seen.XY;
    }

    /// <summary>
    /// A point of the thing that the eye sees: the one given if it is in sight, else the first of the middle, the top and the sides
    /// of what is drawn of <paramref name="own"/>, as a head shows above cover.
    /// </summary>
    public static Vector3? Glimpse(Vector3 point, SceneObject? own)
    {
        if (Sees(point, own) is not null) return point;
        if (own is null) return null;
        List<Bounds> boxes = [.. own.FindAllInChildren<ModelRenderer>().Where(model => model.IsRunning && model.Mesh is not null).Select(model => model.Bounds)];
        if (boxes.Count == 0) return null;
        Bounds box = boxes.Aggregate((all, next) => all.Including(next));
        Vector3 middle = box.Center, size = box.Size;
        Vector3[] tries =
        [
            middle,
            middle + new Vector3(0f, size.Y * 0.35f, 0f),
            middle + new Vector3(size.X * 0.3f, 0f, 0f),
            middle - new Vector3(size.X * 0.3f, 0f, 0f),
            middle + new Vector3(0f, 0f, size.Z * 0.3f),
            middle - new Vector3(0f, 0f, size.Z * 0.3f),
        ];
        return tries.Select(at => (Vector3?)at).FirstOrDefault(at => Sees(at!.Value, own) is not null);
    }

    /// <summary>Whether an opaque picture of the interface covers this canvas point, as a scope's dark mask does.</summary>
    public static bool IsUnderOverlay(Vector2 point)
    {
        if (Camera.Main is { } eye) Look(eye);
        foreach ((Rect area, Image image, float alpha) in Overlays)
        {
            if (area.Contains(point) && alpha * TexelAlpha(image, (point - area.Min) / area.Size) >= OpaqueAlpha) return true;
        }
        return false;
    }

    /// <summary>
    /// Whether a solid drawn thing, not inside <paramref name="own"/>, stands between the two points; nearer to the first than
    /// <paramref name="near"/>, nothing counts, as a camera draws nothing before its near plane.
    /// </summary>
    public static bool IsBlocked(Vector3 from, Vector3 to, SceneObject? own = null, float near = 0f)
    {
        float length = Vector3.Distance(from, to);
        if (length <= NearMiss) return false;
        Vector3 direction = (to - from) / length;
        float reach = length - NearMiss;
        foreach (Solid solid in Solids)
        {
            if (own is not null && solid.Renderer.Owner.IsInside(own)) continue;
            if (!Crosses(solid.Box, from, direction, reach)) continue;
            if (solid.IsHitBy(from, to, near / length, reach / length)) return true;
        }
        return false;
    }

    // Gathers, once a frame, what the camera draws solid and the overlays that hide the world.
    private static void Look(Camera eye)
    {
        if (seenFrame == Clock.FrameCount) return;
        seenFrame = Clock.FrameCount;
        Solids.Clear();
        foreach (ModelRenderer renderer in Scenes.FindAll<ModelRenderer>())
        {
            if (!renderer.IsRunning || renderer.Mesh is null || !Layers.IsInMask(renderer.Owner.Layer, eye.LayerMask)) continue;
            Material material = renderer.DrawnMaterial;
            if (material.Blending != Blending.Opaque || !material.TestsDepth) continue;
            Bounds box = renderer.Bounds;
            if (box.Size == Vector3.Zero) continue;
            Solids.Add(new Solid(renderer, box));
        }

        Overlays.Clear();
        foreach (Image image in Scenes.FindAll<Image>())
        {
            if (!image.IsRunning || !Sight.IsVisible(image.Owner)) continue;
            float alpha = image.Color.A * Sight.GroupAlphaOf(image.Owner);
            if (alpha >= OpaqueAlpha) Overlays.Add((image.Owner.Require<UiRect>().WorldArea, image, alpha));
        }
    }

    // The picture's own alpha at a point given as fractions of its rectangle; a plain image is solid.
    private static float TexelAlpha(Image image, Vector2 at)
    {
        Texture? texture = image.Sprite?.Texture ?? image.Texture;
        if (texture is not PaintedTexture painted) return 1f;
        if (!Pixels.TryGetValue(painted, out byte[]? pixels)) Pixels[painted] = pixels = painted.Paint();
        int x = Math.Clamp((int)(at.X * painted.Width), 0, painted.Width - 1);
        int y = Math.Clamp((int)((1f - at.Y) * painted.Height), 0, painted.Height - 1);
        return pixels[(y * painted.Width + x) * 4 + 3] / 255f;
    }

    // The slab test of a segment from a point along a unit direction against a box.
    private static bool Crosses(Bounds box, Vector3 from, Vector3 direction, float reach)
    {
        float near = 0f, far = reach;
        for (int axis = 0; axis < 3; axis++)
        {
            float origin = from[axis], step = direction[axis], min = box.Min[axis], max = box.Max[axis];
            if (MathF.Abs(step) < 1e-6f)
            {
                if (origin < min || origin > max) return false;
                continue;
            }

            float t1 = (min - origin) / step, t2 = (max - origin) / step;
            if (t1 > t2) (t1, t2) = (t2, t1);
            near = MathF.Max(near, t1);
            far = MathF.Min(far, t2);
            if (near > far) return false;
        }
        return true;
    }

    private sealed class Solid(ModelRenderer renderer, Bounds box)
    {
        public ModelRenderer Renderer => renderer;

        public Bounds Box => box;

        /// <summary>Whether a triangle of the mesh meets the segment between the given fractions of its length.</summary>
        public bool IsHitBy(Vector3 from, Vector3 to, float start, float reach)
        {
            if (!Matrix4x4.Invert(renderer.Owner.WorldMatrix, out Matrix4x4 toLocal)) return false;
            Vector3 origin = Vector3.Transform(from, toLocal), line = Vector3.Transform(to, toLocal) - origin;
            Geometry geometry = renderer.Mesh!.Geometry;
            ReadOnlySpan<Vector3> corners = geometry.Positions;
            int[] indices = geometry.Indices;
            for (int i = 0; i + 2 < indices.Length; i += 3)
            {
                if (Meets(origin, line, corners[indices[i]], corners[indices[i + 1]], corners[indices[i + 2]], start, reach)) return true;
            }
            return false;
        }

        // Where along the line a triangle is met, from either side, as a fraction of the line.
        private static bool Meets(Vector3 start, Vector3 line, Vector3 a, Vector3 b, Vector3 c, float least, float reach)
        {
            Vector3 ab = b - a, ac = c - a, p = Vector3.Cross(line, ac);
            float determinant = Vector3.Dot(ab, p);
            if (MathF.Abs(determinant) < 1e-9f) return false;
            float inverse = 1f / determinant;
            Vector3 s = start - a;
            float u = Vector3.Dot(s, p) * inverse;
            if (u is < 0f or > 1f) return false;
            Vector3 q = Vector3.Cross(s, ab);
            float v = Vector3.Dot(line, q) * inverse;
            if (v < 0f || u + v > 1f) return false;
            float t = Vector3.Dot(ac, q) * inverse;
            return t > least && t < reach;
        }
    }
}
