namespace Kordalin.GameShared;

/// <summary>The events that every play mode's hub has, for code that serves several modes.</summary>
[NotCopied]
public sealed class PlayModeEvents(
    Event enterGameState,
    Event exitGameState,
    Event beforeGenerationReset,
    Event generation,
    Event afterGenerationPreReset,
    Event afterGenerationReset,
    Event afterGenerationPostReset,
    Event beforeGenerationDestroy,
    Event gameStarted,
    Event gameSucceed,
    Event gameLosed)
{
    public Event EnterGameState = enterGameState;
    public Event ExitGameState = exitGameState;
    public Event BeforeGenerationReset = beforeGenerationReset;
    public Event Generation = generation;
    public Event AfterGenerationPreReset = afterGenerationPreReset;
    public Event AfterGenerationReset = afterGenerationReset;
    public Event AfterGenerationPostReset = afterGenerationPostReset;
    public Event BeforeGenerationDestroy = beforeGenerationDestroy;
    public Event GameStarted = gameStarted;
    public Event GameSucceed = gameSucceed;
    public Event GameLosed = gameLosed;

    /// <summary>The modes that have level lists of their own: all but the bonus level.</summary>
    public static PlayModeEvents[] MainModes => [GameRunForwardEvents.Lifecycle, GameMachineGunEvents.Lifecycle, GameSniperEvents.Lifecycle];

    public static PlayModeEvents[] AllModes => [.. MainModes, GameBonusBigPrizeOnFinishEvents.Lifecycle];
}
