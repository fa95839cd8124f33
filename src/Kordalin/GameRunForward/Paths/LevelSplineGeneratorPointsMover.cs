namespace Kordalin.GameRunForward;

/// <summary>Shows the points of the generator on the same object to a tool that moves them.</summary>
public sealed class LevelSplineGeneratorPointsMover : Component
{
    public List<Vector3> GetPoints() => Require<LevelSplineGenerator>().splinePoints;

    public float GetPointRadius() => Require<LevelSplineGenerator>().drawSplinePointsRadius;
}
