/*
 * Models the player's kicking leg and attaches it, hidden, to the feet. Two motions make the kick:
 * the hip object turns between the two rotations, and the renderer morphs the cocked mesh into the
 * stretched one. PlayerLeg gets both parts and the timings.
 */
using static Content.Palette;

namespace Content.Models;

/// <summary>The leg that kicks doors.</summary>
public static class PlayerLegRig
{
    /// <summary>
    /// The stretched shape moves points by their z over 0.8, clamped to 1. The knee at z = 0.5 goes
    /// 0.31 m ahead, while the boot, wholly beyond 0.8, moves the full 0.5 m and keeps its form.
    /// </summary>
    private static readonly Mesh Cocked = Leg(knee: new(0f, 0.16f, 0.5f), ankle: new(0f, 0.02f, 1f));

    // Derived from the cocked leg, because a blend shape needs the very same vertices.
    private static readonly Mesh Stretched = new(() => Cocked.Geometry with
    {
        Positions = [.. Cocked.Geometry.Positions.Select(point => point + Maths.Clamp01(point.Z / 0.8f) * new Vector3(0f, 0.06f, 0.5f))],
    });

    /// <summary>A hidden leg for a player whose feet are at the parent's origin.</summary>
    public static PlayerLeg Build(SceneObject feet)
    {
        SceneObject hip = feet.AddChild("Leg", new(0.03f, 1.6f, 0.35f)).Hidden();
        SoundCue.AddTo(hip, SoundBank.Kick);
        return feet.Add(new PlayerLeg
        {
            leg = hip.Add(new Base()),
            legRenderer = hip.Add(new MorphRenderer { Mesh = Cocked, Shapes = [Stretched], SharedMaterial = Modelling.Painted }),
            fromRotation = new(55f, 0f, 0f),
            toRotation = new(-14f, -2f, 0f),
            rotationDuration = 0.13f,
            hitDuration = 0.11f,
        });
    }

    /// <summary>
    /// The boot is modelled around the ankle with its sole towards +z, the side that meets the
    /// door.
    /// </summary>
    private static Mesh Leg(Vector3 knee, Vector3 ankle) => Meshes.Make(m => m
        .Paint(Navy).Capsule(default, knee, 0.12f, 0.095f).Capsule(knee, ankle, 0.095f, 0.07f)
        .Paint(Orange).Sphere(knee + Vector3.Up * 0.05f, 0.075f)
        .At(ankle, _ => m
            .Paint(DarkWood).Cylinder(new(0f, 0f, -0.16f), new(0f, 0f, 0.04f), 0.088f, bevel: 0.015f)
            .Paint(Wood).Box(new(0f, 0.09f, 0.05f), new(0.16f, 0.34f, 0.13f), 0.045f)
            .Paint(Rubber).Box(new(0f, 0.09f, 0.12f), new(0.19f, 0.38f, 0.045f), 0.015f)
            .Paint(Cream).Repeat(3, new(0f, 0.04f, 0f), _ => m.Block(new(0f, 0.11f, -0.017f), new(0.09f, 0.012f, 0.012f)))));
}
