using Content;
using Content.Publisher;
using Content.Settings;
using Kordalin.Global;

namespace Playtest;

/// <summary>The player's side of one life. Its calls block: they step frames until what they do has been done.</summary>
public sealed partial class Driver
{
    private readonly LifeSetup setup;
    private readonly ScriptedCalendar calendar;
    private readonly List<LogEntry> errors = [];
    private List<string>? awaitedErrors;
    private bool livesAgain;

    private Driver(LifeSetup setup)
    {
        this.setup = setup;
        calendar = new ScriptedCalendar(setup.Date);
        shotCount = setup.Shots;
        Random = new Random(Seed);
    }

    public RunOptions Options => setup.Options;

    /// <summary>How many restarts came before this life.</summary>
    public int Restarts => setup.Index;

    public Memory Memory => setup.Memory;

    public string DataFolder => setup.DataFolder;

    /// <summary>The script's own chance, apart from the game's.</summary>
    public Random Random { get; }

    public float FrameTime => 1f / Options.Fps;

    private int Seed => unchecked(Options.Seed + Restarts * 7919);

    /// <summary>When this life ends, its script is played once more after a restart, on the save as it then is.</summary>
    public void LiveAgain() => livesAgain = true;

    /// <summary>Moves the date on, as if the player had been away; game time does not pass.</summary>
    public void PassHours(double hours) => calendar.Advance(TimeSpan.FromHours(hours));

    /// <summary>Runs steps that should log errors, and hands those over instead of failing on them.</summary>
    public IReadOnlyList<string> ErrorsDuring(Action steps)
    {
        List<string> messages = awaitedErrors = [];
        try
        {
            steps();
            return messages;
        }
        finally
        {
            awaitedErrors = null;
        }
    }

    internal static (int Frames, int Shots, DateTimeOffset Date, bool LivesAgain) Live(LifeSetup setup)
    {
        var driver = new Driver(setup);
        driver.Live();
        return (Clock.FrameCount, driver.shotCount, driver.calendar.GetUtcNow(), driver.livesAgain);
    }

    private void Live()
    {
        Log.Written += Record;
        try
        {
            Boot(setup.Life);
            setup.Life.Play(this);
            if (!setup.Life.IsKilled) FrameLoop.Quit();
            FailOnErrors();
        }
        catch (Exception error)
        {
            Log.Guard(() => Shot("failure"));
            throw new PlayFailure($"{error.Message}\n{Report()}", error);
        }
        finally
        {
            Log.Written -= Record;
            FrameLoop.Clear();
            Window?.Dispose();
        }
    }

    private void Boot(Life life)
    {
        OpenWindow();
        FrameLoop.Start(new HostSettings(Seed, calendar) { IsDevelopment = life.IsDevelopment, DataFolder = DataFolder });
        life.Prepare?.Invoke();
        (life.Assets ?? ShippedAssets.Register)();
        Game.StartServices(Options.Variant ?? life.Variant);
        ListenTo(Find<LocalPublisher>());

        if (life.Scene is not null)
        {
            Scenes.Register("Test", life.Scene);
            Scenes.LoadNow(0);
            Frames();
            return;
        }
        Game.OpenScenes();
        if (!life.WatchesLoading) WaitUntil("the loading bar to go", () => Scenes.Find<ScreenLoader>() is null);
    }

    private void Record(LogEntry entry)
    {
        if (Options.IsVerbose) Note(entry.ToString());
        if (entry.Level != LogLevel.Error) return;

        if (awaitedErrors is not null) awaitedErrors.Add(entry.Message);
        else if (!setup.Life.ToleratedErrors.Any(entry.Message.Contains)) errors.Add(entry);
    }

    private void FailOnErrors()
    {
        if (errors.Count > 0) throw new PlayFailure($"The game logged {string.Join('\n', errors.Take(3))}");
    }
}
