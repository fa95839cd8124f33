namespace Engine;

/// <summary>What a host supplies to a run.</summary>
public sealed record HostSettings(int Seed, TimeProvider Calendar)
{
    public bool IsDevelopment { get; init; }
}
