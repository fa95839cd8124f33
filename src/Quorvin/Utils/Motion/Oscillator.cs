namespace Quorvin.Utils;

/// <summary>Swings one value about where it started.</summary>
public abstract class Oscillator : Base
{
    /// <summary>Radians a second.</summary>
    public float speed;

    public float offset;
    public float deviation;

    private float start;
    private float elapsedTime;

    protected abstract float Value { get; set; }

    protected override void OnCreate() => start = Value;

    protected override void OnUpdate()
    {
        Value = start + deviation * MathF.Sin(offset + elapsedTime);
        elapsedTime += speed * Clock.DeltaTime;
    }
}

/// <summary>Bobs up and down.</summary>
public class HeadBobPosition : Oscillator
{
    protected override float Value { get => GetLocalPositionY(); set => SetLocalPositionY(value); }
}

/// <summary>Looks from side to side.</summary>
public class HeadBobRotation : Oscillator
{
    protected override float Value { get => GetLocalRotationY(); set => SetLocalRotationY(value); }
}
