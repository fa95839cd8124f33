namespace Playtest;

/// <summary>A named piece of scripted play. Every subclass in this tool is found by itself.</summary>
public abstract class Scenario
{
    public static IReadOnlyList<Scenario> All { get; } =
    [
        .. typeof(Scenario).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Scenario)) && !type.IsAbstract)
            .Select(type => (Scenario)Activator.CreateInstance(type)!)
            .OrderBy(scenario => scenario.Name, StringComparer.Ordinal),
    ];

    public abstract string Name { get; }

    /// <summary>Played in order on one save folder, with a restart between each two. Each gets its own copy of the scenario's fields.</summary>
    public abstract IEnumerable<Life> Lives { get; }

    /// <summary>Options with which the scenario must pass too, such as "--fps 20" or "--seed 2".</summary>
    public virtual IEnumerable<string> ExtraRuns => [];

    /// <summary>Too long for the test suite: only continuous integration runs it.</summary>
    public virtual bool IsSoak => false;

    /// <summary>The command line of each run.</summary>
    public IEnumerable<string> Runs => ExtraRuns.Select(options => $"{Name} {options}").Prepend(Name);
}
