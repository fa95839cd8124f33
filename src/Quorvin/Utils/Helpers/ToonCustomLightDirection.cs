/*
 * Every update gives the material the reverse of the object's forward direction, while the gizmo
 * arrow shows that direction unreversed.
 */
namespace Quorvin.Utils;

/// <summary>Lights a material along its object's forward direction.</summary>
public class ToonCustomLightDirection : Component, IGizmoSource
{
    public Material? material;

    public void DrawGizmos()
    {
        GizmosDrawer.Color = Rgba.Red;
        GizmosDrawer.DrawArrow(Owner.Position, Owner.Forward * 2f);
    }

    protected override void OnUpdate() => material?.SetVector(Material.LightDirectionId, new(-Owner.Forward, 0f));
}
