namespace Quorvin.Pool;

/// <summary>A pooled particle effect that goes back to its pool when it has played.</summary>
public class AutoReturnablePoolableParticle : PoolableElement
{
    private ParticleEmitter? particle;

    // Not fetched by the create hook alone: a copy of an inactive template is set up before that runs.
    protected ParticleEmitter Particle => particle ??= Require<ParticleEmitter>();

    public virtual void Play()
    {
        Particle.Play();
        DelaySequence(Particle.Duration, () => PoolsManager.ReturnElement(this));
    }

    public virtual void Stop() => Particle.Stop();
}
