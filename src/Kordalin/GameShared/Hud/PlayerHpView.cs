/*
 * Mirrors the player's hit points in a bar and a label from StartTrack until StopTrack. Resets and
 * changes both lead to UpdateHpToActual, which reads the controller instead of the event's
 * arguments.
 */
namespace Kordalin.GameShared;

/// <summary>The player's hit points as a bar and a number.</summary>
public sealed class PlayerHpView : Base
{
    public required IProgressBar hpProgressBar;
    public required BaseRichText hpText;
    public Rgba normalProgressBarColor;
    public required Image colorProgressBar;

    private HPController hpController = null!;
    /// <summary>
    /// The numbers last written to hpText. They outlive StopTrack, as the label does, so tracking
    /// again with equal numbers needs no rewrite.
    /// </summary>
    private (int Hp, int MaxHp) shown;

    public void StartTrack()
    {
        hpController = GameGlobalReferencesManager.FindPlayerHpController();
        colorProgressBar.Color = normalProgressBarColor;
        UpdateHpToActual();
        hpController.onHpReset += UpdateHpToActual;
        hpController.onHPChanged += OnHPChanged;
    }

    /// <summary>
    /// Needs an earlier StartTrack, which sets the controller.
    /// </summary>
    public void StopTrack()
    {
        hpController.onHpReset -= UpdateHpToActual;
        hpController.onHPChanged -= OnHPChanged;
    }

    public string GetHpProgressText() => $"{hpController.GetHp()}/{hpController.GetMaxHp()}";

    public void UpdateHpToActual()
    {
        // Comes before the early return, because the fraction can move while both whole numbers
        // stay the same.
        hpProgressBar.SetProgress01(hpController.GetHpProgress01());

        // Healing changes the hit points every frame, but the whole numbers seldom.
        if (shown == (hpController.GetHp(), hpController.GetMaxHp())) return;
        shown = (hpController.GetHp(), hpController.GetMaxHp());
        hpText.SetText(GetHpProgressText());
    }

    private void OnHPChanged(float oldHp, float newHp, bool isHpIncreased) => UpdateHpToActual();
}
