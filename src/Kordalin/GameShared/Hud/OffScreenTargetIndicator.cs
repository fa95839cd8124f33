namespace Kordalin.GameShared;

/// <summary>An arrow at the screen's border that points at its target while the target is out of view.</summary>
public sealed class OffScreenTargetIndicator : Base
{
    private const float TargetHeight = 1.2f;
    private const float PlaneOvershoot = 1.01f;
    private const float LeastDepth = 0.001f;

    /// <summary>Anchored at the canvas's centre.</summary>
    public required UiRect indicator;
    public float topScreenOffset;
    public float bottomScreenOffset;
    public float leftRightScreenOffset;
    public SceneObject? target;

    private List<Vector2> bounds = [];
    private Camera? cachedMainCamera;
    private UiRect? cachedCanvasRectTransform;

    private UiRect CanvasRect => cachedCanvasRectTransform ??= FindInParents<Canvas>()!.Rect;

    /// <summary>Brings a point in or behind the camera's plane to just before it, where it projects to the side it lies on.</summary>
    public static Vector3 calculateWorldPosition(Vector3 position, Camera camera)
    {
        Vector3 forward = camera.Owner.Forward;
        float depth = Vector3.Dot(forward, position - camera.Owner.Position);
        return depth > 0f ? position : position + forward * MathF.Max(-depth * PlaneOvershoot, LeastDepth - depth);
    }

    public void SetTarget(SceneObject? target) => this.target = target;

    public void HideIndicator() => indicator.Owner.SetActive(false);

    /// <summary>The corners of the rectangle that the arrow stays on, clockwise from the top left, around the canvas's centre.</summary>
    public List<Vector2> CalculateBounds()
    {
        Vector2 half = CanvasRect.Size / 2f;
        float right = half.X - leftRightScreenOffset, top = half.Y - topScreenOffset, bottom = bottomScreenOffset - half.Y;
        return [new(-right, top), new(right, top), new(right, bottom), new(-right, bottom)];
    }

    public Vector3 GetRectWorldSpacePositionFromWorldSpacePoint(Vector3 point)
    {
        Camera camera = cachedMainCamera ??= Camera.Main!;
        Vector2 viewport = camera.WorldToViewport(calculateWorldPosition(point, camera)).XY;
        return new(viewport * CanvasRect.Size * CanvasRect.Owner.LocalScale.XY, 0f);
    }

    public void CalculatePosition(SceneObject character) =>
        indicator.Owner.Position = GetRectWorldSpacePositionFromWorldSpacePoint(character.Position + TargetHeight * Vector3.Up);

    public void CalculateRotation()
    {
        Vector2 place = indicator.AnchoredPosition;
        indicator.Owner.LocalRotation = Rotations.Euler(0f, 0f, -MathF.Atan2(place.X, place.Y) * Maths.RadToDeg);
    }

    public void ClampPositionAndTryHide()
    {
        for (int i = 0; i < bounds.Count; i++)
        {
            Vector2 from = bounds[i], to = bounds[(i + 1) % bounds.Count];
            if (!Math2D.LineSegmentsIntersection(Vector2.Zero, indicator.AnchoredPosition, from, to, out Vector2 meeting)) continue;
            indicator.AnchoredPosition = meeting;
            indicator.Owner.SetActive(true);
            return;
        }

        HideIndicator();
    }

    protected override void OnStart() => bounds = CalculateBounds();

    protected override void OnLateUpdate()
    {
        if (target is null) return;
        CalculatePosition(target);
        CalculateRotation();
        ClampPositionAndTryHide();
    }
}
