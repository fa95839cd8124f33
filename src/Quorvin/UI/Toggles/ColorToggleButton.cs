/*
 * Draws both states of a toggle whose on/off flag lives in the base class. The base calls
 * AnimateForceIsOn when code sets the state and AnimateIsOn on a click; each picks a side, and the
 * On or Off pose then places the knob and colours both parts.
 */
namespace Quorvin.UI;

/// <summary>A toggle whose knob slides along a track while both change colour.</summary>
public class ColorToggleButton : IBaseToggleButton
{
    public required Base kob;
    public Rgba kobToogleOffColor = KnobPose.KnobOffColor;
    public Rgba kobToogleOnColor = Rgba.White;
    public Vector2 kobToogleOffPosition;
    public Vector2 kobToogleOnPosition;
    public required Base holder;
    public Rgba holderToogleOffColor = Rgba.White;
    public Rgba holderToogleOnColor = KnobPose.TrackOnColor;

    /// <summary>
    /// Built anew at each use, so a changed colour or position field counts from the next call.
    /// </summary>
    private KnobPose On => new(kob, kobToogleOnColor, kobToogleOnPosition, holder, holderToogleOnColor);

    private KnobPose Off => new(kob, kobToogleOffColor, kobToogleOffPosition, holder, holderToogleOffColor);

    public override void AnimateForceIsOn(bool isOn)
    {
        if (isOn) AnimateToogleOnForce();
        else AnimateToogleOffForce();
    }

    public override void AnimateIsOn(bool isOn)
    {
        if (isOn) AnimateToogleOn();
        else AnimateToogleOff();
    }

    public void AnimateToogleOnForce() => On.Force();

    public void AnimateToogleOffForce() => Off.Force();

    public void AnimateToogleOn() => On.Animate();

    public void AnimateToogleOff() => Off.Animate();
}
