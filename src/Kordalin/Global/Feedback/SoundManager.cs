/*
 * Subscribes to the interface's sound requests on creation and plays the matching source through
 * the base class.
 */
namespace Kordalin.Global;

/// <summary>Plays the interface's sounds on request.</summary>
public sealed class SoundManager : ISoundManager
{
    public required SimpleAudioSource click;
    /// <summary>
    /// Requested at each step of a coin count-up, so requests can come in quick succession.
    /// </summary>
    public required DelayAudioSource coinsCountChanged;
    public required SimpleAudioSource success;

    protected override void OnCreate()
    {
        base.OnCreate();
        GlobalEvents.RequestClickSound += OnRequestClickSound;
        GlobalEvents.RequestSuccessSound += OnRequestSuccessSound;
        GlobalEvents.RequestCoinCountChangedSound += OnRequestCoinCountChangedSound;
    }

    private void OnRequestClickSound() => PlaySound(click);

    private void OnRequestSuccessSound() => PlaySound(success);

    private void OnRequestCoinCountChangedSound() => PlaySound(coinsCountChanged);
}
