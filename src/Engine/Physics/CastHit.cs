namespace Engine.Physics;

/// <summary>Where a cast met a collider: the point and normal on its surface, and how far the cast had travelled.</summary>
public readonly record struct CastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The collider's object.</summary>
    public SceneObject Owner => Collider.Owner;
}
