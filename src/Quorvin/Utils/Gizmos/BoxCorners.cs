/*
 * Stores a box as a centre and four front corners relative to it; the back corners are their
 * negatives, since each corner of a box lies opposite another through the centre. Turning the four
 * therefore turns all eight, and moving origin moves the whole box. The absolute corners are
 * computed at each read from the current fields.
 */
namespace Quorvin.Utils;

/// <summary>The eight corners of a turned box. Its front is the face towards -z.</summary>
public abstract class BoxCorners
{
    public Vector3 origin;
    public Vector3 localFrontTopLeft;
    public Vector3 localFrontTopRight;
    public Vector3 localFrontBottomLeft;
    public Vector3 localFrontBottomRight;

    protected BoxCorners(Vector3 origin, Vector3 halfExtents, Quaternion? orientation)
    {
        this.origin = origin;
        // The signs pick the corner: half extents (1, 2, 3) give (-1, 2, -3) here.
        localFrontTopLeft = halfExtents * new Vector3(-1f, 1f, -1f);
        localFrontTopRight = halfExtents * new Vector3(1f, 1f, -1f);
        localFrontBottomLeft = -halfExtents;
        localFrontBottomRight = halfExtents * new Vector3(1f, -1f, -1f);
        if (orientation is { } turn) Rotate(turn);
    }

    /// <summary>
    /// With half extents (1, 2, 3) and no turn, front bottom right (1, -2, -3) negated gives (-1,
    /// 2, 3).
    /// </summary>
    public Vector3 LocalBackTopLeft => -localFrontBottomRight;

    public Vector3 LocalBackTopRight => -localFrontBottomLeft;

    public Vector3 LocalBackBottomLeft => -localFrontTopRight;

    public Vector3 LocalBackBottomRight => -localFrontTopLeft;

    public Vector3 FrontTopLeft => origin + localFrontTopLeft;

    public Vector3 FrontTopRight => origin + localFrontTopRight;

    public Vector3 FrontBottomLeft => origin + localFrontBottomLeft;

    public Vector3 FrontBottomRight => origin + localFrontBottomRight;

    public Vector3 BackTopLeft => origin + LocalBackTopLeft;

    public Vector3 BackTopRight => origin + LocalBackTopRight;

    public Vector3 BackBottomLeft => origin + LocalBackBottomLeft;

    public Vector3 BackBottomRight => origin + LocalBackBottomRight;

    /// <summary>Round the front face, then round the back face.</summary>
    internal Vector3[] All =>
        [FrontTopLeft, FrontTopRight, FrontBottomRight, FrontBottomLeft, BackTopLeft, BackTopRight, BackBottomRight, BackBottomLeft];

    /// <summary>
    /// Turns about the centre, on top of any earlier turn: two calls of 30 degrees about one axis
    /// make 60.
    /// </summary>
    public void Rotate(Quaternion orientation)
    {
        localFrontTopLeft = orientation * localFrontTopLeft;
        localFrontTopRight = orientation * localFrontTopRight;
        localFrontBottomLeft = orientation * localFrontBottomLeft;
        localFrontBottomRight = orientation * localFrontBottomRight;
    }
}
