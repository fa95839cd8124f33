namespace Content.Sounds;

/// <summary>Makes clips by mixing <see cref="SoundLayer"/>s.</summary>
public static class Synthesiser
{
    private const float SampleTime = 1f / SoundClip.SampleRate;

    // The noise filter passes less the lower it is set; this is the cut-off at which noise keeps its gain.
    private const float NoiseReferenceHz = 4000f;

    /// <summary>A clip as long as its layers, scaled so that its loudest sample is <paramref name="peak"/>.</summary>
    public static SoundClip Clip(string name, float peak, params SoundLayer[] layers) =>
        new(layers.Max(layer => layer.End), samples => Mix(samples, layers, peak)) { Name = name };

    public static SoundLayer Sine(float fromHz, float toHz, float seconds, float gain = 1f) =>
        new(Waveform.Sine, fromHz, toHz, seconds, gain);

    public static SoundLayer Triangle(float fromHz, float toHz, float seconds, float gain = 1f) =>
        new(Waveform.Triangle, fromHz, toHz, seconds, gain);

    public static SoundLayer Buzz(float fromHz, float toHz, float seconds, float gain = 1f) =>
        new(Waveform.Buzz, fromHz, toHz, seconds, gain);

    public static SoundLayer Noise(float fromHz, float toHz, float seconds, float gain = 1f) =>
        new(Waveform.Noise, fromHz, toHz, seconds, gain) { Attack = 0.001f };

    /// <summary>Bell notes one after another, given in semitones above the root.</summary>
    public static SoundLayer[] Chime(float rootHz, float gap, float ring, params int[] semitones) =>
    [
        .. semitones.SelectMany((semitone, index) =>
        {
            float hz = rootHz * MathF.Pow(2f, semitone / 12f), start = index * gap;
            return new[] { Sine(hz, hz, ring).At(start), Sine(hz * 2f, hz * 2f, ring / 2f, 0.25f).At(start) };
        }),
    ];

    private static void Mix(float[] samples, SoundLayer[] layers, float peak)
    {
        // A generator of its own: whether a sound is heard must not change the run's luck.
        var noise = new Random(samples.Length);
        foreach (SoundLayer layer in layers) Add(samples, layer, noise);

        float loudest = samples.Max(MathF.Abs);
        if (loudest == 0f) return;
        for (int i = 0; i < samples.Length; i++) samples[i] *= peak / loudest;
    }

    private static void Add(float[] samples, SoundLayer layer, Random noise)
    {
        int first = (int)(layer.Start / SampleTime), end = Math.Min(samples.Length, (int)(layer.End / SampleTime));
        float phase = 0f, onceFiltered = 0f, twiceFiltered = 0f;
        for (int i = first; i < end; i++)
        {
            float time = (i - first) * SampleTime, hz = layer.Frequency(time), value;
            if (layer.Waveform == Waveform.Noise)
            {
                float follow = 1f - MathF.Exp(-MathF.Tau * hz * SampleTime);
                onceFiltered += (noise.NextSingle() * 2f - 1f - onceFiltered) * follow;
                twiceFiltered += (onceFiltered - twiceFiltered) * follow;
                value = 2f * twiceFiltered * MathF.Sqrt(NoiseReferenceHz / hz);
            }
            else
            {
                phase = (phase + MathF.Tau * hz * SampleTime) % MathF.Tau;
                value = Wave(layer.Waveform, phase);
            }
            samples[i] += value * layer.Envelope(time);
        }
    }

    // A few harmonics only, so that nothing is shrill and nothing aliases.
    private static float Wave(Waveform waveform, float phase) => MathF.Sin(phase) + waveform switch
    {
        Waveform.Triangle => MathF.Sin(5f * phase) / 25f - MathF.Sin(3f * phase) / 9f,
        Waveform.Buzz => MathF.Sin(2f * phase) / 2f + MathF.Sin(3f * phase) / 3f + MathF.Sin(4f * phase) / 5f,
        _ => 0f,
    };
}
