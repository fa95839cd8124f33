using Playtest.Bots;

namespace Playtest.Scenarios;

/// <summary>A player who follows the tutorial and then never improves the gun is losing within the first few levels.</summary>
internal sealed class StaleGunScenario : Scenario
{
    private const int LosingBy = 6;

    public override string Name => "stale-gun";

    public override bool IsSoak => true;

    public override IEnumerable<string> ExtraRuns => ["--seed 2", "--seed 3"];

    public override IEnumerable<Life> Lives => [new(Play)];

    private static void Play(Driver play)
    {
        var bot = new CampaignBot(play) { ImprovesGun = false };
        CampaignBot.PrintHeader(play);
        for (int level = 1; level <= LosingBy; level++)
        {
            bool isWon = bot.PlayLevel(mostTries: 1) > 0;
            if (level == 1) play.Expect(isWon, "the first level won with the starting gun");
            if (!isWon) return;
        }

        play.Fail($"the starting gun won all of the first {LosingBy} levels");
    }
}
