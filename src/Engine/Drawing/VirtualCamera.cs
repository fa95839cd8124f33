namespace Engine.Drawing;

/// <summary>A viewpoint for the main camera, which blends to the running one of highest priority; among equals, the last activated.</summary>
public sealed class VirtualCamera : Component
{
    public int Priority { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    /// <summary>Degrees about the line of sight.</summary>
    public float Roll { get; set; }

    /// <summary>How long the main camera takes to come here, and to go back when this one is switched off. 0 cuts.</summary>
    public float BlendSeconds { get; set; } = 0.5f;

    /// <summary>Whether the main camera is on its way between two viewpoints.</summary>
    public static bool IsBlending => CameraDirector.IsBlending;

    /// <summary>Whether the main camera is here or on its way here.</summary>
    public bool IsLive => CameraDirector.Live == this;

    internal static RunList<VirtualCamera> Running { get; } = new();

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
