namespace Quorvin.UI;

/// <summary>The root of a canvas of screens: it lets each subscribe once, and leaves them all hidden.</summary>
public class CanvasManager : Base
{
    // A point behind the camera is carried this far past the camera's plane, relative to its depth.
    private const float PlaneOvershoot = 1.01f;

    [NotCopied] private Canvas canvas = null!;
    [NotCopied] private UiRect rectTransform = null!;
    [NotCopied] private List<CanvasElement> canvasElements = [];

    public Canvas Canvas => canvas;

    public UiRect CanvasRectTransform => rectTransform;

    public Vector3 GetRectWorldSpacePositionFromWorldSpacePoint(Camera camera, Vector3 point)
    {
        Vector2 viewport = camera.WorldToViewport(FixWorldSpacePositionOnCameraPlane(point, camera)).XY;
        return new(viewport * rectTransform.SizeDelta * Owner.LocalScale.XY, 0f);
    }

    /// <summary>Brings a point behind the camera to just before it, so that its marker is not mirrored.</summary>
    public Vector3 FixWorldSpacePositionOnCameraPlane(Vector3 position, Camera camera)
    {
        Vector3 forward = camera.Owner.Forward;
        float depth = Vector3.Dot(forward, position - camera.Owner.Position);
        return depth > 0f ? position : position - forward * depth * PlaneOvershoot;
    }

    protected override void OnCreate()
    {
        canvas = Require<Canvas>();
        rectTransform = canvas.Rect;
        canvasElements = FindAllInChildren<CanvasElement>(includeInactive: true);
        foreach (CanvasElement screen in canvasElements)
        {
            screen.Activate();
            screen.Subscribe();
            screen.Deactivate();
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        foreach (CanvasElement screen in canvasElements) screen.Unsubscribe();
    }
}
