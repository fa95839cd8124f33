using Desktop.Rendering;

namespace Playtest;

/// <summary>How a scenario is run.</summary>
public sealed record RunOptions
{
    public int Seed { get; init; } = 1;

    public int Fps { get; init; } = 60;

    /// <summary>A save folder to use and to keep; without one the save is thrown away.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Holds over the variant of every life.</summary>
    public int? Variant { get; init; }

    public bool HasWindow { get; init; }

    /// <summary>The window shows every frame at the game's own pace; otherwise only the frames that are shot are drawn.</summary>
    public bool IsRealTime { get; init; }

    public string? ShotsFolder { get; init; }

    public Smoothing Smoothing { get; init; }

    public bool ShowsGizmos { get; init; }

    /// <summary>Prints the game's log and each wait as it ends.</summary>
    public bool IsVerbose { get; init; }
}
