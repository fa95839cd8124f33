/*
 * Switches the effect object on at a win and off again when a level is reset or left. The handlers
 * live from OnCreate to OnDestroy rather than from enable to disable, because the win has to reach
 * an inactive object.
 */
namespace Kordalin.GameShared;

/// <summary>Plays the effect on its object when a whole level is won.</summary>
public sealed class SuccessParticle : Base
{
    public void PlayParticle()
    {
        if (!ComplexLevelManager.GetInstance().CanBeFinalWinStage()) return;
        Activate();
        ParticleEmitter particle = Require<ParticleEmitter>();
        // Stopped first, so that an effect still running starts over.
        particle.Stop();
        particle.Play();
    }

    protected override void OnCreate()
    {
        GameEvents.GlobalGameAfterGenerationReset += Deactivate;
        GameEvents.GlobalGameExitState += Deactivate;
        GameEvents.GlobalGameWin += PlayParticle;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        GameEvents.GlobalGameAfterGenerationReset -= Deactivate;
        GameEvents.GlobalGameExitState -= Deactivate;
        GameEvents.GlobalGameWin -= PlayParticle;
    }
}
