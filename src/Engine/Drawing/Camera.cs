namespace Engine.Drawing;

public enum ClearMode
{
    /// <summary>Starts from the background colour, or from the <see cref="GradientSky"/> on the same object.</summary>
    Background,

    /// <summary>Draws over what the cameras before it drew.</summary>
    DepthOnly,
}

/// <summary>Draws the layers of its mask, looking along its object's +z, onto the screen or into a texture.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The running camera whose object is tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (Camera camera in Running)
            {
                if (camera.Owner.Tag == MainTag) return camera;
            }
            return null;
        }
    }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize { get; set; } = 5f;

    public float NearClip { get; set; } = 0.1f;

    public float FarClip { get; set; } = 500f;

    public int LayerMask { get; set; } = Layers.Everything;

    /// <summary>A camera of greater depth draws later.</summary>
    public float Depth { get; set; }

    public ClearMode ClearMode { get; set; }

    /// <summary>Clear by default, which is black on the screen and see-through in a texture.</summary>
    public Rgba BackgroundColor { get; set; }

    public CameraTexture? Target { get; set; }

    /// <summary>A camera that draws into a texture never does.</summary>
    public bool SeesFog { get; set; } = true;

    /// <summary>Asks for a depth texture. Our renderer works fog out from each point's own distance, and draws the same either way.</summary>
    public bool WantsDepthTexture { get; set; }

    /// <summary>The size of the picture: the canvas, or the target texture.</summary>
    public Vector2 PixelSize => Target is null ? Display.Size : new(Target.Width, Target.Height);

    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>World to clip space for row vectors, with depth in -1..1. This is the one place where handedness is settled.</summary>
    public Matrix4x4 ViewProjection
    {
        get
        {
            Vector2 half = HalfViewAt(1f);
            float range = FarClip - NearClip;
            var projection = new Matrix4x4 { M11 = 1f / half.X, M22 = 1f / half.Y };
            if (IsOrthographic) (projection.M33, projection.M43, projection.M44) = (2f / range, -(FarClip + NearClip) / range, 1f);
            else (projection.M33, projection.M43, projection.M34) = ((FarClip + NearClip) / range, -2f * FarClip * NearClip / range, 1f);
            return Matrix4x4.CreateTranslation(-Owner.Position) * Matrix4x4.CreateFromQuaternion(Owner.Rotation.Inverted) * projection;
        }
    }

    internal static RunList<Camera> Running { get; } = new();

    /// <summary>The picture spans 0..1 in x and y; z is the distance ahead of the camera, negative behind it.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        Vector3 local = Owner.DirectionToLocal(point - Owner.Position);
        return new Vector3(0.5f, 0.5f, local.Z) + local.DivideOrZero(new(2f * HalfViewAt(local.Z), 0f));
    }

    public Vector3 ViewportToWorld(Vector3 point) =>
        Owner.Position + Owner.DirectionToWorld(new((2f * point.XY - Vector2.One) * HalfViewAt(point.Z), point.Z));

    public Vector3 WorldToScreen(Vector3 point) => ViewportToScreen(WorldToViewport(point));

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(ScreenToViewport(point));

    public Vector3 ViewportToScreen(Vector3 point) => point * new Vector3(PixelSize, 1f);

    public Vector3 ScreenToViewport(Vector3 point) => point / new Vector3(PixelSize, 1f);

    /// <summary>The ray starts on the near plane.</summary>
    public Ray ViewportToRay(Vector2 point) => new(
        ViewportToWorld(new(point, NearClip)),
        IsOrthographic ? Owner.Forward : Owner.DirectionToWorld(new((2f * point - Vector2.One) * HalfViewAt(1f), 1f)));

    public Ray ScreenToRay(Vector2 point) => ViewportToRay(point / PixelSize);

    /// <summary>Local to world for something flat at a position that is turned to this camera.</summary>
    public Matrix4x4 Facing(Vector3 position, Vector3 scale) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Owner.Rotation) * Matrix4x4.CreateTranslation(position);

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    private Vector2 HalfViewAt(float distance) =>
        new Vector2(Aspect, 1f) * (IsOrthographic ? OrthographicSize : distance * MathF.Tan(FieldOfView * Maths.DegToRad / 2f));
}
