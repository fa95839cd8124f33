namespace Engine.Animation;

public sealed partial class Animator
{
    /// <summary>Raised each frame between the clip's pose and the bending of the limbs: the time to set their goals.</summary>
    [field: NotCopied]
    public event Action? SolvingLimbs;

    /// <summary>The arms and legs that can reach for a goal.</summary>
    public Limb[] Limbs { get; init; } = [];

    /// <summary>Sets where a hand or foot should be, in world space. Weight 0 lets it go; a figure without that limb ignores it.</summary>
    public void SetLimbGoal(LimbGoal goal, float weight, Vector3 position = default, Quaternion rotation = default)
    {
        foreach (Limb limb in Limbs)
        {
            if (limb.Goal == goal) (limb.Weight, limb.Position, limb.Rotation) = (Maths.Clamp01(weight), position, rotation);
        }
    }

    private void SolveLimbs()
    {
        SolvingLimbs?.Invoke();
        foreach (Limb limb in Limbs) limb.Solve();
    }
}
