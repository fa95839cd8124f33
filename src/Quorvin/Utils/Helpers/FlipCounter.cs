/*
 * StartCount runs a routine that samples the angle between the root's up direction and the axis,
 * once a frame or physics step. Set the axis with SetFlipDirectionChecker first, as it starts at
 * zero. Stopping keeps the total; only ResetCounter clears it.
 */
namespace Quorvin.Utils;

/// <summary>Counts a half flip each time an object's up direction comes round to either end of an axis.</summary>
public class FlipCounter : Base
{
    public float angleThreshold = 20f;
    public UpdateType updateType;
    public required SceneObject root;
    public Action? onFlipCountChanged;

    private bool wasNearFlip;
    private int semiFlipsCount;
    private Vector3 loopDirectionChecker;

    public void SetFlipDirectionChecker(Vector3 direction) => loopDirectionChecker = direction;

    public void ResetCounter() => semiFlipsCount = 0;

    public void StartCount() => StartRoutine(Count());

    public void StopCount() => StopAllRoutines();

    public int GetSemiFlipsCount() => semiFlipsCount;

    public int GetFullFlipsCount() => semiFlipsCount / 2;

    private IEnumerator<Wait> Count()
    {
        // Starting inside the threshold is no flip; the object must leave and come back.
        wasNearFlip = true;
        while (true)
        {
            bool isNear = MathF.Min(root.Up.AngleTo(loopDirectionChecker), root.Up.AngleTo(-loopDirectionChecker)) < angleThreshold;
            // Only the arrival counts: with a threshold of 20, angles of 50, 15 and 5 add one, at
            // 15.
            bool hasArrived = isNear && !wasNearFlip;
            wasNearFlip = isNear;
            if (hasArrived)
            {
                semiFlipsCount++;
                onFlipCountChanged?.Invoke();
            }

            yield return updateType == UpdateType.Fixed ? Wait.PhysicsStep : Wait.Frame;
        }
    }
}
