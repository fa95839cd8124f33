namespace Engine;

/// <summary>What a host supplies to a run.</summary>
public sealed record HostSettings(int Seed, TimeProvider Calendar)
{
    public bool IsDevelopment { get; init; }

    /// <summary>Where the save lives. Without a folder, preferences last only as long as the run.</summary>
    public string? DataFolder { get; init; }
}
