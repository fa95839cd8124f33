/*
 * Each tick adds a small step along a looping swing, while the update pulls the object back
 * towards the place it had on creation. Without ticks that pull is what remains, so the bob fades
 * out.
 */
namespace Kordalin.GameShared;

/// <summary>Swings its object in a figure of eight while it is ticked, and lets it settle when the ticks stop.</summary>
public sealed class HeadBob : Base
{
    private const float SidewaysGain = 1.6f;
    private const float UpwardsGain = 1.4f;
    /// <summary>
    /// Compared with a squared distance, so it stands for 0.00001 units.
    /// </summary>
    private const float AtRestSquared = 1e-10f;

    public bool automaticallyTik;
    public float amount;
    public float frequency;
    public float smooth;
    public float timeOffset;

    private Vector3 startLocalPos;

    public void TickHeadBob()
    {
        float phase = (Clock.Time + timeOffset) * frequency;
        // The sideways part runs at half the phase, so one sideways cycle spans two vertical ones.
        var swing = new Vector3(MathF.Cos(phase / 2f) * SidewaysGain, MathF.Sin(phase) * UpwardsGain, 0f);
        Owner.LocalPosition += amount * Maths.Clamp01(smooth * Clock.DeltaTime) * swing;
    }

    public void ResetHeadBob() => Owner.LocalPosition = startLocalPos;

    protected override void OnCreate() => startLocalPos = Owner.LocalPosition;

    protected override void OnUpdate()
    {
        if (automaticallyTik) TickHeadBob();
        if (Vector3.DistanceSquared(Owner.LocalPosition, startLocalPos) < AtRestSquared) return;
        Owner.LocalPosition = Owner.LocalPosition.LerpTo(startLocalPos, Clock.DeltaTime);
    }
}
