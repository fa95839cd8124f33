/*
 * Sets up a fixed camera with a gradient sky, then a pedestal, a shadow and a swaying rifle in
 * front of it. The solids are built by chained calls on a mesh builder, where a Paint colours the
 * shapes after it until the next one, so moving a call can change its colour.
 */
using Content;
using Content.Models;
using Content.Screens;
using static Content.Palette;

namespace Playtest;

/// <summary>The gallery's camera and its model: a rifle over a pedestal, made of every kind of solid.</summary>
internal static class GalleryStage
{
    public static void Build(SceneObject scene)
    {
        // At this pitch the line of sight meets the model's plane about 0.6 below the floor, so
        // the model appears above the middle of the picture.
        SceneObject eye = scene.AddChild("Camera", new(0f, 3f, -12f), new(16.8f, 0f, 0f));
        eye.Tag = Camera.MainTag;
        eye.Add(new Camera { FieldOfView = 40f });
        eye.Add(new GradientSky { Gradient = new(Horizon, Sky) });

        scene.AddModel("Pedestal", m => m
            .Paint(Panel).Cone(new(0f, -0.25f, 0f), default, 1.55f, 1.45f, 32, 0.05f)
            .Paint(Concrete).Cylinder(default, new(0f, 0.08f, 0f), 1.3f, 32, 0.03f)
            .Paint(Gold).Torus(new(0f, 0.02f, 0f), Vector3.Up, 1.35f, 0.05f, 32)
            .Around(12, Vector3.Up, _ => m.Sphere(new(1.5f, -0.12f, 0f), 0.05f, 8)), new(0f, 0.25f, 0f));
        // The height matches the pedestal's top, 0.25 plus 0.08; change them together or the
        // shadow sinks or floats.
        scene.AddShadow(1.1f, new(0f, 0.33f, 0f));
        scene.AddModel("Rifle", BuildRifle, new(-0.1f, 1.25f, 0f), new(0f, 24f, 6f)).Swaying(new(0f, 0.04f, 0f));
    }

    /// <summary>
    /// The closing blocks run from 0.64 to 0.97 along the orange box and are 0.29 deep against its
    /// 0.28, so they stand slightly proud as ribs.
    /// </summary>
    private static void BuildRifle(MeshBuilder m) => m
        .Paint(Gunmetal).Box(default, new(1.1f, 0.36f, 0.24f))
        .Taper(new(-0.3f, -0.36f, 0f), new(0.22f, 0.46f, 0.18f), new(0.85f, 1f), lean: new(0.14f, 0f))
        .Arc(new(-0.08f, -0.18f, 0f), 0.13f, 0.02f, 180f, 360f)
        .Tube(new(1.28f, 0.04f, 0f), new(1.5f, 0.04f, 0f), 0.09f, 0.05f)
        .Cone(new(-0.35f, 0.36f, 0f), new(0.35f, 0.36f, 0f), 0.08f, 0.12f, bevel: 0.02f)
        .Paint(Steel).Cylinder(new(0.9f, 0.04f, 0f), new(1.3f, 0.04f, 0f), 0.055f)
        .Repeat(2, new(0.3f, 0f, 0f), _ => m.Box(new(-0.18f, 0.24f, 0f), new(0.08f, 0.16f, 0.12f)))
        .MirrorZ(_ => m.Capsule(new(-0.3f, 0.04f, 0.12f), new(0.2f, 0.04f, 0.12f), 0.04f, sides: 8))
        .Paint(Cyan).Dome(new(0.33f, 0.36f, 0f), Vector3.Right, 0.09f)
        .Paint(Orange).Box(new(0.8f, 0.02f, 0f), new(0.56f, 0.28f, 0.28f))
        .Extrude(Outlines.Of(-0.52f, 0.12f, -1.2f, 0.12f, -1.2f, -0.36f, -1.02f, -0.36f, -0.8f, -0.12f, -0.52f, -0.1f), 0.2f)
        .Extrude(Outlines.Of(0.12f, -0.15f, 0.38f, -0.15f, 0.42f, -0.4f, 0.52f, -0.6f, 0.3f, -0.7f, 0.17f, -0.45f), 0.16f)
        .Paint(Rubber).Box(new(-1.23f, -0.12f, 0f), new(0.1f, 0.54f, 0.24f))
        .Repeat(4, new(0.11f, 0f, 0f), _ => m.Block(new(0.64f, 0.02f, 0f), new(0.05f, 0.12f, 0.29f)));
}
