/*
 * Shows a live figure in a framed picture: a camera of its own films it into a texture, and an
 * image on the canvas displays that texture. A layer keeps the two views apart, as this camera
 * sees only the portrait layer and the yard's main camera leaves it out.
 */
using Content;
using Content.Models.Figures;

namespace Playtest;

/// <summary>The yard's interface: a live figure, filmed by a camera of its own, in a framed image.</summary>
internal static class YardOverlay
{
    public static int PortraitLayer => Layers.Named("Preview");

    public static void Build(SceneObject root)
    {
        var film = new CameraTexture(256, 256);
        SceneObject studio = root.AddChild("Studio");
        EnemyFigure.Build(EnemyLook.ShieldBearer, studio).Root.LocalEulerAngles = new(0f, 150f, 0f);
        studio.AddChild("Portrait camera", new(0f, 1.05f, -4f))
            .Add(new Camera { Target = film, LayerMask = 1 << PortraitLayer, FieldOfView = 32f, SeesFog = false });
        // Must follow the building of the figure, whose parts need the layer to be filmed.
        studio.SetLayerWithChildren(PortraitLayer);

        SceneObject canvas = root.AddChild("Canvas");
        canvas.Layer = Layers.UI;
        canvas.Add(new Canvas());
        SceneObject frame = canvas.AddChild("Frame");
        frame.Add(new UiRect { Anchor = new(0.18f, 0.89f), SizeDelta = new(320f, 320f) });
        frame.Add(new Image { Color = Palette.Navy });
        frame.AddChild("Portrait").Add(new Image { Texture = film }).Rect.Stretch(10f);
    }
}
