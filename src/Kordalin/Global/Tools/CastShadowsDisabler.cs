namespace Kordalin.Global;

/// <summary>Switches off every shadow on and below its object.</summary>
public sealed class CastShadowsDisabler : Component
{
    public void DisableShadows() => FindAllInChildren<BlobShadow>().ForEach(shadow => shadow.Enabled = false);
}
