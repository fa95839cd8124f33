namespace Kordalin.Global;

/// <summary>Scales its object by how far forward the player is.</summary>
public sealed class PlayerDistanceZScaleDependable : Base
{
    /// <summary>The player's forward positions between which the scale changes.</summary>
    public Vector2 distance;

    /// <summary>The scales at those two positions.</summary>
    public Vector2 scale;

    protected override void OnUpdate()
    {
        float z = GameGlobalReferencesManager.FindPlayerPivot().OrNull()?.Position.Z ?? 0f;
        SetScale(Maths.Clamp(z, distance.X, distance.Y).Remap(distance.X, distance.Y, scale.X, scale.Y));
    }
}
