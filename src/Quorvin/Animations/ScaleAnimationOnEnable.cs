namespace Quorvin;

/// <summary>Goes from one scale to another when enabled.</summary>
public sealed class ScaleAnimationOnEnable : AnimationOnEnable
{
    public Vector3 fromScale;
    public Vector3 toScale;

    protected override void SetStartValue() => SetScale(fromScale);

    protected override Tween MakeTween() => Scale(toScale, duration);
}
