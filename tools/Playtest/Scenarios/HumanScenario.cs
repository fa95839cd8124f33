using Kordalin.GameShared;
using Kordalin.Global;
using Kordalin.ShootingRange;
using Playtest.Bots;

namespace Playtest.Scenarios;

/// <summary>
/// A careful person's first hour from an empty save, within a person's limits: slow to react, a few pixels off, and never knowing
/// more than the screen shows. It plays the pistol's and the machine gun's levels until the sniper's table opens, then the sniper's
/// whole list, and the range's first levels as soon as the range opens. Most levels must be won at the first try, and none may take
/// more than three.
/// </summary>
internal sealed class HumanScenario : Scenario
{
    private const int SniperTable = 2;
    private const int MostTries = 3;
    private const int RangeLevelsPlayed = 3;
    // The first levels teach; from the fourth on a careful person should be hurt in most of them.
    private const int GentleLevels = 3;

    public override string Name => "human";

    public override bool IsSoak => true;

    // Seed 7 was never used to tune the levels.
    public override IEnumerable<string> ExtraRuns => ["--seed 2", "--seed 3", "--seed 7"];

    public override IEnumerable<Life> Lives => [new(Play)];

    private static void Play(Driver play)
    {
        var bot = new CampaignBot(play, new Human(play));
        int levels = 0, firstTries = 0, rangeTries = 0, laterLevels = 0, laterHurt = 0;
        TakeShotsInFights(play);
        CampaignBot.PrintHeader(play);
        while (CampaignBot.PassedOn(SniperTable) < CampaignBot.ListLength(SniperTable))
        {
            int table = bot.UnlockedTables > SniperTable ? SniperTable : bot.SelectedTable;
            if (bot.SelectedTable != table) bot.GoTo(table);
            int tries = bot.PlayLevel(MostTries);
            play.Expect(tries > 0, $"a level won in at most {MostTries} tries");
            if (levels == 0) play.ExpectEqual(1, tries, "tries at the first level, with the starting gun");
            levels++;
            if (tries == 1) firstTries++;
            if (levels > GentleLevels)
            {
                laterLevels++;
                if (bot.LeastHealth < 100) laterHurt++;
            }

            if (CampaignScenario.IsRangeOpen && ShootingRangeLevelsManager.GetLevel() <= RangeLevelsPlayed)
            {
                rangeTries = bot.VisitRange(rangeTries, MostTries, RangeLevelsPlayed);
            }
        }

        play.Note($"won {firstTries} of {levels} levels at the first try; the boards refused {bot.Drops.Missed} of {bot.Drops.Drags} drags");
        play.Note($"hurt in {laterHurt} of the {laterLevels} levels after the {GentleLevels}rd");
        play.Expect(5 * firstTries >= 4 * levels, "at least four levels in five won at the first try");
        play.Expect(play.Placements.Count == 0, $"no advertisement, but there was {string.Join(", ", play.Placements)}");
    }

    // A picture of each fight some seconds in, to see what the person saw.
    public static void TakeShotsInFights(Driver play)
    {
        const float SecondsIn = 9f;
        float? startedAt = null;
        play.FrameEnded += () =>
        {
            bool isFighting = GameGlobalReferencesManager.IsGameStarted()
                && !GameGlobalReferencesManager.FindGameStatus().IsGameFinished();
            if (!isFighting) startedAt = null;
            else if (startedAt is null) startedAt = play.Elapsed;
            else if (play.Elapsed - startedAt.Value is >= SecondsIn and < SecondsIn + 0.01f)
            {
                bool isRange = GlobalGameManager.GetInstance().IsShootingRangeState();
                play.Shot(isRange ? $"range {ShootingRangeLevelsManager.GetLevel()}" : $"level {GlobalLevelsManager.GetLevel()}");
            }
        };
    }
}
