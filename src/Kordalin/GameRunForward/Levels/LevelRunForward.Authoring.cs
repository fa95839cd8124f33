/*
 * Offers editing aids for a level: mirroring it sideways, fitting roof boxes to their meshes and
 * drawing the path ends. Mirroring has to treat paths, barrels, scenery and enemy formations
 * alike, or they would no longer line up. Roof fitting compares two downward probes, one before
 * and one after a temporary mesh collider is added.
 */
namespace Kordalin.GameRunForward;

public partial class LevelRunForward : IGizmoSource
{
    private const float RoofProbeReach = 50f;

    /// <summary>Swaps the level's left and right.</summary>
    public void FlipLevelAlongZ()
    {
        foreach (SplineData data in splinesData) Mirror(data.endPoint);
        foreach (BezierPath path in FindAllInChildren<BezierPath>()) path.Anchors = [.. path.Anchors.Select(at => at with { X = -at.X })];
        foreach (ExplodableBarrel barrel in FindAllInChildren<ExplodableBarrel>()) Mirror(barrel.Owner);
        foreach (SceneObject holder in ChildrenNamed("background").Take(1).Concat(ChildrenNamed("view + colliders [roof]")))
        {
            // The holder itself stays put and only what is below it is mirrored. Each part is
            // flipped in its own parent's space, so nested parts add up to one mirrored whole.
            foreach (SceneObject part in holder.SelfAndDescendants().Skip(1)) Mirror(part);
        }

        foreach (IFormationsProvider provider in FindAllInChildren<IFormationsProvider>()) provider.FlipMatriciesOffsetX();
    }

    /// <summary>Moves each roof's box so that its top lies where the roof's mesh does. The level has to be in a scene.</summary>
    public void FixRoofColliders()
    {
        foreach (BoxCollider box in FindAllInChildren<BoxCollider>())
        {
            if (box.Get<ModelRenderer>() is not { Mesh: { } mesh } roof || !mesh.Name.Contains("roof")) continue;
            // The box is measured before the mesh collider exists, since afterwards the probe
            // could hit either. With the box top at 3 and the mesh at 3.4, the box moves up by
            // 0.4.
            float boxHeight = MeasureHeight(roof);
            MeshCollider exact = box.Owner.Add(new MeshCollider { Mesh = mesh });
            float difference = MeasureHeight(roof) - boxHeight;
            box.Center += Vector3.Up * difference;
            Log.Info($"{difference}");
            // The exact collider serves only for measuring and must be gone before the next roof
            // is probed.
            exact.DestroyNow();
        }
    }

    public void DrawGizmos()
    {
        GizmosDrawer.Color = Rgba.Hex(0xFF0000);
        foreach (SplineData data in splinesData)
        {
            GizmosDrawer.DrawSphere(data.endPoint.Position, 0.1f);
            GizmosDrawer.DrawArrow(data.endPoint.Position, data.endPoint.Forward, 0.25f, 20f);
        }
    }

    private static void Mirror(SceneObject target)
    {
        // A part at (2, 0, 5) with a yaw of 30 ends at (-2, 0, 5) with a yaw of -30.
        target.LocalPosition *= new Vector3(-1f, 1f, 1f);
        target.LocalEulerAngles *= new Vector3(1f, -1f, 1f);
    }

    private static float MeasureHeight(ModelRenderer roof)
    {
        Vector3 from = roof.Bounds.Center + Vector3.Up * RoofProbeReach, to = roof.Bounds.Center + Vector3.Down * RoofProbeReach;
        Log.Info($"{roof.Name} {from.ToQuorvinString()}  {to.ToQuorvinString()}");
        // Finding no collider is an error, because any substitute height would move the box by a
        // meaningless amount.
        return PhysicsWorld.Linecast(from, to, out CastHit hit) ? hit.Point.Y : throw new InvalidOperationException("No raycast detected");
    }

    private IEnumerable<SceneObject> ChildrenNamed(string part) =>
        Owner.Children.Where(child => child.Name.Contains(part, StringComparison.OrdinalIgnoreCase));
}
