using Kordalin.GameShared;
using Kordalin.Global;
using Kordalin.WeaponTables;
using Playtest.Bots;

namespace Playtest.Scenarios;

/// <summary>A player who watches no advertisement and spends only what levels pay unlocks every table, and is never stuck for long.</summary>
internal sealed class CampaignScenario : Scenario
{
    private const int LastLevel = 45;
    private const int MostLossesInARow = 4;

    public override string Name => "campaign";

    public override bool IsSoak => true;

    public override IEnumerable<Life> Lives => [new(Play) { Prepare = AfterTheFirstWin }];

    private static GlobalGameManager Flow => GlobalGameManager.GetInstance();

    private static void AfterTheFirstWin()
    {
        BoardSaves.Workshop(coins: 40);
        Preferences.SetFloat(PrefstoreKeysWeaponTables.NextWeaponTableProgress01, 1f / 3f);
    }

    private static void Play(Driver play)
    {
        var lobby = new LobbyBot(play);
        var board = new BoardBot(play);
        for (int losses = 0; GlobalLevelsManager.GetLevel() < LastLevel;)
        {
            if (Flow.IsWeaponTablesState()) lobby.Craft();
            board.ImproveGun();
            string title = $"level {GlobalLevelsManager.GetLevel()} on table {lobby.SelectedIndex + 1}";
            board.PressPlay();
            bool isWon = Fight(play);
            play.Note($"{title}: {(isWon ? "won" : "lost")}");
            losses = isWon ? 0 : losses + 1;
            play.Expect(losses <= MostLossesInARow, $"{title} to be won in the end");
            new ResultBot(play).ReturnToLobby();
        }

        play.Expect(!lobby.Tables.HasTableForUnlock(), "every table is unlocked");
    }

    private static bool Fight(Driver play)
    {
        var run = new RunBot(play);
        run.WaitForStart();
        play.Seconds(1.5f);
        Outings.DeclineOffers(play);
        return Flow.IsGameMachineGunState() || Flow.IsGameSniperState() ? new StationaryBot(play).PlayLevel() : run.PlayLevel();
    }
}
