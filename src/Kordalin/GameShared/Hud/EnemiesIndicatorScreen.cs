/*
 * Points arrows at up to two enemies, one on each side of the player. Each update rebuilds
 * activeEnemies from the two side searches, then DrawActiveEnemies pairs the list with the
 * indicators by index. The machine gun and sniper lifecycle events show and hide the screen. A
 * revive goes through TryToShow instead, because that event is not tied to a mode and the game
 * state has to be checked first.
 */
using Kordalin.GameMachineGun;
using Kordalin.GameSniper;

namespace Kordalin.GameShared;

/// <summary>Keeps an arrow on the enemy nearest to the line of sight on either side, in the stationary modes.</summary>
public sealed class EnemiesIndicatorScreen : CanvasElement
{
    public required List<OffScreenTargetIndicator> indicators;

    private readonly List<SceneObject> activeEnemies = [];

    public static SceneObject? FindEnemyAtLeft(SceneObject player, List<Enemy> enemies) => FindEnemyAt(-1f, player, enemies);

    public static SceneObject? FindEnemyAtRight(SceneObject player, List<Enemy> enemies) => FindEnemyAt(1f, player, enemies);

    public override void Subscribe()
    {
        foreach (PlayModeEvents mode in new[] { GameMachineGunEvents.Lifecycle, GameSniperEvents.Lifecycle })
        {
            mode.GameStarted += Show;
            mode.AfterGenerationReset += Hide;
            mode.ExitGameState += Hide;
        }

        GameEvents.StartWaitForSkipOrReviveResponse += Hide;
        GameEvents.ReviveAccepted += TryToShow;
    }

    public void TryToShow()
    {
        GlobalGameManager game = GlobalGameManager.GetInstance();
        if (game.IsGameSniperState() || game.IsGameMachineGunState()) Show();
    }

    public void ClearActiveEnemies() => activeEnemies.Clear();

    public void TryAddActiveEnemy(SceneObject? enemy)
    {
        if (enemy is not null) activeEnemies.Add(enemy);
    }

    public void DrawActiveEnemies()
    {
        // A lone enemy takes indicator 0 whichever side it is on, and the other indicators are
        // switched off.
        for (int i = 0; i < indicators.Count; i++)
        {
            indicators[i].Owner.SetActive(i < activeEnemies.Count);
            if (i < activeEnemies.Count) indicators[i].SetTarget(activeEnemies[i]);
        }
    }

    protected override void OnStartShowing() => indicators.ForEach(indicator => indicator.HideIndicator());

    protected override void OnUpdate()
    {
        // Without a player pivot, the list and the arrows stay as the last update left them.
        if (GameGlobalReferencesManager.FindPlayerPivot() is not { } player) return;
        List<Enemy> enemies = GameGlobalReferencesManager.GetActiveEnemies();
        ClearActiveEnemies();
        TryAddActiveEnemy(FindEnemyAtLeft(player, enemies));
        TryAddActiveEnemy(FindEnemyAtRight(player, enemies));
        DrawActiveEnemies();
    }

    private static SceneObject? FindEnemyAt(float side, SceneObject player, List<Enemy> enemies)
    {
        SceneObject? nearest = null;
        float least = float.PositiveInfinity;
        foreach (Enemy enemy in enemies)
        {
            // Multiplying by side makes the wanted side positive. For local X values of -3, -1 and
            // 2, the left search gets 3, 1 and -2 and picks the second enemy. Only sideways
            // distance counts, and an enemy at exactly 0 is on neither side.
            float offset = side * player.PointToLocal(enemy.Owner.Position).X;
            if (offset > 0f && offset < least) (nearest, least) = (enemy.Owner, offset);
        }

        return nearest;
    }
}
