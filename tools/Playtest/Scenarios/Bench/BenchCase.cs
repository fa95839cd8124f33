namespace Playtest;

/// <summary>A situation whose frames the benchmark measures. Every subclass in this tool is found by itself.</summary>
public abstract class BenchCase
{
    public static IEnumerable<BenchCase> All => typeof(BenchCase).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(BenchCase)) && !type.IsAbstract)
        .Select(type => (BenchCase)Activator.CreateInstance(type)!)
        .OrderBy(benchCase => benchCase.Name, StringComparer.Ordinal);

    public abstract string Name { get; }

    /// <summary>Plays up to the situation; warm-up and measuring follow its script. All cases share one save folder.</summary>
    public abstract Life Approach { get; }

    public virtual float WarmUpSeconds => 5f;

    public virtual float MeasuredSeconds => 10f;

    /// <summary>The name of a case, earlier in the alphabet, to give this one's update time as a multiple of.</summary>
    public virtual string? ComparedWith => null;

    /// <summary>The run fails at this mean or above. Times never fail it, since they depend on the machine.</summary>
    public virtual int? BytesPerFrameLimit => null;

    /// <summary>Keeps the situation going. It runs before each frame, and is not measured.</summary>
    public virtual void Steer(Driver driver) { }
}
