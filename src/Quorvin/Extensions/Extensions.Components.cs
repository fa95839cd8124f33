public static partial class Extensions
{
    public static void SetSizeDelta(this Image image, Vector2 size) => image.Rect.SizeDelta = size;

    /// <summary>
    /// Reads the present size and replaces its width, so the height stays.
    /// </summary>
    public static void SetSizeDeltaX(this Image image, float width) => image.SetSizeDelta(image.Rect.SizeDelta.NewSetX(width));

    public static void SetSizeDeltaY(this Image image, float height) => image.SetSizeDelta(image.Rect.SizeDelta.NewSetY(height));

    public static void ResetVelocity(this RigidBody body) => body.Velocity = body.AngularVelocity = Vector3.Zero;

    /// <summary>
    /// In two dimensions the spin is a single number, so the two values cannot share one chained
    /// assignment as they do in the 3D form.
    /// </summary>
    public static void ResetVelocity(this RigidBody2D body) => (body.Velocity, body.AngularVelocity) = (Vector2.Zero, 0f);

    /// <summary>The capsule's ends follow the object's scale; its radius does not.</summary>
    public static List<Collider> OverlapCapsule(this CapsuleCollider col, int layerMask = Layers.Everything)
    {
        Vector3 toEnd = Vector3.Zero;
        // Half the height less the radius is the distance from the capsule's centre to the centre
        // of either end sphere: height 2 and radius 0.5 give 0.5 each way. Direction serves as the
        // index of the axis.
        toEnd[col.Direction] = col.Height / 2f - col.Radius;
        Vector3 from = col.Owner.PointToWorld(col.Center - toEnd), to = col.Owner.PointToWorld(col.Center + toEnd);
        return PhysicsWorld.OverlapCapsule(from, to, col.Radius, layerMask);
    }

    public static string GetCurrentAnimationName(this Animator animator) => animator.CurrentClip.Name;

    /// <summary>An animator has one layer, number 0.</summary>
    public static float GetNormalizedTime(this Animator animator, int layer = 0)
    {
        // Any other layer throws, rather than quietly getting the time of layer 0.
        ArgumentOutOfRangeException.ThrowIfNotEqual(layer, 0);
        return animator.NormalizedTime;
    }

    public static void PlayAtNormalizedTime(this Animator animator, float normalizedTime) => animator.Seek(normalizedTime);
}
