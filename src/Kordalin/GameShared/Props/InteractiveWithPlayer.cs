namespace Kordalin.GameShared;

/// <summary>A prop that acts once, when the player first walks into it.</summary>
public abstract class InteractiveWithPlayer : Base, ITriggerListener
{
    private bool isInteracted;

    /// <summary>Makes the object a trigger that the player meets. For whoever builds the template.</summary>
    public virtual void SetUp() => TriggerSetUp.Apply(Owner, GameLayers.PlayerInteractable);

    public virtual void OnTriggerEnter(Collider other)
    {
        if (isInteracted || other.Get<InteractablePlayer>() is not { } player) return;
        isInteracted = true;
        OnInteractedWithPlayer(player);
    }

    public abstract void OnInteractedWithPlayer(InteractablePlayer player);
}
