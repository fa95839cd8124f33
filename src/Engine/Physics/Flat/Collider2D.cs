namespace Engine.Physics;

/// <summary>An outline in the xy plane. It is data only: casts and overlaps do not see it.</summary>
public abstract class Collider2D : Component
{
    public bool IsTrigger { get; set; }
}

/// <summary>An outline of closed paths, in local space.</summary>
public sealed class PolygonCollider2D : Collider2D
{
    public List<Vector2[]> Paths { get; set; } = [];
}
