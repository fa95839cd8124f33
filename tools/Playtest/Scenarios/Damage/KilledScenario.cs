using System.Security.Cryptography;
using Kordalin.GameShared;
using Kordalin.Global;

namespace Playtest.Scenarios;

/// <summary>
/// Plays at random on the save as it stands, and notes in a journal beside the save each version of it that reached the disk.
/// .ci/kills starts it again and again and kills it at random moments, then holds the save on disk against the journal.
/// </summary>
internal sealed class KilledScenario : Scenario
{
    public const string JournalName = "journal.txt";
    private const float PlayingSeconds = 90f;

    public override string Name => "killed";

    public override bool IsSoak => true;

    public override IEnumerable<Life> Lives => [new(Play) { Prepare = PrepareFirstStart, WatchesLoading = true }];

    // The first start chooses an empty, a middle or a late save by the seed, which has seeded chance by now; later ones keep what the last one left.
    private static void PrepareFirstStart()
    {
        if (Preferences.HasKey(PrefstoreKeysGameShared.GlobalLevelKey)) return;
        int kind = Rng.Range(0, 3);
        if (kind == 1) MonkeyScenario.MiddleSave();
        else if (kind == 2) MonkeyScenario.LateSave();
    }

    private static void Play(Driver play)
    {
        string save = Path.Combine(play.DataFolder, Preferences.FileName);
        string journal = Path.Combine(play.DataFolder, JournalName);
        string? last = null;
        void NoteSave()
        {
            if (!File.Exists(save)) return;
            string hash = Convert.ToHexStringLower(SHA256.HashData(File.ReadAllBytes(save)));
            if (hash == last) return;
            last = hash;
            File.AppendAllText(journal, $"saved {hash}\n");
        }

        NoteSave();
        play.FrameEnded += NoteSave;
        play.WaitUntil("the loading bar to go", () => Scenes.Find<ScreenLoader>() is null, timeout: 30f);
        File.AppendAllText(journal, "started\n");
        while (play.Elapsed < PlayingSeconds)
        {
            MonkeyScenario.Gesture(play);
            MonkeyScenario.CheckNumbers(play);
        }
    }
}
