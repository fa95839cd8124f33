/*
 * Turns vibration requests into haptic presets and sends them through one method that checks the
 * saved switch. Frequent taps also pass a time gate. Handlers are added on creation and removed on
 * destruction.
 */
namespace Kordalin.Global;

/// <summary>Plays haptics on request, under a saved switch of its own.</summary>
public sealed class VibrationManager : BaseSingleton<VibrationManager>
{
    /// <summary>Seconds that must pass between two of the frequent taps.</summary>
    public float continiousRigidImpactDelay = 0.15f;

    private bool isContiniousRigidImpactAvailable = true;

    /// <summary>
    /// Counts as on when nothing was saved, and any stored value other than 1 is off.
    /// </summary>
    public bool IsVibrationEnabled() => Preferences.GetInt(PrefstoreKeysGlobal.VibrationKey, 1) == 1;

    public void ToogleVibration() => Preferences.SetInt(PrefstoreKeysGlobal.VibrationKey, IsVibrationEnabled() ? 0 : 1);

    public void Haptic(HapticPreset preset)
    {
        if (IsVibrationEnabled()) Haptics.Play(preset);
    }

    public void OnRequestSuccessVibro() => Haptic(HapticPreset.Success);

    public void OnRequestFailureVibro() => Haptic(HapticPreset.Failure);

    public void OnRequestVibration() => Haptic(HapticPreset.Vibration);

    protected override void OnCreate()
    {
        base.OnCreate();
        GlobalEvents.RequestRigidVibration += OnRequestRigidVibration;
        GlobalEvents.RequestContiniousRigidVibration += OnRequestContiniousRigidVibration;
        GlobalEvents.RequestSuccessVibro += OnRequestSuccessVibro;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The events are static and outlive this object, so each handler added in OnCreate is
        // removed here.
        GlobalEvents.RequestRigidVibration -= OnRequestRigidVibration;
        GlobalEvents.RequestContiniousRigidVibration -= OnRequestContiniousRigidVibration;
        GlobalEvents.RequestSuccessVibro -= OnRequestSuccessVibro;
    }

    private void OnRequestRigidVibration() => Haptic(HapticPreset.RigidImpact);

    private void OnRequestContiniousRigidVibration()
    {
        // Requests made while the gate is closed are dropped, not queued. With a delay of 0.15,
        // requests at 0, 0.1 and 0.2 seconds give taps at 0 and 0.2.
        if (!isContiniousRigidImpactAvailable) return;
        Haptic(HapticPreset.RigidImpact);
        isContiniousRigidImpactAvailable = false;
        DelaySequence(continiousRigidImpactDelay, () => isContiniousRigidImpactAvailable = true);
    }
}
