/*
 * Shows or hides its object at each generation reset, and stays subscribed while hidden so that an
 * ordinary level can bring it back.
 */
namespace Kordalin.GameShared;

/// <summary>Hides its object during multi-stage levels.</summary>
public sealed class DoNotShowOnComplexLevel : Component
{
    protected override void OnCreate() => GameEvents.GlobalGameAfterGenerationReset += OnAfterGenerationReset;

    protected override void OnDestroy() => GameEvents.GlobalGameAfterGenerationReset -= OnAfterGenerationReset;

    private void OnAfterGenerationReset() => Owner.SetActive(!ComplexLevelManager.GetInstance().IsComplexLevel());
}
