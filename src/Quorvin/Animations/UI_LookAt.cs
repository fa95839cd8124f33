namespace Quorvin.UI;

/// <summary>An arrow on the canvas that keeps pointing its top at an object in the world.</summary>
public sealed class UI_LookAt : Base
{
    public required CanvasElement canvasElement;
    public required SceneObject worldSpaceTarget;

    protected override void OnUpdate()
    {
        Vector2 way = (canvasElement.GetRectWorldSpacePositionFromWorldSpacePoint(worldSpaceTarget.Position) - GetPosition()).XY;
        // A turn about z alone, so that pointing straight down never flips the picture over.
        SetRotation(new Vector3(0f, 0f, MathF.Atan2(-way.X, way.Y) * Maths.RadToDeg));
    }
}
