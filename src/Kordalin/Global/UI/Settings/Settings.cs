/*
 * Shows a gear in the lobby, the assemble state and before a level starts, and hides it during
 * play and in the skin store. Each showing begins folded; a click on the gear then folds or
 * unfolds the panel according to isFolded. Both directions share Animate, which moves the holder,
 * the gear and the buttons together.
 */
using Kordalin.Skin;

namespace Kordalin.Global.UI;

/// <summary>The gear and the small panel of switches that folds out of it.</summary>
public sealed class Settings : CanvasElement
{
    private const float FoldTime = 0.15f;

    public required Base settingsButton;
    public required Base holder;
    public float holderFoldHeight;
    public float holderUnfoldHeight;
    public Base[] buttons = [];

    private bool isFolded;

    public override void Subscribe()
    {
        WeaponTableEvents.EnterWeaponTableState += Show;
        AssembleEvents.EnterAssembleState += Show;
        SkinEvents.SkinStoreShown += Hide;
        SkinEvents.SkinStoreStartHidden += Show;
        // Entering the range hides the gear; it returns only when the range is ready to play.
        ShootingRangeEvents.EnterShootingRangeState += Hide;
        ShootingRangeEvents.ReadyToPlayShootingRange += InstantShow;
        ShootingRangeEvents.StartPlayShootingRange += InstantHide;
        ShootingRangeEvents.UnfocusedFromShootingRange += InstantHide;
        // One panel serves all play modes, so it listens to the events of each.
        foreach (PlayModeEvents mode in PlayModeEvents.AllModes)
        {
            mode.AfterGenerationReset += Show;
            mode.GameStarted += Hide;
        }
    }

    /// <summary>What every control of the settings answers a click with.</summary>
    public static void RequestClickFeedback()
    {
        GlobalEvents.RequestRigidVibration.Call();
        GlobalEvents.RequestClickSound.Call();
    }

    public void Click_OpenSettings()
    {
        if (isFolded) Unfold();
        else Fold();
        RequestClickFeedback();
    }

    public void Click_OpenPrivacy() => PublisherSdk.Api.OpenPrivacyPolicy();

    public void Fold() => Animate(folds: true);

    public void Unfold()
    {
        // A toggle reads its switch when it is enabled, and the pop-up may have flipped one since.
        foreach (Base button in buttons)
        {
            button.Deactivate();
            button.Activate();
        }

        Animate(folds: false);
    }

    protected override void OnStartShowing()
    {
        // Set directly, without animation, so a panel that was hidden while open comes back
        // closed.
        isFolded = true;
        holder.SetRectHeight(holderFoldHeight);
        settingsButton.SetRotationZ(0f);
        foreach (Base button in buttons) button.SetScale(0f);
    }

    private void Animate(bool folds)
    {
        // Changes as the animation starts, so a click halfway through turns the movement round.
        isFolded = folds;
        // Ends a movement still under way, which would otherwise compete with the new one for the
        // same height.
        holder.KillSequences();
        holder.Sequence(holder.DoRectHeight(folds ? holderFoldHeight : holderUnfoldHeight, FoldTime).WithEase(Ease.InSine));
        settingsButton.KillSequences();
        settingsButton.Sequence(settingsButton.RotateZ(folds ? 0f : 180f, FoldTime).WithEase(Ease.InSine));

        // The buttons share the fold time: three get 0.05 seconds each, and the last ends with the
        // holder at 0.15. An empty array gives infinity, which goes unused because the loop does
        // not run.
        float step = FoldTime / buttons.Length;
        foreach (var (index, button) in buttons.Index())
        {
            // Folding runs from the last button to the first. Of three, index 2 starts at once and
            // index 0 after 0.1 seconds; unfolding is the other way round.
            int turn = folds ? buttons.Length - 1 - index : index;
            button.KillSequences();
            button.Sequence(Delay(step * turn), button.Scale(folds ? 0f : 1f, step).WithEase(folds ? Ease.InBack : Ease.OutBack));
        }
    }
}
