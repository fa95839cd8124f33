/*
 * Shows a setting as a knob on a track, in the colours and knob position of its state. The
 * subclass supplies the setting through OnToogle and IsToogleOn; the base reads it after a click
 * and on enabling, then calls the animated or the forced methods, which hand over to the On or Off
 * pose.
 */
namespace Quorvin.UI.Deprecated;

/// <summary>A setting's toggle whose knob slides along a track while both change colour.</summary>
public abstract class SimpleToogleButton_Deprecated : BaseToogleButton_Deprecated
{
    public required Base kob;
    public Rgba kobToogleOffColor = KnobPose.KnobOffColor;
    public Rgba kobToogleOnColor = Rgba.White;
    public Vector2 kobToogleOffPosition;
    public Vector2 kobToogleOnPosition;
    public required Base holder;
    public Rgba holderToogleOffColor = Rgba.White;
    public Rgba holderToogleOnColor = KnobPose.TrackOnColor;

    private KnobPose On => new(kob, kobToogleOnColor, kobToogleOnPosition, holder, holderToogleOnColor);

    private KnobPose Off => new(kob, kobToogleOffColor, kobToogleOffPosition, holder, holderToogleOffColor);

    protected override void AnimateToogleOnForce() => On.Force();

    protected override void AnimateToogleOffForce() => Off.Force();

    protected override void AnimateToogleOn() => On.Animate();

    protected override void AnimateToogleOff() => Off.Animate();
}
