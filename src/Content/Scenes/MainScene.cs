using Content.Screens;
using Kordalin.Global;

namespace Content;

/// <summary>The scene that the whole game is played in.</summary>
public static class MainScene
{
    public const string Path = "Scenes/Main";

    public static void Build(SceneObject scene)
    {
        SceneObject camera = scene.AddChild("Main camera");
        camera.Tag = Camera.MainTag;
        camera.Add(new Camera());
        camera.Add(new GradientSky());

        scene.AddCanvas("Canvas").Add(new CanvasManager());
        scene.AddChild("Start-up").Add(new ScreenLoaderFixer());
    }
}
