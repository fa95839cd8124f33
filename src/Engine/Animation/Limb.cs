namespace Engine.Animation;

public enum LimbGoal { LeftFoot, RightFoot, LeftHand, RightHand }

/// <summary>Two bones and their tip, bent by inverse kinematics so that the tip reaches a goal.</summary>
public sealed class Limb(LimbGoal goal, SceneObject upper, SceneObject lower, SceneObject tip)
{
    public LimbGoal Goal => goal;

    internal float Weight { get; set; }

    internal Vector3 Position { get; set; }

    internal Quaternion Rotation { get; set; }

    internal void Solve()
    {
        if (Weight <= 0f) return;
        Vector3 root = upper.Position, target = tip.Position.LerpTo(Position, Weight);
        Quaternion tipRotation = tip.Rotation.LerpTo(Rotation, Weight);
        Vector3 toRoot = root - lower.Position, toTip = tip.Position - lower.Position;

        // The joint opens, in the plane it already bends in, to the angle that spans the distance to the target.
        float spread = toRoot.LengthSquared() + toTip.LengthSquared() - Vector3.DistanceSquared(root, target);
        float cosine = spread / MathF.Max(2f * toRoot.Length() * toTip.Length(), 1e-6f);
        float wanted = MathF.Acos(Maths.Clamp(cosine, -1f, 1f)) * Maths.RadToDeg;
        Vector3 hinge = Vector3.Cross(toRoot, toTip).Normalized;
        lower.Rotation = Rotations.AroundAxis(hinge == Vector3.Zero ? lower.Right : hinge, wanted - toRoot.AngleTo(toTip)) * lower.Rotation;

        upper.Rotation = Rotations.FromTo(tip.Position - root, target - root) * upper.Rotation;
        tip.Rotation = tipRotation;
    }
}
