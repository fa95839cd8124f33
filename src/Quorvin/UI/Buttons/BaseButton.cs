/*
 * Pointer events arrive at the button's own Image, while subclasses decide through ResetButton,
 * AnimatePress and AnimateUnpress how the target looks. Press, shake and pulse sequences carry ids
 * of their own, so one can be restarted without touching the other two; the show and hide
 * animations share ShowAnimationUtil, which calls KillSequences and blocks input until they end.
 * The transition field remembers which of them is running, so that OnDisable can settle it.
 * OnEnable then puts back the resting look and the resting x.
 */
namespace Quorvin.UI;

/// <summary>A button that is hit on its own image and animates a target graphic, usually a child.</summary>
public abstract class BaseButton : Base, IPressHandler, IClickHandler
{
    public const string PulsingSequenceID = "pulse";

    protected const string PressSequenceID = "press";

    private const string ShakeSequenceID = "shake";
    private const float ShakeReach = 20f;
    private const float ShakeSwingTime = 0.1f;

    public required Graphic target;
    public Action? onClick;

    [NotCopied] private Image? cachedImage;
    [NotCopied] private ShakeCachedValue? shakeCachedValue;
    [NotCopied] private Transition transition;

    private enum Transition { None, FadeShow, ScaleShow, ScaleHide }

    private Image OwnImage => cachedImage ??= Require<Image>();

    private float RestingX => (shakeCachedValue ??= new(this)).GetValue();

    public bool IsInteractable() => OwnImage.IsHitEnabled;

    public void SetIsInteractable(bool isInteractable) => OwnImage.IsHitEnabled = isInteractable;

    public virtual void OnPointerClick(PointerEvent eventData) => onClick?.Invoke();

    public virtual void OnPointerDown(PointerEvent eventData) => AnimatePress();

    public virtual void OnPointerUp(PointerEvent eventData) => AnimateUnpress();

    public virtual void Shake()
    {
        // The swing is centred on the resting x, not the current one, and a running shake is
        // completed first, so repeated calls do not drift. With x = 100 the button goes to 80,
        // 120, 80 and back to 100 in 0.05 + 0.1 + 0.1 + 0.05 = 0.3 seconds.
        float x = RestingX;
        KillSequence(ShakeSequenceID, complete: true);
        Sequence(
            MoveAnchoredX(x - ShakeReach, ShakeSwingTime / 2f).WithEase(Ease.InSine),
            MoveAnchoredX(x + ShakeReach, ShakeSwingTime).WithEase(Ease.InSine),
            MoveAnchoredX(x - ShakeReach, ShakeSwingTime).WithEase(Ease.InSine),
            MoveAnchoredX(x, ShakeSwingTime / 2f).WithEase(Ease.InSine)).WithId(ShakeSequenceID);
    }

    public virtual void Pulse(float scale = 1.1f, float scaleTime = 0.4f)
    {
        StopPulse();
        Sequence(ScaleTarget(scale, scaleTime).WithEase(Ease.InOutSine), ScaleTarget(1f, scaleTime).WithEase(Ease.InOutSine))
            .WithId(PulsingSequenceID)
            .Forever();
    }

    /// <summary>
    /// Sets the scale to 1 even when nothing pulses, so a target shrunk to 0 by AnimateScaleHide
    /// shows again. Pulse relies on this to begin from full size.
    /// </summary>
    public virtual void StopPulse()
    {
        KillSequence(PulsingSequenceID);
        SetTargetScale(1f);
    }

    public virtual void AnimateFadeShow(float delay = 0f, float showTime = 0.6f) =>
        ShowAnimationUtil(Transition.FadeShow, () => target.Alpha = 0f, target.TweenAlpha(1f, showTime).WithEase(Ease.InSine), delay);

    public virtual void AnimateScaleShow(float delay = 0f, float showTime = 0.3f, Ease ease = Ease.OutBack, Action? onFinish = null) =>
        ShowAnimationUtil(Transition.ScaleShow, () => SetTargetScale(0f), ScaleTarget(1f, showTime).WithEase(ease), delay, onFinish);

    public virtual void AnimateScaleHide(float delay = 0f, float showTime = 0.3f, Ease ease = Ease.InBack) =>
        ShowAnimationUtil(Transition.ScaleHide, () => SetTargetScale(1f), ScaleTarget(0f, showTime).WithEase(ease), delay);

    public abstract void ResetButton();

    public abstract void AnimatePress();

    public abstract void AnimateUnpress();

    protected override void OnCreate()
    {
        // The target moves and shrinks, so it is the button's own image that takes the pointer.
        target.IsHitEnabled = false;
        SetIsInteractable(true);
    }

    protected override void OnEnable()
    {
        ResetButton();
        SetAnchoredPositionX(RestingX);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // A show cut off by disabling jumps to its end state, or the target would be left half
        // faded or half grown.
        if (transition == Transition.FadeShow) target.Alpha = 1f;
        if (transition == Transition.ScaleShow) SetTargetScale(1f);
        if (transition != Transition.None) EndTransition();
    }

    protected void SetTargetScale(float scale) => target.Owner.LocalScale = new(scale);

    protected Tween ScaleTarget(float scale, float duration) => target.Owner.TweenScale(scale, duration);

    /// <summary>Plays a press or release animation, from wherever the previous one has got to.</summary>
    protected void PlayPress(Tween tween)
    {
        KillSequence(PressSequenceID);
        Sequence(tween).WithId(PressSequenceID);
    }

    private void ShowAnimationUtil(Transition kind, Action preAction, Tween tween, float delay, Action? onFinish = null)
    {
        KillSequences();
        SetIsInteractable(false);
        transition = kind;
        // The start state is set before the delay, so a target about to appear is already
        // invisible during the wait.
        preAction();
        // EndTransition goes first because onFinish may start another animation, whose transition
        // and blocked input it would otherwise wipe. A null onFinish adds nothing to the delegate.
        Sequence(Delay(delay), tween, OnFinish(EndTransition + onFinish));
    }

    private void EndTransition()
    {
        transition = Transition.None;
        SetIsInteractable(true);
    }

    private sealed class ShakeCachedValue(BaseButton button) : OnceCachedValue<float>
    {
        protected override float CalculateValue() => button.GetAnchoredPositionX();
    }
}
