/*
 * Fetches its source and subscribes to the sound switch on creation; playing also schedules the
 * element's return to its pool.
 */
namespace Quorvin.Sound;

/// <summary>A pooled sound that returns itself when its clip is over.</summary>
public abstract class IPoolableAudioSource : PoolableElement
{
    protected SoundSource audioSource = null!;

    public virtual void Play()
    {
        audioSource.Play();
        // The wait is the clip's length, or zero without a clip, so an element with nothing to
        // play still goes back.
        DelaySequence(audioSource.Clip?.Length ?? 0f, () => PoolsManager.ReturnElement(this));
    }

    protected override void OnCreate()
    {
        audioSource = Require<SoundSource>();
        SoundSwitchListeners.Add(OnSoundEnabled, OnSoundDisabled);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        SoundSwitchListeners.Remove(OnSoundEnabled, OnSoundDisabled);
    }

    protected virtual void OnSoundEnabled() { }

    protected virtual void OnSoundDisabled() { }
}
