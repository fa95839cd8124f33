namespace Playtest;

/// <summary>Steers a character controller along a route: pressed onto the ground, except in the jump over the gap.</summary>
public sealed class RoofRunner : Component
{
    private const float Speed = 8f;
    private const float FallSpeed = 10f;
    private const float RunUp = 1f;

    private float distance;

    public required CharacterController Controller { get; init; }

    public required BezierPath Route { get; init; }

    public bool IsJumping => Owner.Position.Z is > YardScenery.GapStart - RunUp and < YardScenery.GapEnd + RunUp;

    /// <summary>How far it is beside the route.</summary>
    public float Stray => ((Route.PointAt(distance, PathEnd.Stop) - Owner.Position) with { Y = 0f }).Length();

    protected override void OnUpdate()
    {
        distance += Speed * Clock.DeltaTime;
        Vector3 move = Route.PointAt(distance, PathEnd.Stop) - Owner.Position;
        Controller.Move(IsJumping ? move : move with { Y = -FallSpeed * Clock.DeltaTime });
        Owner.EulerAngles = Vector3.Up * Route.RotationAt(distance, PathEnd.Stop).EulerAngles.Y;
    }
}
