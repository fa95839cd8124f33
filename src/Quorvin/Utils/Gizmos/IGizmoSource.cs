namespace Quorvin.Utils;

/// <summary>A component that can show a developer its points and ranges, through <see cref="GizmosDrawer"/>. The game never asks it to.</summary>
public interface IGizmoSource
{
    void DrawGizmos();
}
