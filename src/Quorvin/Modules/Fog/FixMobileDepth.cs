/// <summary>Switches on the depth texture of the camera beside it, which the fog's shading reads.</summary>
public class FixMobileDepth : Component
{
    protected override void OnCreate() => Require<Camera>().WantsDepthTexture = true;
}
