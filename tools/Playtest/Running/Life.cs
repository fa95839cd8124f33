using Content;

namespace Playtest;

/// <summary>One run of the program, from its start to its end, and the script that plays it.</summary>
public sealed record Life(Action<Driver> Play)
{
    /// <summary>Writes to the save before anything of the game has read it.</summary>
    public Action? Prepare { get; init; }

    public int Variant { get; init; } = Game.DefaultVariant;

    /// <summary>As if started with --dev.</summary>
    public bool IsDevelopment { get; init; }

    /// <summary>Builds a scene to open in place of the shipped ones.</summary>
    public Action<SceneObject>? Scene { get; init; }

    /// <summary>Registers assets in place of the shipped ones.</summary>
    public Action? Assets { get; init; }

    /// <summary>The script starts at the first frame, rather than when the loading bar has gone.</summary>
    public bool WatchesLoading { get; init; }

    /// <summary>The program dies when the script ends: no quit hook runs and nothing more is saved.</summary>
    public bool IsKilled { get; init; }

    /// <summary>A logged error that contains one of these texts does not fail the run.</summary>
    public string[] ToleratedErrors { get; init; } = [];
}
