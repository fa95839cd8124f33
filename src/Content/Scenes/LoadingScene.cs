namespace Content;

/// <summary>The Loading scene.</summary>
public static class LoadingScene
{
    public const string Path = "Scenes/Loading";

    public static void Build(SceneObject scene)
    {
    }
}
