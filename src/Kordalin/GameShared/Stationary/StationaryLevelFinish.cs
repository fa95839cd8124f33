namespace Kordalin.GameShared;

/// <summary>A finish marker that moves to the end of each new level's path.</summary>
public abstract class StationaryLevelFinish(StationaryMode mode) : Component
{
    [NotCopied] private readonly StationaryMode mode = mode;

    public void SnapToLevelEnd()
    {
        BasePoint end = mode.Layout.GetLevelEndPoint();
        (Owner.Position, Owner.Rotation) = (end.position, end.rotation);
    }

    protected override void OnCreate() => mode.Events.AfterGenerationReset += SnapToLevelEnd;

    protected override void OnDestroy() => mode.Events.AfterGenerationReset -= SnapToLevelEnd;
}
