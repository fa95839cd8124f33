namespace Quorvin.UI;

/// <summary>A shine that sweeps across a button again and again.</summary>
public sealed class Blick : Base
{
    public float fromX;
    public float toX;
    public float time;
    public float startDelay;

    /// <summary>Seconds between sweeps.</summary>
    public float delay;

    protected override void OnEnable()
    {
        SetAnchoredPositionX(fromX);
        DelaySequence(startDelay, Sweep);
    }

    private void Sweep()
    {
        SetAnchoredPositionX(fromX);
        Sequence(MoveAnchoredX(toX, time), Delay(delay)).Forever();
    }
}
