namespace Quorvin.Utils;

/// <summary>Plays the emitter beside it whenever it is enabled.</summary>
public class PlayParticleOnEnable : Base
{
    protected override void OnEnable() => Require<ParticleEmitter>().Play();
}
