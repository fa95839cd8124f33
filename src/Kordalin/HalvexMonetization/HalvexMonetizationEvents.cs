/*
 * Static events that link the skip-it balance, its counter, its animations and the rewarded
 * buttons without references between them.
 */
namespace Kordalin.HalvexMonetization;

/// <summary>The events of skip-its and their screens.</summary>
public static class HalvexMonetizationEvents
{
    public static Event SkipItsCountChanged = new();
    public static Event<Vector3, int> RequestSkipItsPickUpAnimationFrom = new();
    public static Event<float> RequestSkipItsCounterUpdateToActual = new();
    public static Event<Vector3, float> RequestSkipItUseAnimation = new();
}
