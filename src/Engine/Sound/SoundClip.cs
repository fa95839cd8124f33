namespace Engine.Sound;

/// <summary>A mono sound whose samples are made only when something plays it aloud.</summary>
/// <param name="length">In seconds.</param>
/// <param name="synthesise">Fills a silent buffer with samples in -1..1.</param>
public sealed class SoundClip(float length, Action<float[]> synthesise) : Asset
{
    public const int SampleRate = 44100;

    private float[]? samples;

    public float Length => length;

    public ReadOnlySpan<float> Samples => samples ??= Synthesise();

    private float[] Synthesise()
    {
        float[] buffer = new float[Maths.CeilToInt(length * SampleRate)];
        synthesise(buffer);
        return buffer;
    }
}
