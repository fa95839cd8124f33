namespace Kordalin.GameShared;

/// <summary>A pane that shatters when the player runs through it.</summary>
public sealed class InteractiveWindow : InteractiveWithPlayer
{
    public required SceneObject fullGlassHolder;
    public required SceneObject brokenGlassHolder;
    public required Animator animator;

    public override void OnInteractedWithPlayer(InteractablePlayer player)
    {
        ShowBroken(true);
        DelaySequence(animator.CurrentStateLength, Owner.Destroy);
    }

    protected override void OnCreate() => ShowBroken(false);

    private void ShowBroken(bool isBroken)
    {
        fullGlassHolder.SetActive(!isBroken);
        brokenGlassHolder.SetActive(isBroken);
    }
}
