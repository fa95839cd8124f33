/*
 * Sorts the tiles by local x at creation, saves their placements and sets a default wrap point.
 * Each update moves all tiles, then takes any that passed the wrap point from the front of the row
 * and puts them one length behind the rear. The moveables list holds the tiles in their current
 * left-to-right order, while objects keeps the starting order for ResetBackground.
 */
namespace Quorvin.Utils;

/// <summary>Scrolls a row of tiles along x without end, by moving the tile that leaves one end to the other.</summary>
public class ReusableMovingBackground2D : Component, IGizmoSource
{
    public bool isMoving;
    public float speed;

    /// <summary>The width of one tile.</summary>
    public float length;

    public Direction direction;
    public bool useThresholdPoint;
    public SceneObject? thresholdPoint;
    public SceneObject[] objects = [];

    private float cachedThresholdPositonX = -1f;
    private TransformStateSaver[] moveableObjectsPositionSavers = [];
    private List<SceneObject> moveables = [];

    /// <summary>Which way the tiles travel.</summary>
    public enum Direction { Left, Right }

    /// <summary>
    /// Lets one formula serve both directions.
    /// </summary>
    private float Sign => direction == Direction.Right ? 1f : -1f;

    /// <summary>
    /// In the row's local x, like the tile positions it is compared with; a threshold object's
    /// world position is converted first.
    /// </summary>
    private float WrapX => useThresholdPoint && thresholdPoint is not null ? ToRowX(thresholdPoint.Position) : cachedThresholdPositonX;

    public void SetIsMoving(bool value) => isMoving = value;

    public void SetSpeed(float value) => speed = value;

    public void SetIsUseThresholdPoint(bool value) => useThresholdPoint = value;

    public void SetThresholdPoint(SceneObject value) => thresholdPoint = value;

    public void ResetBackground()
    {
        // The order must go back together with the placements, because wrapping finds the front
        // and rear tiles by list index.
        moveables = [.. objects];
        foreach (TransformStateSaver saver in moveableObjectsPositionSavers) saver.Restore();
    }

    public void CalculateLength()
    {
        List<Bounds> bounds = [.. objects.SelectMany(tile => tile.FindAllInChildren<Renderer>()).Select(renderer => renderer.Bounds)];
        // The row's whole extent shared out evenly: two tiles covering -5 to 15 give 10. Without
        // renderers the old length stays.
        if (bounds.Count > 0) length = MathF.Abs(bounds.Max(box => ToRowX(box.Max)) - bounds.Min(box => ToRowX(box.Min))) / objects.Length;
    }

    public void DrawGizmos()
    {
        if (objects is not [var first, ..]) return;
        Vector3 wrapPoint = first.LocalPosition with { X = WrapX };
        GizmosDrawer.Color = Rgba.Red;
        GizmosDrawer.DrawSphere(first.Parent?.PointToWorld(wrapPoint) ?? wrapPoint, 1f);
        GizmosDrawer.Color = Rgba.Green;
        foreach (SceneObject tile in objects)
        {
            GizmosDrawer.DrawSphere(tile.Position, 1f);
            GizmosDrawer.DrawArrow(tile.Position, tile.Right * (Sign * length));
        }
    }

    protected override void OnCreate()
    {
        objects = [.. objects.OrderBy(tile => tile.LocalPosition.X)];
        moveables = [.. objects];
        moveableObjectsPositionSavers = [.. objects.Select(tile => new TransformStateSaver(tile))];
        foreach (TransformStateSaver saver in moveableObjectsPositionSavers) saver.Save();
        // One length beyond the leading tile: with tiles at 0, 10 and 20 and a length of 10, the
        // wrap point is -10 going left and 30 going right.
        if (objects.Length > 0) cachedThresholdPositonX = objects[direction == Direction.Right ? ^1 : 0].LocalPosition.X + Sign * length;
    }

    protected override void OnUpdate()
    {
        if (!isMoving || moveables.Count == 0) return;
        foreach (SceneObject tile in moveables) tile.LocalPosition += Vector3.Right * (Sign * speed * Clock.DeltaTime);

        (int front, int back) = direction == Direction.Right ? (moveables.Count - 1, 0) : (0, moveables.Count - 1);
        float wrapX = WrapX;
        // Loops because a long frame can carry several tiles past the point. A length of 0 would
        // put tiles on top of each other without end, hence the guard. Going left past -10, tiles
        // at -10.5, -0.5 and 9.5 send the first to 19.5.
        while (length > 0f && Sign * (moveables[front].LocalPosition.X - wrapX) > 0f)
        {
            SceneObject tile = moveables[front];
            tile.LocalPosition = moveables[back].LocalPosition - Vector3.Right * (Sign * length);
            moveables.RemoveAt(front);
            // Going left, the removal makes back equal to the count, so this appends; going right,
            // it inserts at 0.
            moveables.Insert(back, tile);
        }
    }

    private float ToRowX(Vector3 point) => (objects[0].Parent?.PointToLocal(point) ?? point).X;
}
