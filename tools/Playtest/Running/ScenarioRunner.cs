namespace Playtest;

/// <summary>Plays lives one after another on one save folder, each in a sandbox of its own.</summary>
public static class ScenarioRunner
{
    private static readonly DateTimeOffset FirstDay = new(2025, 6, 2, 12, 0, 0, TimeSpan.Zero);

    /// <summary>Throws unless every life reaches its end with no error logged.</summary>
    public static (int Lives, int Frames) Run(IEnumerable<Life> lives, RunOptions options)
    {
        string folder = options.DataFolder ?? Directory.CreateTempSubdirectory("kordalin-playtest-").FullName;
        var memory = new Memory();
        (int Lives, int Frames, int Shots, DateTimeOffset Date) past = (0, 0, 0, FirstDay);
        try
        {
            foreach (Life life in lives)
            {
                for (Life? next = life; next is not null;)
                {
                    var setup = new LifeSetup(next, options, folder, memory, past.Lives, past.Shots, past.Date);
                    (int frames, int shots, DateTimeOffset date, bool livesAgain) = Live(setup);
                    past = (past.Lives + 1, past.Frames + frames, shots, date);
                    next = livesAgain ? life with { Prepare = null } : null;
                }
            }
            return (past.Lives, past.Frames);
        }
        finally
        {
            if (options.DataFolder is null) Directory.Delete(folder, recursive: true);
        }
    }

    private static (int Frames, int Shots, DateTimeOffset Date, bool LivesAgain) Live(LifeSetup setup) => Sandbox.Run(() => Driver.Live(setup));
}

/// <summary>What a life starts from.</summary>
internal sealed record LifeSetup(Life Life, RunOptions Options, string DataFolder, Memory Memory, int Index, int Shots, DateTimeOffset Date);
