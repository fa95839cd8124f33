namespace Quorvin.Sound;

/// <summary>Plays, pauses and stops its source as asked.</summary>
public class SimpleAudioSource : IAudioSource
{
    public override void Play() => audioSource.Play();

    public override void Pause() => audioSource.Pause();

    public override void Stop() => audioSource.Stop();
}
