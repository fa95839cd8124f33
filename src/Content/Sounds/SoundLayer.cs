namespace Content.Sounds;

public enum Waveform { Sine, Triangle, Buzz, Noise }

/// <summary>
/// One strand of a sound: a wave that glides between two frequencies while it dies away. For noise they are a low-pass cut-off.
/// </summary>
public sealed record SoundLayer(Waveform Waveform, float FromHz, float ToHz, float Seconds, float Gain = 1f)
{
    /// <summary>Seconds from the start of the sound.</summary>
    public float Start { get; init; }

    /// <summary>Seconds to full strength; never 0, which would be heard as a crack.</summary>
    public float Attack { get; init; } = 0.002f;

    /// <summary>How steeply it dies: 2 rings, 6 thuds.</summary>
    public float Decay { get; init; } = 3.5f;

    public float End => Start + Seconds;

    public SoundLayer At(float start) => this with { Start = start };

    /// <summary>The strength at a time since the layer's start; 0 at both ends.</summary>
    public float Envelope(float time)
    {
        float progress = Maths.Clamp01(time / Seconds);
        return Gain * Maths.Clamp01(time / Attack) * MathF.Exp(-Decay * progress) * (1f - progress * progress);
    }

    /// <summary>Glides evenly in pitch rather than in hertz.</summary>
    public float Frequency(float time) => FromHz * MathF.Pow(ToHz / FromHz, time / Seconds);
}
