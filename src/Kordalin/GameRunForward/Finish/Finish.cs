namespace Kordalin.GameRunForward;

/// <summary>The finish line, which always stands at the end of the current path.</summary>
public sealed class Finish : Component
{
    protected override void OnCreate()
    {
        GameRunForwardEvents.AfterGenerationReset += SnapToLevelEnd;
        GameRunForwardEvents.LevelSplineChanged += SnapToLevelEnd;
    }

    protected override void OnDestroy()
    {
        GameRunForwardEvents.AfterGenerationReset -= SnapToLevelEnd;
        GameRunForwardEvents.LevelSplineChanged -= SnapToLevelEnd;
    }

    private void SnapToLevelEnd()
    {
        // The bonus level's paths announce their changes on the same hub.
        GenerationManager generation = GenerationManager.GetInstance();
        if (!generation.spawnedLevelRunForward.Exists()) return;
        (Owner.Position, Owner.Rotation) = (generation.GetLevelFinishPosition(), generation.GetLevelFinishRotation());
    }
}

/// <summary>Marks the collider whose touch ends a run.</summary>
public sealed class FinishTrigger : Component;
