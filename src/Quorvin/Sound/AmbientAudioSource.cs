namespace Quorvin.Sound;

/// <summary>Plays the source on its object for as long as sound is on.</summary>
public sealed class AmbientAudioSource : Component
{
    private SoundSource source = null!;

    protected override void OnCreate()
    {
        source = Require<SoundSource>();
        SoundSwitchListeners.Add(Play, Stop);
    }

    protected override void OnStart()
    {
        if (ISoundManager.GetInstance().IsEnabled()) Play();
        else Stop();
    }

    protected override void OnDestroy() => SoundSwitchListeners.Remove(Play, Stop);

    private void Play() => source.Play();

    private void Stop() => source.Stop();
}
