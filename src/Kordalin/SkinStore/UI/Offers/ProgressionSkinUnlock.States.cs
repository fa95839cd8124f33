/*
 * Defines the two sets of buttons the progression screen can end with: a lone continue button, or
 * a get button with a later refusal. Entering a state hides its buttons, and OnSkinProgressFilled
 * brings them in when the bar stops. The screen passes its clicks to the current state, and only
 * the get-skin state reports them to the progression manager.
 */
namespace Kordalin.Skin.UI;

public sealed partial class ProgressionSkinUnlock
{
    /// <summary>The buttons that appear once the bar has moved, and what they do.</summary>
    public abstract class State
    {
        protected const float ButtonDelay = 0.1f;

        protected ProgressionSkinUnlock host = null!;

        public void SetHost(ProgressionSkinUnlock screen) => host = screen;

        public virtual void OnEnter() { }

        public abstract void DeactivateElements();

        /// <summary>
        /// Entering hides the buttons too, so that none can be pressed before the bar has moved.
        /// </summary>
        public virtual void ShowElements() => DeactivateElements();

        public abstract void OnSkinProgressFilled();

        public virtual void ClickNext() { }

        public virtual void ClickNoThanks() { }

        protected static void PopIn(BaseButton button)
        {
            button.Activate();
            button.AnimateScaleShow(ButtonDelay, 0.3f, Ease.InSine);
            // The pulse waits for the entrance to end: 0.1 of delay plus 0.3 of scaling makes 0.4.
            button.DelaySequence(0.4f, () => button.Pulse());
        }
    }

    /// <summary>The coming level does not fill the bar.</summary>
    public sealed class StateNoAdsProgression : State
    {
        public required BaseButton continueButton;

        public override void DeactivateElements() => continueButton.Deactivate();

        public override void OnSkinProgressFilled() => PopIn(continueButton);
    }

    /// <summary>The coming level fills the bar.</summary>
    public sealed class StateNoAdsGetSkin : State
    {
        public required BaseButton getButton;
        public required BaseButton noThanksButton;
        public float noThanksShowDelay;

        public override void DeactivateElements()
        {
            getButton.Deactivate();
            noThanksButton.Deactivate();
        }

        public override void OnSkinProgressFilled()
        {
            PopIn(getButton);
            noThanksButton.Activate();
            // The refusal waits longer than the get button by noThanksShowDelay: a value of 1
            // starts its fade at 1.1.
            noThanksButton.AnimateFadeShow(noThanksShowDelay + ButtonDelay);
        }

        public override void ClickNext() => ProgressionSkinManager.GetInstance().OnGetUnlockedSkin();

        public override void ClickNoThanks() => ProgressionSkinManager.GetInstance().OnLoseUnlockedSkin();
    }
}
