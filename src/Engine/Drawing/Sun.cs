namespace Engine.Drawing;

/// <summary>While one runs, daylight comes from above, behind and left of its object instead of the world's axes.</summary>
public sealed class Sun : Component
{
    private static readonly Vector3 Usual = new Vector3(-0.22f, 0.9f, -0.38f).Normalized;

    private static Sun? current;

    /// <summary>Towards the light, in world space.</summary>
    public static Vector3 Direction => current is null ? Usual : current.Owner.Rotation * Usual;

    protected override void OnEnable() => current = this;

    protected override void OnDisable()
    {
        if (current == this) current = null;
    }
}
