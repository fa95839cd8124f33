/*
 * Loops a finger between two world positions, moving the holder while the image inside it fades. A
 * new call replaces the running loop, and Hide switches the holder off until the next call
 * switches it on.
 */
namespace Kordalin.GameRunForward.UI;

/// <summary>A finger that drags between two canvas positions without end.</summary>
public abstract class ITutorialDragFinger : Component
{
    public abstract void AnimateRectTransformWorldSpace(Vector3 from, Vector3 to);

    public abstract void Hide();
}

/// <summary>Fades in, drags at a steady speed and fades out.</summary>
public sealed class TutorialDragFinger : ITutorialDragFinger
{
    private const float FadeTime = 0.2f;

    public required Base holder;
    public required Base fingerImg;
    public float dragSpeed;
    public float delayBeforeMove;
    public float delayAfterMove;
    public float delayAfterFingerHide;

    public override void AnimateRectTransformWorldSpace(Vector3 from, Vector3 to)
    {
        // The holder is placed at both ends to read them as anchored positions, which the move
        // needs.
        holder.SetPosition(to);
        Vector2 end = holder.GetAnchoredPosition();
        holder.SetPosition(from);
        Vector2 start = holder.GetAnchoredPosition();

        holder.KillSequences();
        fingerImg.KillSequences();
        holder.Activate();
        fingerImg.SetFade(0f);
        // The first step returns the holder to the start on every round, while the image is
        // invisible. Move time is distance over dragSpeed, so 300 units at 600 take 0.5; dragSpeed
        // must be above zero.
        holder.Sequence(
            holder.OnFinish(() => holder.SetAnchoredPosition(start)),
            fingerImg.Fade(1f, FadeTime),
            holder.Delay(delayBeforeMove),
            holder.MoveAnchored(end, Vector2.Distance(start, end) / dragSpeed),
            holder.Delay(delayAfterMove),
            fingerImg.Fade(0f, FadeTime),
            holder.Delay(delayAfterFingerHide)).Forever(LoopType.Restart);
    }

    public override void Hide() => holder.Deactivate();
}
