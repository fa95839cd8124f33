/*
 * Plays a sound only if it has a clip and the saved switch is on. Typed sounds are looked up in
 * the config and each borrows a pooled source until it ends, so they can overlap. Shots share one
 * source.
 */
using System.Diagnostics.CodeAnalysis;

namespace Kordalin.Sounds;

/// <summary>Plays gun shots on one source, and typed sounds on pooled ones.</summary>
public sealed class SoundManager : Component
{
    public required GameSoundsConfig soundsConfig;
    public required SoundSource audioSource2DPrefab;
    public required SoundSource weaponShootSource;

    private PrefabsSimplePool<SoundSource> audioSources2DPool = null!;

    public static SoundManager Instance { get; private set; } = null!;

    public bool DefaultIsEnabled() => true;

    /// <summary>
    /// Read from the store each time, and on if nothing was saved.
    /// </summary>
    public bool IsSoundEnabled() => PrefstoreX.GetBool(PrefstoreKeys.SoundKey, DefaultIsEnabled());

    public void SetIsSoundEnabled(bool isEnabled)
    {
        // Leaves early so that the events are raised only on a real change.
        if (isEnabled == IsSoundEnabled()) return;
        PrefstoreX.SetBool(PrefstoreKeys.SoundKey, isEnabled);
        (isEnabled ? Events.SoundEnabled : Events.SoundDisabled).Call();
    }

    public void ToggleSound() => SetIsSoundEnabled(!IsSoundEnabled());

    public void PlaySound2D(Sound2DType sound2DType)
    {
        Sound2DConfig? config = soundsConfig.FindSound2DConfig(sound2DType);
        // Checked before a source is taken, so nothing leaves the pool for a sound that will not
        // play.
        if (!CanPlay(config)) return;
        SoundSource source = audioSources2DPool.RetrieveElement();
        config.FillAudioSource(source);
        StartRoutine(PlayAndReturn(source));
    }

    /// <summary>A new shot cuts the previous one.</summary>
    public void PlayShootSound(Sound2DConfig? soundConfig)
    {
        if (!CanPlay(soundConfig)) return;
        soundConfig.FillAudioSource(weaponShootSource);
        weaponShootSource.Play();
    }

    protected override void OnCreate()
    {
        Instance = this;
        audioSources2DPool = new(audioSource2DPrefab);
    }

    /// <summary>
    /// The attribute tells the compiler that the config is not null after a true result.
    /// </summary>
    private bool CanPlay([NotNullWhen(true)] Sound2DConfig? config) => config?.HasSound() == true && IsSoundEnabled();

    private IEnumerator<Wait> PlayAndReturn(SoundSource source)
    {
        source.Play();
        // The source must be filled by now, since its duration is asked for here, and it goes back
        // only after that time.
        yield return Wait.Seconds(source.CalculateDuration());
        audioSources2DPool.ReturnElement(source);
    }
}
