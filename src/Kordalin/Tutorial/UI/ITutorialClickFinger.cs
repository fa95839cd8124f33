/*
 * Animates a tapping finger in one of two ways, by swapping sprites or by scaling; Animate starts
 * the endless loop and may be called again to restart it.
 */
namespace Kordalin.GameRunForward.UI;

/// <summary>A finger that taps without end.</summary>
public abstract class ITutorialClickFinger : Base
{
    public abstract void Animate();
}

/// <summary>Taps by changing between two pictures.</summary>
public sealed class TutorialClickFingerImage : ITutorialClickFinger
{
    public float delay;
    public required Image image;
    public required Sprite normal;
    public required Sprite pressed;

    public override void Animate()
    {
        KillSequences();
        // Each picture stays for one delay, so a delay of 0.5 gives a full tap every 1.
        Sequence(OnFinish(() => image.Sprite = normal), Delay(delay), OnFinish(() => image.Sprite = pressed), Delay(delay))
            .Forever(LoopType.Restart);
    }
}

/// <summary>Taps by changing size.</summary>
public sealed class TutorialClickFingerScale : ITutorialClickFinger
{
    public float scale;
    public float duration;
    public Ease ease;

    public override void Animate()
    {
        KillSequences();
        // A killed loop may have stopped at any size, and the first step grows or shrinks from the
        // current one.
        SetScale(1f);
        Sequence(Scale(scale, duration).WithEase(ease), Scale(1f, duration).WithEase(ease)).Forever(LoopType.Restart);
    }
}
