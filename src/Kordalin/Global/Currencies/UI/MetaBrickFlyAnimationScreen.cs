/*
 * Keeps a fixed set of brick copies and sends one to the target at each request. An inactive copy
 * counts as free, so activity is the only record of which bricks are in flight.
 */
namespace Kordalin.Global;

/// <summary>Flies bricks from their counter to the room item that is being paid for.</summary>
public sealed class MetaBrickFlyAnimationScreen : CanvasElement
{
    public required SceneObject currencyMoveFrom;
    public Ease flyEase;
    public required Base coinPrefab;
    public int poolCount;

    [NotCopied] private readonly List<Base> _coinsPool = [];

    public override void Subscribe()
    {
        GlobalEvents.SceneLoadedAfterSplash += Show;
        GlobalEvents.RequestMetaBrickFlyAnimationTo += FlyTo;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Switched off before copying, because FlyTo looks for inactive bricks.
        coinPrefab.Deactivate();
        for (int i = 0; i < poolCount; i++)
        {
            _coinsPool.Add(Template.Copy(coinPrefab, coinPrefab.GetPosition(), coinPrefab.GetRotation(), coinPrefab.Owner.Parent));
        }
    }

    private void FlyTo(Vector3 to, float duration)
    {
        // With poolCount bricks already flying, the request is dropped.
        if (_coinsPool.Find(copy => !copy.Owner.IsActive) is not { } brick) return;
        brick.Activate();
        brick.SetPosition(currencyMoveFrom.Position);
        brick.Sequence(brick.Move(to, duration).WithEase(flyEase), OnFinish(brick.Deactivate));
    }
}
