namespace Engine.Effects;

/// <summary>
/// Shows the emitters on and below its object as part of the interface, in their place in the sibling order.
/// Their lengths are then canvas pixels: scale the object up to use an effect that was made for the world.
/// </summary>
public sealed class ParticleImage : Graphic
{
    [NotCopied] private readonly List<ParticleEmitter> emitters = [];

    protected internal override void Draw(QuadList quads, in Matrix4x4 toWorld, float opacity)
    {
        foreach (ParticleEmitter emitter in emitters) emitter.AddQuads(quads, Quaternion.Identity, Color with { A = Alpha * opacity });
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Owner.CollectInChildren(emitters, includeInactive: true);
        foreach (ParticleEmitter emitter in emitters) emitter.IsOnCanvas = true;
    }
}
