/*
 * Opens for the skin its event names; OnGet counts one advertisement towards that skin and closes,
 * while OnNoThanks only closes. The entrance has two parts: scale and fade are zeroed as showing
 * starts, then animated up once showing finishes.
 */
namespace Kordalin.Skin.UI;

/// <summary>Offers, after a win, to keep the skin that was tried.</summary>
public sealed class AdWatchSkinGetPopUp : AdWatchSkinPopUp
{
    public required Base background;
    public required Base holder;

    private float backgroundFade;

    public override void Subscribe() => SkinEvents.RequestAdWatchSkinGetUI += RequestAdWatchSkinGetUI;

    public void RequestAdWatchSkinGetUI(int skinHash) => ShowFor(skinHash);

    public void OnGet()
    {
        CountAdvertisement();
        Hide();
    }

    public void OnNoThanks()
    {
        StoreFeedback.Click();
        Hide();
    }

    public void ResetShowAnimation()
    {
        holder.SetScale(0f);
        background.SetFade(0f);
    }

    public void RunShowAnimation()
    {
        background.Sequence(background.Fade(backgroundFade, 0.3f).WithEase(Ease.InSine));
        holder.Sequence(holder.Scale(1f, 0.4f).WithEase(Ease.InSine));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Must be read before ResetShowAnimation first zeroes the fade, since this is the value
        // the animation returns to.
        backgroundFade = background.GetFade();
    }

    protected override void OnStartShowing()
    {
        base.OnStartShowing();
        ResetShowAnimation();
    }

    protected override void OnFinishShowing() => RunShowAnimation();
}
