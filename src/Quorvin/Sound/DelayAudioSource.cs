namespace Quorvin.Sound;

/// <summary>Drops a play that comes within <see cref="delay"/> seconds of the last one heard. It cannot be paused.</summary>
public class DelayAudioSource : IAudioSource
{
    private const string DelayStringId = "d";

    public float delay;

    public override void Play()
    {
        if (ContainsSequence(DelayStringId)) return;
        Sequence(Delay(delay)).WithId(DelayStringId);
        audioSource.Play();
    }

    public override void Pause() { }

    public override void Stop() => audioSource.Stop();
}
