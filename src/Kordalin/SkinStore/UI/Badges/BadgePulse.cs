/*
 * Swells a badge and shrinks it back in a loop; with a halfBeat of 0.25 a full beat takes 0.5.
 */
namespace Kordalin.Skin.UI;

/// <summary>The endless beat of the store's badges.</summary>
internal static class BadgePulse
{
    private const float Swell = 1.2f;

    public static void Run(Base badge, float halfBeat)
    {
        // Without this and the reset of the scale, a second Run would stack on the first.
        badge.KillSequences();
        badge.SetScale(1f);
        badge.Sequence(badge.Scale(Swell, halfBeat).WithEase(Ease.InSine), badge.Scale(1f, halfBeat).WithEase(Ease.InSine))
            .Forever(LoopType.Restart);
    }
}
