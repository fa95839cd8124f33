/*
 * Turns playback calls into requests for the sound queue and works out by the clock whether the
 * clip is still sounding, since nothing here reports back from the device. CatchUp adds the time
 * since countedUntil to secondsPlayed, and it runs before state is read or changed. Requests go
 * out only while a clip is sounding, so settings changed in silence are simply carried by the next
 * Play.
 */
namespace Engine.Sound;

/// <summary>Plays one clip at a time, without position. It follows unscaled time, and falls silent when disabled.</summary>
public sealed class SoundSource : Component
{
    private static int voiceCount;

    [NotCopied] private int voice;
    /// <summary>
    /// The clip in progress, which may differ from Clip once that has been reassigned.
    /// </summary>
    [NotCopied] private SoundClip? sounding;
    [NotCopied] private bool isPaused;
    [NotCopied] private double secondsPlayed;
    [NotCopied] private double countedUntil;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public SoundClip? Clip { get; set; }

    public float Volume { get; set => Adjust(ref field, value); } = 1f;

    /// <summary>Playback speed: 2 is an octave up and half as long.</summary>
    public float Pitch { get; set => Adjust(ref field, value); } = 1f;

    public bool Loop { get; set => Adjust(ref field, value); }

    public bool Mute { get; set => Adjust(ref field, value); }

    public bool IsPlaying
    {
        get
        {
            CatchUp();
            return sounding is not null && !isPaused;
        }
    }

    /// <summary>Plays from the start; after a pause it goes on from where it was.</summary>
    public void Play()
    {
        if (Clip is null || !Enabled || !Owner.IsActiveInHierarchy) return;
        // Voice 0 means none yet; a number is assigned on the first successful Play and kept.
        if (voice == 0) voice = ++voiceCount;
        bool resumes = isPaused && sounding == Clip;
        if (!resumes) secondsPlayed = 0;
        (sounding, isPaused, countedUntil) = (Clip, false, Clock.PreciseUnscaledTime);
        Request(resumes ? SoundAction.Resume : SoundAction.Play);
    }

    public void Pause()
    {
        if (!IsPlaying) return;
        isPaused = true;
        Request(SoundAction.Pause);
    }

    public void Stop()
    {
        CatchUp();
        // Sent before sounding is cleared, because Request needs the clip. If CatchUp found that
        // it had run out, nothing is sent.
        Request(SoundAction.Stop);
        (sounding, isPaused) = (null, false);
    }

    protected override void OnDisable() => Stop();

    private void CatchUp()
    {
        if (sounding is null || isPaused) return;
        // Counts in clip seconds: 1.5 s at pitch 2 adds 3. For a 2 s clip that wraps to 1 when
        // looping and otherwise ends it. A clip of zero length ends even when looping, as the
        // remainder would be NaN.
        secondsPlayed += (Clock.PreciseUnscaledTime - countedUntil) * Pitch;
        countedUntil = Clock.PreciseUnscaledTime;
        if (secondsPlayed < sounding.Length) return;
        if (Loop && sounding.Length > 0f) secondsPlayed %= sounding.Length;
        else sounding = null;
    }

    private void Adjust<T>(ref T setting, T value)
        where T : struct, IEquatable<T>
    {
        if (setting.Equals(value)) return;
        // Time already elapsed must be counted at the old pitch and loop flag before the new value
        // takes over.
        CatchUp();
        setting = value;
        Request(SoundAction.Adjust);
    }

    private void Request(SoundAction action)
    {
        if (sounding is not null) SoundQueue.Add(new SoundRequest(action, voice, sounding, Mute ? 0f : Maths.Clamp01(Volume), Pitch, Loop));
    }
}
