namespace Kordalin.Global;

/// <summary>The A/B variant to author for. Play reads the publisher's instead.</summary>
public sealed class ABTestEditorSettings : IAutoLoadableScriptable
{
    public int abTestVariantIndexV10;
}
