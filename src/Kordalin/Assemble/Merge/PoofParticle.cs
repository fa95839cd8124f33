namespace Kordalin.Assemble;

/// <summary>The pooled puff of the boards.</summary>
public sealed class PoofParticle : AutoReturnablePoolableParticle;
