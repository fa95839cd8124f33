namespace Quorvin.Utils;

/// <summary>Sets the frame rate that the window aims for.</summary>
public class TargetFrameRate : Component
{
    public int frameRate = 60;

    protected override void OnCreate() => App.TargetFrameRate = frameRate;
}
