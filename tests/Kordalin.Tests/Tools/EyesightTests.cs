using Content.Screens;
using Playtest;

namespace Kordalin.Tests;

/// <summary>The human-speed bot knows only what these say the picture shows.</summary>
public sealed class EyesightTests
{
    // A square of side 2 across the line of sight, drawn but with no collider.
    private static readonly Mesh Square = new(new Geometry(
        [new(-1f, -1f, 0f), new(1f, -1f, 0f), new(1f, 1f, 0f), new(-1f, 1f, 0f)],
        [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
        [0, 1, 2, 0, 2, 3]));

    [Fact]
    public void OnlyADrawnSolidThingBeforeThePointHidesIt() => Isolated.Framework(play =>
    {
        SceneObject eye = SceneObject.Spawn("Eye");
        eye.Tag = Camera.MainTag;
        eye.Add(new Camera { NearClip = 0.3f });
        Vector3 target = new(0f, 0f, 10f);
        SceneObject thing = AddSquare("Thing", target);
        SceneObject wall = AddSquare("Wall", new(0f, 0f, 5f));
        play.Frames();

        Assert.Null(Eyesight.Sees(target, thing));

        // What is seen: past the wall's edge, through a see-through wall, and through one nearer than the camera draws.
        wall.Position = new(2.5f, 0f, 5f);
        play.Frames();
        Assert.NotNull(Eyesight.Sees(target, thing));
        wall.Position = new(0f, 0f, 5f);
        wall.Require<ModelRenderer>().SharedMaterial = Material.Transparent(Rgba.White with { A = 0.5f });
        play.Frames();
        Assert.NotNull(Eyesight.Sees(target, thing));
        wall.Require<ModelRenderer>().SharedMaterial = new Material();
        wall.Position = new(0f, 0f, 0.1f);
        play.Frames();
        Assert.NotNull(Eyesight.Sees(target, thing));

        // Its own surface does not hide a thing, but another's does; and what lies behind the camera is not seen.
        Assert.Null(Eyesight.Sees(target + new Vector3(0f, 0f, 1f), own: null));
        Assert.Null(Eyesight.Sees(new Vector3(0f, 0f, -10f)));
    });

    [Fact]
    public void AnOpaqueOverlayHidesTheWorldButNotThroughItsClearParts() => Isolated.Framework(play =>
    {
        SceneObject eye = SceneObject.Spawn("Eye");
        eye.Tag = Camera.MainTag;
        eye.Add(new Camera());
        SceneObject canvas = SceneObject.Spawn("Stage").AddCanvas("Canvas");

        // Dark all round, clear in the middle quarter, as a scope's mask is.
        var mask = new PaintedTexture(4, 4, pixels =>
        {
            for (int i = 0; i < 16; i++) pixels[i * 4 + 3] = (byte)(i is 5 or 6 or 9 or 10 ? 0 : 255);
        });
        canvas.AddImage("Mask", new Sprite(mask), At.Fill());
        play.Frames();

        Assert.False(Eyesight.IsUnderOverlay(Display.Size / 2f));
        Assert.True(Eyesight.IsUnderOverlay(new(20f, Display.Size.Y / 2f)));
        Assert.Null(Eyesight.Sees(eye.Position + eye.Forward * 10f + eye.Right * 3f));
        Assert.NotNull(Eyesight.Sees(eye.Position + eye.Forward * 10f));
    });

    private static SceneObject AddSquare(string name, Vector3 position)
    {
        SceneObject square = SceneObject.Spawn(name);
        square.Position = position;
        square.Add(new ModelRenderer { Mesh = Square });
        return square;
    }
}
