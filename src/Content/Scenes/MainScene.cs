namespace Content;

/// <summary>The Main scene.</summary>
public static class MainScene
{
    public const string Path = "Scenes/Main";

    public static void Build(SceneObject scene)
    {
    }
}
