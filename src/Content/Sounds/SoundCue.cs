namespace Content.Sounds;

/// <summary>Plays a sound when its object appears or, beside an emitter, when that begins to play.</summary>
public sealed class SoundCue : SimpleAudioSource
{
    private ParticleEmitter? emitter;
    private bool hasSounded;

    public static void AddTo(SceneObject thing, SoundClip clip)
    {
        thing.Add(new SoundSource { Clip = clip });
        thing.Add(new SoundCue { emitter = thing.Get<ParticleEmitter>() });
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        hasSounded = false;
    }

    protected override void OnUpdate()
    {
        if (hasSounded || emitter is { IsPlaying: false }) return;
        hasSounded = true;
        ISoundManager.GetInstance().PlaySound(this);
    }
}

/// <summary>Gives effects their sounds.</summary>
public static class SoundCues
{
    public static ParticleEmitter Sounding(this ParticleEmitter effect, SoundClip clip)
    {
        SoundCue.AddTo(effect.Owner, clip);
        return effect;
    }
}
