namespace Ambrel.Core;

/// <summary>Keeps its object facing the way the room's camera does.</summary>
public sealed class Billboard : Component
{
    public const string CameraTag = "MetaCamera";

    private SceneObject? metaCamera;

    protected override void OnEnable() => metaCamera = Scenes.FindWithTag(CameraTag);

    protected override void OnLateUpdate()
    {
        if (metaCamera.Exists()) Owner.Rotation = Rotations.Look(metaCamera.Forward);
        else metaCamera = Scenes.FindWithTag(CameraTag);
    }
}
