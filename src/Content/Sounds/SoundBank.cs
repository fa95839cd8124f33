using static Content.Sounds.Synthesiser;

namespace Content.Sounds;

/// <summary>Every sound of the game, already balanced against the others: play them at volume 1.</summary>
public static class SoundBank
{
    // Peaks. A shot, a click, a coin and the chord can sound together without clipping.
    private const float Quiet = 0.16f;
    private const float Normal = 0.22f;
    private const float Loud = 0.3f;

    private const float C5 = 523.25f;
    private const float G5 = 783.99f;
    private const float B5 = 987.77f;

    public static SoundClip Click { get; } = Clip("Click", Normal,
        Sine(900f, 480f, 0.06f),
        Noise(5000f, 2500f, 0.012f, 0.25f));

    public static SoundClip CoinTick { get; } = Clip("CoinTick", Quiet, Chime(B5, gap: 0.03f, ring: 0.09f, 0, 5));

    public static SoundClip Success { get; } = Clip("Success", Loud, Chime(C5, gap: 0.085f, ring: 0.7f, 0, 4, 7, 12));

    public static SoundClip Merge { get; } = Clip("Merge", Normal,
    [
        Sine(260f, 700f, 0.1f),
        .. Chime(G5, gap: 0.06f, ring: 0.25f, 0, 5).Select(note => note.At(note.Start + 0.06f)),
    ]);

    public static SoundClip Poof { get; } = Clip("Poof", Normal,
        Noise(2200f, 300f, 0.22f) with { Attack = 0.012f },
        Sine(320f, 110f, 0.12f, 0.6f));

    // Two low, falling buzzes: not that one.
    public static SoundClip Refused { get; } = Clip("Refused", Quiet,
        Buzz(190f, 150f, 0.08f, 0.8f),
        Buzz(160f, 120f, 0.11f, 0.8f).At(0.11f));

    public static SoundClip Blast { get; } = Clip("Blast", Loud, Noise(1800f, 90f, 0.7f), Sine(130f, 38f, 0.45f));

    public static SoundClip Shatter { get; } = Clip("Shatter", Normal,
    [
        Noise(9000f, 3500f, 0.25f),
        .. Chime(4f * G5, gap: 0.04f, ring: 0.12f, 3, 0, 6, 1),
    ]);

    // The thud comes when the boot lands.
    public static SoundClip Kick { get; } = Clip("Kick", Loud,
        Noise(600f, 1800f, 0.12f, 0.25f) with { Attack = 0.06f },
        Sine(170f, 55f, 0.18f).At(0.13f),
        Noise(1500f, 300f, 0.1f, 0.7f).At(0.13f));

    // A shot cuts the one before it, so each has spent most of its strength within a twentieth of a second.
    public static SoundClip PistolShot { get; } = Clip("PistolShot", Normal,
        Triangle(520f, 110f, 0.11f),
        Noise(4500f, 900f, 0.07f, 0.8f));

    public static SoundClip MachineGunShot { get; } = Clip("MachineGunShot", Normal,
        Buzz(210f, 85f, 0.065f, 0.7f),
        Noise(3000f, 700f, 0.055f));

    public static SoundClip SniperShot { get; } = Clip("SniperShot", Loud,
        Noise(8000f, 2000f, 0.05f, 1.2f),
        Triangle(900f, 90f, 0.12f, 0.8f),
        Noise(1400f, 250f, 0.5f, 0.35f) with { Attack = 0.01f, Decay = 5f });

    public static SoundClip ShotgunShot { get; } = Clip("ShotgunShot", Loud,
        Triangle(170f, 50f, 0.2f) with { Decay = 5f },
        Noise(2600f, 300f, 0.24f, 1.2f) with { Decay = 5f });

    public static SoundClip SciFiShot { get; } = Clip("SciFiShot", Quiet,
        Triangle(1500f, 240f, 0.13f),
        Sine(760f, 125f, 0.13f, 0.6f));

    public static SoundClip DroneShot { get; } = Clip("DroneShot", Quiet,
        Buzz(880f, 520f, 0.055f),
        Noise(6000f, 3000f, 0.015f, 0.4f));

    /// <summary>
    /// The soft, steady sound of a room with a window onto the town: a low hum, and traffic far off. It loops without a seam, and
    /// lies well under everything else.
    /// </summary>
    public static SoundClip RoomTone { get; } = new(RoomToneSeconds, RoomToneSamples) { Name = "RoomTone" };

    /// <summary>Whether the clip is made to be played over and over, so that it never dies away.</summary>
    public static bool Loops(SoundClip clip) => clip == RoomTone;

    private const float RoomToneSeconds = 4f;
    private const float RoomTonePeak = 0.05f;

    private static void RoomToneSamples(float[] samples)
    {
        // Whole numbers of cycles in the clip, so that every wave meets itself at the loop; the noise is faded into its own start.
        const float Fade = 0.5f;
        int fade = (int)(Fade * SoundClip.SampleRate), length = samples.Length;
        var noise = new Random(length);
        float[] traffic = new float[length + fade];
        float once = 0f, twice = 0f, follow = 1f - MathF.Exp(-MathF.Tau * 260f / SoundClip.SampleRate);
        for (int i = 0; i < traffic.Length; i++)
        {
            once += (noise.NextSingle() * 2f - 1f - once) * follow;
            twice += (once - twice) * follow;
            traffic[i] = twice;
        }

        for (int i = 0; i < length; i++)
        {
            float time = i / (float)SoundClip.SampleRate, swell = 0.75f + 0.25f * MathF.Sin(MathF.Tau * time / RoomToneSeconds);
            float far = i < fade ? Maths.Lerp(traffic[length + i], traffic[i], i / (float)fade) : traffic[i];
            samples[i] = swell * (MathF.Sin(MathF.Tau * 55f * time) + 0.4f * MathF.Sin(MathF.Tau * 110f * time)) + 9f * far;
        }

        float loudest = samples.Max(MathF.Abs);
        for (int i = 0; i < length; i++) samples[i] *= RoomTonePeak / loudest;
    }
}
