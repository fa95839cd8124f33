namespace Quorvin.Utils;

/// <summary>The flight of a projectile under constant gravity.</summary>
public static class BalisticHelper
{
    public static Vector3 CalculatePosition(Vector3 from, Vector3 velocity, float time, Vector3 gravity) =>
        from + velocity * time + gravity * (0.5f * time * time);

    /// <summary>The launch velocity that arrives after that time.</summary>
    public static Vector3 CalculateVelocity(Vector3 from, Vector3 to, float time, Vector3 gravity) =>
        (to - from - gravity * (0.5f * time * time)) / time;

    /// <summary>Refills the list with a point for each time step, and the end point.</summary>
    public static void CalculatePathByVelocity(
        ref List<Vector3> points, Vector3 from, Vector3 velocity, float time, float timestep, Vector3 gravity)
    {
        if (time > 0f) ArgumentOutOfRangeException.ThrowIfNegativeOrZero(timestep);
        points.Clear();
        for (float t = 0f; t < time; t = points.Count * timestep) points.Add(CalculatePosition(from, velocity, t, gravity));
        points.Add(CalculatePosition(from, velocity, time, gravity));
    }
}
