namespace Playtest;

/// <summary>A trigger that remembers which marchers have entered it.</summary>
public sealed class Checkpoint : Component, ITriggerListener
{
    public HashSet<Marcher> Visitors { get; } = [];

    public void OnTriggerEnter(Collider other)
    {
        if (other.Get<Marcher>() is { } marcher) Visitors.Add(marcher);
    }
}
