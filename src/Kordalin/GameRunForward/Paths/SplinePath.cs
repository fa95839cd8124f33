/*
 * Passes marker checks and width queries on to optional components on the same object. Each
 * component is looked up on first use, and a flag records the lookup so that an absent one is not
 * searched for again. Without them no marker fires and the default width holds.
 */
namespace Kordalin.GameRunForward;

/// <summary>A level's path, which may have markers and widths beside it on its object.</summary>
public sealed class SplinePath : BezierPath
{
    [NotCopied] private PathTriggers? pathTriggers;
    [NotCopied] private bool isTriggersLookedUp;
    [NotCopied] private PathWidth? pathWidth;
    [NotCopied] private bool isWidthLookedUp;

    public void CheckTrigger(float fromDist, float toDist, Action<PathTriggerData?>? onTriggered)
    {
        if (!isTriggersLookedUp) (pathTriggers, isTriggersLookedUp) = (Get<PathTriggers>(), true);
        pathTriggers?.CheckTrigger(fromDist, toDist, onTriggered);
    }

    public float CalculateWidth(float dist, float defaultWidth)
    {
        if (!isWidthLookedUp) (pathWidth, isWidthLookedUp) = (Get<PathWidth>(), true);
        return pathWidth?.CalculateWidth(dist, defaultWidth) ?? defaultWidth;
    }
}
