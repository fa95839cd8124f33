/*
 * Switches the finish marker on for multi-stage levels and places it, after each generation reset,
 * and off again on ExitComplexLevel.
 */
namespace Kordalin.GameShared;

/// <summary>The finish marker of a multi-stage level, which stands at the end of its last stage.</summary>
public sealed class ComplexLevelFinish : Base
{
    protected override void OnCreate()
    {
        // Subscribed until destruction, not until deactivation, since this event has to switch the
        // inactive marker on again.
        GameEvents.GlobalGameAfterGenerationReset += OnAfterGenerationReset;
        GameEvents.ExitComplexLevel += Deactivate;
        Deactivate();
    }

    protected override void OnDestroy()
    {
        GameEvents.GlobalGameAfterGenerationReset -= OnAfterGenerationReset;
        GameEvents.ExitComplexLevel -= Deactivate;
    }

    private void OnAfterGenerationReset()
    {
        ComplexLevelManager manager = ComplexLevelManager.GetInstance();
        Owner.SetActive(manager.IsComplexLevel());
        // The end of the last stage is the same during all stages, so placing the marker once is
        // enough.
        if (!manager.IsComplexLevel() || !manager.IsFirstStage()) return;

        BasePoint finish = manager.GetComplexLevelState().FinishPoint();
        SetPosition(finish.position);
        SetRotation(finish.rotation);
    }
}
