/*
 * Pairs a position with a quaternion rotation in mutable fields, which the empty constructor
 * leaves at their type defaults.
 */
namespace Quorvin.Utils;

/// <summary>A position and a rotation.</summary>
public class BasePoint
{
    public Vector3 position;
    public Quaternion rotation;

    public BasePoint() { }

    public BasePoint(Vector3 position, Quaternion rotation) => (this.position, this.rotation) = (position, rotation);
}
