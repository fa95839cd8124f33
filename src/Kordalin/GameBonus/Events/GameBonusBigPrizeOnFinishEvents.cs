/*
 * Other classes subscribe to single events here, while the shared enemy, generation and player
 * logic takes them together through Lifecycle.
 */
namespace Kordalin.GameBonus.BigPrizeOnFinish;

/// <summary>The events of the bonus level.</summary>
public static class GameBonusBigPrizeOnFinishEvents
{
    public static Event EnterGameState = new();
    public static Event ExitGameState = new();
    public static Event BeforeGenerationReset = new();
    public static Event Generation = new();
    public static Event AfterGenerationPreReset = new();
    public static Event AfterGenerationReset = new();
    public static Event AfterGenerationPostReset = new();
    public static Event BeforeGenerationDestroy = new();
    public static Event GameStarted = new();
    public static Event GameSucceed = new();
    public static Event GameLosed = new();

    /// <summary>
    /// Must stay below the fields, because static initialisers run in textual order and it would
    /// otherwise receive unset events. The arguments share one type, so a swapped pair would still
    /// compile.
    /// </summary>
    public static PlayModeEvents Lifecycle { get; } = new(
        EnterGameState, ExitGameState, BeforeGenerationReset, Generation, AfterGenerationPreReset, AfterGenerationReset,
        AfterGenerationPostReset, BeforeGenerationDestroy, GameStarted, GameSucceed, GameLosed);
}
