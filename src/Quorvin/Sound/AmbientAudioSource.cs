namespace Quorvin.Sound;

/// <summary>Plays the source on its object for as long as sound is on.</summary>
public sealed class AmbientAudioSource : Component
{
    private SoundSource source = null!;
    [NotCopied] private bool hasStarted;

    protected override void OnCreate()
    {
        source = Require<SoundSource>();
        SoundSwitchListeners.Add(Play, Stop);
    }

    protected override void OnStart()
    {
        hasStarted = true;
        FollowSwitch();
    }

    // A disabled source falls silent; a room that is switched off and on again would otherwise stay so.
    protected override void OnEnable()
    {
        if (hasStarted) FollowSwitch();
    }

    protected override void OnDestroy() => SoundSwitchListeners.Remove(Play, Stop);

    private void FollowSwitch()
    {
        if (ISoundManager.GetInstance().IsEnabled()) Play();
        else Stop();
    }

    private void Play() => source.Play();

    private void Stop() => source.Stop();
}
