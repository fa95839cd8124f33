namespace Engine.Tests;

/// <summary>Gives a test a live canvas and a finger.</summary>
public abstract class InterfaceTest : EngineTest
{
    protected InterfaceTest() => Root = SceneObject.Spawn("Canvas").Add<Canvas>().Owner;

    protected SceneObject Root { get; }

    protected static SceneObject Box(SceneObject parent, float width = 200f, float height = 200f, float x = 0f, float y = 0f) =>
        parent.AddChild("Box").Add(new UiRect { SizeDelta = new(width, height), AnchoredPosition = new(x, y) }).Owner;

    /// <summary>Holds the finger for a frame at an offset from the middle of the picture.</summary>
    protected static void Touch(float x = 0f, float y = 0f, bool isDown = true)
    {
        Pointer.Report(Display.Size / 2f + new Vector2(x, y), isDown);
        RunFrames();
    }

    protected static void Lift(float x = 0f, float y = 0f) => Touch(x, y, isDown: false);

    protected static void Tap(float x = 0f, float y = 0f)
    {
        Touch(x, y);
        Lift(x, y);
    }
}
