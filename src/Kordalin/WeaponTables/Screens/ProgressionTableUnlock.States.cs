/*
 * Holds the three states of the progress screen, each with its own holder object, title and
 * reaction to the end of the fill. The screen calls Initialize once for each state, then OnEnter
 * on a change of state, and OnSkinProgressFilled when the fill animation is over. Buttons
 * therefore stay hidden until the fill has ended, and their clicks go back to the screen's own
 * methods.
 */
namespace Kordalin.WeaponTables;

public sealed partial class ProgressionTableUnlock
{
    /// <summary>What the screen offers once the fill has ended.</summary>
    public abstract class State
    {
        public required SceneObject holder;

        protected ProgressionTableUnlock host = null!;

        /// <summary>
        /// Read anew for each title: until a first table has been unlocked, the text names the
        /// tables in general instead of a new one.
        /// </summary>
        protected static string TableWord => Tables.HasUnlockedTables() ? "NEW TABLE" : "WEAPON TABLES";

        public virtual void Initialize(ProgressionTableUnlock host) => this.host = host;

        public virtual void DeactivateHolder() => holder.SetActive(false);

        public virtual void OnEnter() => holder.SetActive(true);

        public abstract string GetTitleText();

        public abstract void OnSkinProgressFilled();

        /// <summary>
        /// The pulse waits for the end of the scaling, so the two animations do not work on the
        /// button together.
        /// </summary>
        protected static void PopIn(BaseButton button)
        {
            button.Activate();
            button.AnimateScaleShow(delay: 0.1f, showTime: 0.3f, Ease.InSine, onFinish: () => button.Pulse());
        }
    }

    /// <summary>The table is not complete: an advertisement would add to it.</summary>
    public sealed class StateAdsProgression : State
    {
        public List<BaseLabel> accelerationTexts = [];
        public required BaseButton accelerateProgressButton;
        public required BaseButton continueButton;

        public override void Initialize(ProgressionTableUnlock host)
        {
            base.Initialize(host);
            // The position is read at the click, not when the handler is added, so it is where the
            // button then stands.
            accelerateProgressButton.onClick += () => host.Accelerate(accelerateProgressButton.GetPosition());
            continueButton.onClick += host.Leave;
        }

        public override void OnEnter()
        {
            base.OnEnter();
            // A configured value of 15 reads as +15%, and the screen's OnAccelerated adds the same
            // value as 0.15.
            foreach (BaseLabel text in accelerationTexts) text.SetText($"+{Tables.GetTableForUnlockConfig().accelerationProgress100}%");
            accelerateProgressButton.Deactivate();
            continueButton.Deactivate();
        }

        public override string GetTitleText() => TableWord;

        public override void OnSkinProgressFilled()
        {
            PopIn(accelerateProgressButton);
            continueButton.Activate();
            // The way on starts to fade in after 1.4 seconds, while the offer beside it starts to
            // grow after 0.1.
            continueButton.AnimateFadeShow(delay: 1.4f, showTime: 0.6f);
        }
    }

    /// <summary>This level completes the table.</summary>
    public sealed class StateNoAdsGetPowerUpSkin : State
    {
        public required BaseButton getButton;

        public override void Initialize(ProgressionTableUnlock host)
        {
            base.Initialize(host);
            getButton.onClick += host.Leave;
        }

        public override void OnEnter()
        {
            base.OnEnter();
            getButton.Deactivate();
        }

        public override string GetTitleText() => TableWord + "\nUNLOCKED!";

        public override void OnSkinProgressFilled() => PopIn(getButton);
    }

    /// <summary>The advertisement was not enough to complete the table, and the lobby follows by itself.</summary>
    public sealed class StateAfterAcceleration : State
    {
        private const float LingerTime = 0.5f;

        public override string GetTitleText() => TableWord;

        /// <summary>
        /// There is no button in this state, so the end of the second fill itself leads on, after a
        /// short pause to read the result.
        /// </summary>
        public override void OnSkinProgressFilled() => host.DelaySequence(LingerTime, host.GoToLobby);
    }
}
