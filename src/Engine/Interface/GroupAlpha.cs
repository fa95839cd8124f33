namespace Engine.Interface;

/// <summary>Fades an element together with all its descendants.</summary>
public sealed class GroupAlpha : Component
{
    public float Alpha { get; set; } = 1f;

    /// <summary>When off, the pointer passes through the whole group.</summary>
    public bool IsHitEnabled { get; set; } = true;
}
