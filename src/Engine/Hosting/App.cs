namespace Engine;

/// <summary>What the game may ask of the program that hosts it.</summary>
public static class App
{
    public static string Version => typeof(App).Assembly.GetName().Version!.ToString(3);

    /// <summary>Whether the developers' panel and keys are on.</summary>
    public static bool IsDevelopment { get; internal set; }

    public static int TargetFrameRate { get; set; } = 60;

    public static bool IsQuitRequested { get; internal set; }

    /// <summary>Asks the host to end the program after this frame.</summary>
    public static void Quit() => IsQuitRequested = true;
}
