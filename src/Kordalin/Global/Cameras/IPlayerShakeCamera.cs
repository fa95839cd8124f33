/*
 * Moves a pivot to shake the camera and puts it back on reset. On creation it calls two hooks, in
 * which a derived camera connects its own mode's events to the reset and damage handlers.
 */
namespace Kordalin.Global;

/// <summary>Shakes a mode's camera when its player is hit.</summary>
public abstract class IPlayerShakeCamera : Component
{
    public required Base shakePivot;
    public required ShakeSettings shakeSettings;

    public void OnPlayerReset()
    {
        // The shake has to stop first, or it would go on moving the pivot after it is centred.
        shakePivot.KillSequences();
        shakePivot.SetLocalPosition(Vector3.Zero);
    }

    public void OnPlaceReceiveDamage() => Shake(shakeSettings);

    /// <summary>A running shake is never restarted.</summary>
    public void Shake(ShakeSettings settings)
    {
        if (shakePivot.IsAnySequenceRunning()) return;
        shakePivot.SetLocalPosition(Vector3.Zero);
        shakePivot.Sequence(shakePivot.ShakePosition(settings));
    }

    protected abstract void SubscribeOnPlayerResetEvent();

    protected abstract void SubscribeOnPlayerReceiveDamageEvent();

    protected override void OnCreate()
    {
        SubscribeOnPlayerResetEvent();
        SubscribeOnPlayerReceiveDamageEvent();
    }
}
