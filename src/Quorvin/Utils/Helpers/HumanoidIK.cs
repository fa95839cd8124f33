/*
 * While enabled, SetGoals answers the animator's SolvingLimbs event and reads the targets afresh,
 * so moving targets are followed. The ikActive flag does not unsubscribe; it only switches the
 * weight between 1 and 0.
 */
namespace Quorvin.Utils;

/// <summary>Pulls a figure's hands and feet to their targets.</summary>
public class HumanoidIK : Component
{
    public BodyPart[] bodyParts = [];
    public bool ikActive;

    private Animator animator = null!;

    public bool IsEnabled() => ikActive;

    public void ActivateIK() => ikActive = true;

    public void DeactivateIK() => ikActive = false;

    protected override void OnCreate() => animator = Require<Animator>();

    protected override void OnEnable() => animator.SolvingLimbs += SetGoals;

    protected override void OnDisable()
    {
        animator.SolvingLimbs -= SetGoals;
        // SetGoals no longer runs after this, so the weights are put to zero here.
        foreach (BodyPart part in bodyParts) animator.SetLimbGoal(part.avatarIKGoal, 0f);
    }

    private void SetGoals()
    {
        foreach (BodyPart part in bodyParts)
        {
            animator.SetLimbGoal(part.avatarIKGoal, ikActive ? 1f : 0f, part.target.Position, part.target.Rotation);
        }
    }

    /// <summary>A hand or foot, and what it reaches for.</summary>
    public sealed record BodyPart(LimbGoal avatarIKGoal, SceneObject target);
}
