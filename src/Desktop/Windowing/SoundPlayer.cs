/*
 * Drains the engine's sound queue once per Update and drives raylib with it. Each clip is loaded
 * once and kept; each numbered voice plays through its own alias of that sound, so one clip can
 * sound in several voices at once. Requests are obeyed first, then voices that have run out are
 * restarted or released.
 */
using Raylib_cs;
using NativeSound = Raylib_cs.Sound;

namespace Desktop.Windowing;

/// <summary>Plays the engine's sound requests; without a sound device it drops them.</summary>
internal sealed unsafe class SoundPlayer : IDisposable
{
    private const float LowestPitch = 0.01f;
    private const string SilentNotice = "No sound device: the game runs silent.";

    private readonly Dictionary<SoundClip, NativeSound> clips = [];
    private readonly Dictionary<int, Voice> voices = [];
    private readonly bool hasDevice;

    public SoundPlayer()
    {
        AlsaMessages.Catch();
        Raylib.InitAudioDevice();
        hasDevice = Raylib.IsAudioDeviceReady();
        if (hasDevice) return;

        // All that the player needs to know of it; the details are in the log.
        Log.Info(SilentNotice);
        Console.Error.WriteLine(SilentNotice);
    }

    public void Update()
    {
        // The queue is emptied even without a device, so that requests don't pile up.
        while (SoundQueue.TryTake(out SoundRequest request))
        {
            if (hasDevice) Obey(request);
        }
        // Release removes entries during this walk, which a .NET dictionary allows; adding one
        // here would throw.
        foreach ((int number, Voice voice) in voices)
        {
            // A paused voice also reports that it isn't playing, so without the first test it
            // would be restarted or released.
            if (voice.IsPaused || Raylib.IsSoundPlaying(voice.Sound)) continue;
            if (voice.Loops) Raylib.PlaySound(voice.Sound);
            else Release(number);
        }
    }

    public void Dispose()
    {
        // Aliases share their clip's sample data, so they go before the sounds that own it.
        foreach (int number in voices.Keys) Release(number);
        foreach (NativeSound sound in clips.Values) Raylib.UnloadSound(sound);
        if (hasDevice) Raylib.CloseAudioDevice();
    }

    private void Obey(in SoundRequest request)
    {
        // Play replaces whatever the voice held. After Stop, or Play with an empty clip, no voice
        // is left and the lookup below returns.
        if (request.Action is SoundAction.Play or SoundAction.Stop) Release(request.Voice);
        if (request.Action == SoundAction.Play && !request.Clip.Samples.IsEmpty)
        {
            voices[request.Voice] = new(Raylib.LoadSoundAlias(Load(request.Clip)));
        }
        if (!voices.TryGetValue(request.Voice, out Voice voice)) return;

        Raylib.SetSoundVolume(voice.Sound, request.Volume);
        Raylib.SetSoundPitch(voice.Sound, MathF.Max(request.Pitch, LowestPitch));
        switch (request.Action)
        {
            case SoundAction.Play: Raylib.PlaySound(voice.Sound); break;
            case SoundAction.Pause: Raylib.PauseSound(voice.Sound); break;
            case SoundAction.Resume: Raylib.ResumeSound(voice.Sound); break;
        }
        // Adjust keeps the pause state; Pause sets it, and Play and Resume clear it.
        bool isPaused = request.Action == SoundAction.Adjust ? voice.IsPaused : request.Action == SoundAction.Pause;
        voices[request.Voice] = voice with { Loops = request.Loop, IsPaused = isPaused };
    }

    private NativeSound Load(SoundClip clip)
    {
        if (clips.TryGetValue(clip, out NativeSound known)) return known;
        // The pin need last only for this call, since raylib converts the samples into a buffer of
        // its own.
        fixed (float* samples = clip.Samples)
        {
            return clips[clip] = Raylib.LoadSoundFromWave(new Wave
            {
                SampleCount = (uint)clip.Samples.Length,
                SampleRate = SoundClip.SampleRate,
                SampleSize = 8 * sizeof(float),
                Channels = 1,
                Data = samples,
            });
        }
    }

    private void Release(int number)
    {
        if (voices.Remove(number, out Voice voice)) Raylib.UnloadSoundAlias(voice.Sound);
    }

    private readonly record struct Voice(NativeSound Sound, bool Loops = false, bool IsPaused = false);
}
