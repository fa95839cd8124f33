/*
 * Fetches the source on creation and ties two empty hooks to the sound switch, for subclasses to
 * override.
 */
namespace Quorvin.Sound;

/// <summary>Plays the <see cref="SoundSource"/> on its object for the <see cref="ISoundManager"/>.</summary>
public abstract class IAudioSource : Base
{
    protected SoundSource audioSource = null!;

    public abstract void Play();

    public abstract void Pause();

    public abstract void Stop();

    protected override void OnCreate()
    {
        audioSource = Require<SoundSource>();
        // An override of OnCreate has to call this one, or audioSource stays null.
        SoundSwitchListeners.Add(OnSoundEnabled, OnSoundDisabled);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The events are static and would otherwise keep calling a destroyed component.
        SoundSwitchListeners.Remove(OnSoundEnabled, OnSoundDisabled);
    }

    protected virtual void OnSoundEnabled() { }

    protected virtual void OnSoundDisabled() { }
}
