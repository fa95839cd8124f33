/*
 * Sets the fade of damageField from the player's missing hit points. A loss starts a flash in
 * damageField's own sequences, and the end of the flash starts an endless pulse, which runs on
 * this component under PulseId. The next loss stops both before it flashes again.
 */
namespace Kordalin.GameShared;

/// <summary>A red vignette that flashes at each hit and pulses with the hit points that are missing.</summary>
public sealed class PlayerHpDamageField : Base
{
    private const string PulseId = "pulse";
    private const float FlashTime = 0.125f;
    private const float PulseTime = 0.45f;

    public float hpFadeOffset;
    public float hpPulseFade;
    public float hpDamageFade;
    public required Base damageField;

    private HPController hpController = null!;

    public void StartTrack()
    {
        damageField.SetFade(0f);
        hpController = GameGlobalReferencesManager.FindPlayerHpController();
        hpController.onHPChanged += OnHPChanged;
    }

    /// <summary>
    /// Needs an earlier StartTrack, which sets the controller.
    /// </summary>
    public void StopTrack() => hpController.onHPChanged -= OnHPChanged;

    /// <summary>
    /// Can be negative, so callers clamp it. With an offset of 0.2, hit points at 0.3 give 0.5 and
    /// full ones give -0.2.
    /// </summary>
    public float GetCurrentHpTargetFade() => 1f - hpController.GetHpProgress01() - hpFadeOffset;

    public void OnPlayerDamaged()
    {
        // A running pulse writes the same fade, and would hide the flash.
        KillSequence(PulseId);
        damageField.KillSequences();
        damageField.Sequence(
            damageField.Fade(Maths.Clamp01(damageField.GetFade() + hpDamageFade), FlashTime),
            damageField.Fade(Maths.Clamp01(GetCurrentHpTargetFade()), FlashTime),
            OnFinish(PlayPulseAnimation));
    }

    /// <summary>
    /// The second half ends at 0, where the first begins, so the restart shows no jump.
    /// </summary>
    public void PlayPulseAnimation() => Sequence(
        Tween.Value(0f, hpPulseFade, PulseTime, OverlapFade).WithEase(Ease.InSine),
        Tween.Value(hpPulseFade, 0f, PulseTime, OverlapFade).WithEase(Ease.InSine)).Forever(LoopType.Restart).WithId(PulseId);

    /// <summary>
    /// Reads the hit points at each step, so healing dims a pulse that is already running.
    /// </summary>
    public void OverlapFade(float fade) => damageField.SetFade(Maths.Clamp01(GetCurrentHpTargetFade() + fade));

    private void OnHPChanged(float oldHp, float newHp, bool isHpIncreased)
    {
        if (!isHpIncreased && newHp < oldHp) OnPlayerDamaged();
    }
}
