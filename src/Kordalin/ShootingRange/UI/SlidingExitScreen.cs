namespace Kordalin.ShootingRange.UI;

/// <summary>A range screen whose exit button slides in from the left edge.</summary>
public abstract class SlidingExitScreen : CanvasElement
{
    private const float ExitHiddenX = -200f;

    protected abstract BaseButton Exit { get; }

    /// <summary>False from the moment the screen starts to slide out, while its buttons can still be reached.</summary>
    protected bool IsFocused { get; private set; }

    protected abstract void Leave();

    protected override void OnCreate()
    {
        base.OnCreate();
        Exit.onClick += () =>
        {
            if (IsFocused) Leave();
        };
    }

    protected override void OnStartShowing()
    {
        IsFocused = true;
        Exit.SetAnchoredPositionX(ExitHiddenX);
        Exit.Sequence(Exit.MoveAnchoredX(0f, showTime).WithEase(Ease.InSine));
    }

    protected override void OnFinishShowing() => Exit.KillSequences(complete: true);

    protected override void OnStartHiding()
    {
        IsFocused = false;
        Exit.Sequence(Exit.MoveAnchoredX(ExitHiddenX, hideTime).WithEase(Ease.InSine));
    }
}
