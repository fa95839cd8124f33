/*
 * Holds a clip with its volume and pitch, and copies all three onto a source before it plays.
 */
namespace Kordalin.Global;

/// <summary>A sound as data.</summary>
public sealed class Sound2DConfig : Asset
{
    public SoundClip? clip;
    public float volume = 1f;
    public float pitch = 1f;

    public bool HasSound() => clip is not null;

    public void FillAudioSource(SoundSource source) => (source.Clip, source.Pitch, source.Volume) = (clip, pitch, volume);
}
