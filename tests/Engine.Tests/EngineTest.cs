// The engine is static, so its tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Engine.Tests;

/// <summary>Gives a test an empty, started engine, and fails it on any logged error that it did not take.</summary>
public abstract class EngineTest : IDisposable
{
    protected const float FrameTime = 1f / 60f;

    private readonly List<LogEntry> errors = [];

    protected EngineTest()
    {
        Log.Written += Record;
        FrameLoop.Start(new HostSettings(Seed: 1, TimeProvider.System));
    }

    public virtual void Dispose()
    {
        FrameLoop.Clear();
        Log.Written -= Record;
        GC.SuppressFinalize(this);
        Assert.True(errors.Count == 0, string.Join('\n', errors));
    }

    protected static void RunFrames(int count = 1)
    {
        for (int i = 0; i < count; i++) FrameLoop.Step(FrameTime);
    }

    protected static void RunSeconds(float seconds) => RunFrames(Maths.RoundToInt(seconds / FrameTime));

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");

    protected string[] TakeErrors()
    {
        string[] messages = [.. errors.Select(error => error.Message)];
        errors.Clear();
        return messages;
    }

    private void Record(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error) errors.Add(entry);
    }
}
