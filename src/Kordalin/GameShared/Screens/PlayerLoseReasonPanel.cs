/*
 * Reads the last death's reason from the shared config and activates the views that match it,
 * while the panel itself needs both the test switch and a defined reason.
 */
namespace Kordalin.GameShared;

/// <summary>Tells the player why they died.</summary>
public sealed class PlayerLoseReasonPanel : Base
{
    public required PlayerLoseReasonConfig loseReasonConfig;
    public required List<LoseReasonView> views;

    public void UpdateReasonView()
    {
        Owner.SetActive(ABTestManager.IsShowLoseReason_Deprecated() && loseReasonConfig.loseReason != PlayerLoseReason.not_defined);
        // Views that don't match are switched off here, which clears the previous death's reason.
        views.ForEach(view => view.ShowHideDependingOnReason(loseReasonConfig.loseReason));
    }

    /// <summary>What is shown for one reason.</summary>
    public sealed record LoseReasonView(PlayerLoseReason reason, SceneObject view)
    {
        public void ShowHideDependingOnReason(PlayerLoseReason actual) => view.SetActive(actual == reason);
    }
}
