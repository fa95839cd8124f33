namespace Quorvin.Utils;

/// <summary>Switches on the depth texture of the camera beside it.</summary>
public class FixMobileDepth : Component
{
    protected override void OnCreate() => Require<Camera>().WantsDepthTexture = true;
}
