namespace Engine.Physics;

/// <summary>A component that hears of touches of the colliders on its object, and of those that the body on its object carries.</summary>
public interface ITriggerListener
{
    /// <summary>Once for each touch in which at least one of the two colliders is a trigger, at the end of a physics step.</summary>
    void OnTriggerEnter(Collider other);
}
