/*
 * Tracks the offer in three flags and reports each step through GameEvents.
 * StartWaitForReviveResponse opens the wait, and accepting, skipping or declining closes it. A
 * skip or refusal leaves the answered flag up until OnReviveReset or an accepted revive clears it.
 */
namespace Kordalin.GameShared;

/// <summary>Opens the revive-or-skip offer after a death, and tells the game the answer.</summary>
public sealed class ReviveManager : BaseSingleton<ReviveManager>
{
    private GameSharedSettings.ReviveSettings settings = null!;

    public bool IsReviveUsedInCurrentSession { get; private set; }

    public bool IsWaitingForReviveOrSkipResponse { get; private set; }

    /// <summary>The offer was answered with a skip or a refusal, and so has decided the level.</summary>
    public bool IsAfterReviveOrSkipResponse { get; private set; }

    public void OnReviveReset() => IsReviveUsedInCurrentSession = IsWaitingForReviveOrSkipResponse = IsAfterReviveOrSkipResponse = false;

    public void StartWaitForReviveResponse()
    {
        // When revives are switched off no flag changes; listeners only get the event that says
        // so.
        if (!settings.isReviveAvailable)
        {
            GameEvents.SkipOrReviveNotAvailable.Call();
            return;
        }

        IsWaitingForReviveOrSkipResponse = true;
        GameEvents.StartWaitForSkipOrReviveResponse.Call();
    }

    public void AcceptRevive()
    {
        OnReviveReset();
        // Has to follow the reset, which clears this flag along with the other two.
        IsReviveUsedInCurrentSession = true;
        GameEvents.ReviveAccepted.Call();
        GameEvents.ReviveAccepted_PreparePlayer.Call();
        GameEvents.ReviveAccepted_PrepareEnemies.Call();
    }

    public void AcceptLevelSkip() => EndLevelWith(GameEvents.LevelSkipAccepted);

    public void DeclineReviveResponse() => EndLevelWith(GameEvents.SkipOrReviveResponseDeclined);

    protected override void OnCreate()
    {
        base.OnCreate();
        settings = ScriptableManager.GetScriptableObject<GameSharedSettings>().reviveSettings;
    }

    private void EndLevelWith(Event answer)
    {
        // Both flags are settled before the event, so a listener that reads them already sees the
        // offer as answered.
        IsWaitingForReviveOrSkipResponse = false;
        IsAfterReviveOrSkipResponse = true;
        answer.Call();
    }
}
