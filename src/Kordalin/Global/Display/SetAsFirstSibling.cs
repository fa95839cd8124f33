namespace Kordalin.Global;

/// <summary>Moves its object behind its siblings when it is created.</summary>
public sealed class SetAsFirstSibling : Component
{
    protected override void OnCreate() => Owner.SiblingIndex = 0;
}
