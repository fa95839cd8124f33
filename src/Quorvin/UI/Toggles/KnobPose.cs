/*
 * Holds the target look of a knob and its track for one toggle state, and applies it gradually or
 * at once. Both ways first kill the sequences on the two objects, so a pose replaces whatever the
 * last one started.
 */
namespace Quorvin.UI;

/// <summary>One side of a toggle that has a knob on a track.</summary>
internal readonly record struct KnobPose(Base Knob, Rgba KnobColor, Vector2 KnobPosition, Base Track, Rgba TrackColor)
{
    public static readonly Rgba KnobOffColor = Rgba.Hex(0x4D4E56);
    public static readonly Rgba TrackOnColor = Rgba.Hex(0x62D641);

    private const float AnimationTime = 0.125f;
    private const Ease AnimationEase = Ease.InSine;

    public void Animate()
    {
        // Must come first: after the new sequences it would kill them too.
        Stop();
        Knob.Sequence(Knob.Color(KnobColor, AnimationTime).WithEase(AnimationEase));
        Knob.Sequence(Knob.MoveAnchored(KnobPosition, AnimationTime).WithEase(AnimationEase));
        Track.Sequence(Track.Color(TrackColor, AnimationTime).WithEase(AnimationEase));
    }

    public void Force()
    {
        Stop();
        Knob.SetColor(KnobColor);
        Knob.SetAnchoredPosition(KnobPosition);
        Track.SetColor(TrackColor);
    }

    private void Stop()
    {
        Knob.KillSequences();
        Track.KillSequences();
    }
}
