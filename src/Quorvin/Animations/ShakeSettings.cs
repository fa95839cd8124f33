namespace Quorvin;

/// <summary>How a position shakes.</summary>
public sealed class ShakeSettings
{
    public float duration;
    public Vector3 strength;

    /// <summary>The number of shakes.</summary>
    public int vibrato;
    public bool fadeOut;
}
