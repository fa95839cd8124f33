/*
 * Builds the canvas shown while the game starts: the background, then the title art, then the bar
 * and the dots. Later images lie over earlier ones, so the order of the calls is the order from
 * back to front. ScreenLoader gets the bar to fill, and GradientLoading gets the dots to color.
 */
using Content.Screens;
using Content.Sprites;
using Kordalin.Global;

namespace Content;

/// <summary>The title, the emblem and the bar that cover the start of the game.</summary>
public static class LoadingScene
{
    public const string Path = "Scenes/Loading";

    // Over the game's canvases, under the publisher's.
    private const int SortOrder = 1000;
    /// <summary>
    /// Three dots land at x = 112, 142 and 172, to the right of the word LOADING at -50.
    /// </summary>
    private const int DotCount = 3;

    public static void Build(SceneObject scene)
    {
        SceneObject canvas = scene.AddCanvas("Loading", SortOrder);
        SceneObject screen = canvas.AddScreen("Loading screen");
        screen.AddImage("Backdrop", null, At.Fill(), Palette.Navy).Blocking();
        screen.AddImage("Sky", Overlays.Fade, At.Fill(), Palette.Blue);
        screen.AddShine(At.Center(0f, 20f).Size(1700f), Palette.Cyan with { A = 0.5f });
        // Raised by half its own height, so that its lower edge rests on the bottom of the screen.
        screen.AddImage("Skyline", TitleArt.Skyline, At.Bottom(0f, TitleArt.Skyline.Size.Y / 2f));
        screen.AddImage("Emblem", TitleArt.Emblem, At.Center(0f, 20f)).Swaying(new(0f, 10f, 0f));
        screen.AddImage("Title", TitleArt.Wordmark, At.Top(0f, -300f));
        screen.AddText("MERGE  ·  BUILD  ·  SHOOT", At.Top(0f, -460f), 54f);

        Image filling = screen.AddBar("Progress", At.Bottom(0f, 200f).Size(820f, 76f), Palette.Yellow, 0f);
        screen.AddText("LOADING", At.Bottom(-50f, 282f), 56f);
        screen.Add(new GradientLoading
        {
            speed = -6f,
            fromColor = Palette.Panel,
            toColor = Palette.White,
            images = [.. Enumerable.Range(0, DotCount).Select(i => screen.AddIcon(Overlays.Disc, At.Bottom(112f + 30f * i, 270f).Size(20f)))],
        });
        canvas.Add(new ScreenLoader { progressBar = filling.With(new ProgressBarFill()) });
    }
}
