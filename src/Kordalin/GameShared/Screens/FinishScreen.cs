namespace Kordalin.GameShared;

/// <summary>What the win and lose screens share: a dimmed background and blocks that pop in one after another.</summary>
public abstract class FinishScreen : CanvasElement
{
    protected const float PopTime = 0.3f;
    protected const float FirstBlockDelay = 0.25f;
    protected const float SecondBlockDelay = 0.4f;
    protected const float ThirdBlockDelay = 0.55f;
    protected const float AllBlocksShown = 0.7f;

    public required Base background;
    public required RewardsHolder rewardsHolder;

    private float backgroundFade;

    /// <summary>The revive offer has already paused and dimmed the level, so the screen follows it without a gap.</summary>
    protected static bool FollowsReviveOffer => ReviveManager.GetInstance().IsAfterReviveOrSkipResponse;

    protected virtual bool IsAlreadyDimmed => FollowsReviveOffer;

    public override void Subscribe()
    {
        foreach (PlayModeEvents mode in PlayModeEvents.MainModes)
        {
            mode.AfterGenerationPreReset += Hide;
            mode.ExitGameState += Hide;
        }
    }

    public void ResetBackground() => background.SetFade(0f);

    public void ShowBackground()
    {
        if (IsAlreadyDimmed) background.SetFade(backgroundFade);
        else background.Sequence(background.Fade(backgroundFade, PopTime).WithEase(Ease.InSine));
    }

    public void ResetHolder(Base holder) => holder.SetScale(0f);

    public void ShowHolder(Base holder, float delay, float duration = PopTime, Ease ease = Ease.OutBack) =>
        holder.Sequence(Delay(delay), holder.Scale(1f, duration).WithEase(ease));

    protected override void OnCreate()
    {
        base.OnCreate();
        backgroundFade = background.GetFade();
    }

    protected override void OnStartShowing()
    {
        ResetBackground();
        rewardsHolder.UpdateRewards();
        GlobalEvents.RequestSuccessVibro.Call();
    }
}
