/*
 * Steers a body over the ground towards a goal at a steady speed, turning it smoothly, and swaps
 * its two goals on arrival.
 */
namespace Playtest;

/// <summary>Steers a body by velocity, to and fro between two goals.</summary>
public sealed class Marcher : Component
{
    private const float Speed = 3f;
    private const float TurnRate = 8f;
    private const float ArrivalDistance = 1f;

    public required RigidBody Body { get; init; }

    public Vector3 Goal { get; set; }

    public Vector3 NextGoal { get; set; }

    protected override void OnPhysicsStep()
    {
        Vector3 way = (Goal - Owner.Position) with { Y = 0f };
        // The way is already worked out, so the new goal takes effect from the next step.
        if (way.Length() < ArrivalDistance) (Goal, NextGoal) = (NextGoal, Goal);
        Owner.Rotation = Owner.Rotation.LerpTo(Rotations.Look(way), TurnRate * Clock.DeltaTime);
        Body.Velocity = way.Normalized * Speed;
    }
}
