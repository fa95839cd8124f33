namespace Quorvin.Sound;

/// <summary>The saved on/off switch for sound, through which sources are played.</summary>
public abstract class ISoundManager : BaseSingleton<ISoundManager>
{
    public bool defaultEnabled = true;

    public bool IsEnabled() => PrefstoreX.GetBool(PrefstoreKeys.SoundKey, defaultEnabled);

    public void ToogleSound()
    {
        PrefstoreX.SetBool(PrefstoreKeys.SoundKey, !IsEnabled());
        (IsEnabled() ? Events.SoundEnabled : Events.SoundDisabled).Call();
    }

    public void PlaySound(IAudioSource? source)
    {
        if (source.Exists() && IsEnabled()) source.Play();
    }

    /// <summary>The copy goes back to its pool either way: after its clip, or at once with sound off.</summary>
    public void PlaySound(IPoolableAudioSource? source)
    {
        if (!source.Exists()) return;
        if (IsEnabled()) source.Play();
        else PoolsManager.ReturnElement(source);
    }

    public void StopSound(IAudioSource? source)
    {
        if (source.Exists() && IsEnabled()) source.Stop();
    }
}
