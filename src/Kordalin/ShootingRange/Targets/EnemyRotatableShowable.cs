/*
 * Turns the hinge to one of three local rotations: reset jumps there at once, while show, hide and
 * death take a quarter of a second. Hiding and dying end in the same pose.
 */
namespace Kordalin.ShootingRange;

/// <summary>A hinge that flips its target up and down.</summary>
public sealed class EnemyRotatableShowable : IEnemyShowable
{
    private const float FlipSeconds = 0.25f;

    public Vector3 resetRotation;
    public Vector3 showRotation;
    public Vector3 deathRotation;

    public override void OnResetShowable() => SetLocalRotation(resetRotation);

    public override void PlayShowAnimation(Action? onFinish) => Flip(showRotation, onFinish);

    public override void PlayHideAnimation(Action? onFinish) => Flip(deathRotation, onFinish);

    public override void PlayDeathAnimation(Action? onFinish) => Flip(deathRotation, onFinish);

    private void Flip(Vector3 rotation, Action? onFinish)
    {
        // Stops the flip under way along with its callback, so a target hidden halfway up does not
        // come alive afterwards.
        KillSequences();
        Sequence(RotateLocal(Rotations.Euler(rotation), FlipSeconds), OnFinish(onFinish));
    }
}
