namespace Quorvin.Utils;

/// <summary>A position and Euler angles in degrees.</summary>
public class BaseEulerPoint
{
    public Vector3 position;
    public Vector3 eulerRotation;

    public BaseEulerPoint() { }

    public BaseEulerPoint(Vector3 position, Vector3 eulerRotation) => (this.position, this.eulerRotation) = (position, eulerRotation);
}
