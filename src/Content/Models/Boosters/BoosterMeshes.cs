/*
 * Models the boosters' objects from painted primitives, where a Paint call colours the shapes that
 * follow it. BoosterModels assembles them into showpieces, and HeavyWeaponRigs puts the grenade,
 * the rocket, the launcher and the arm into the player's hands. Both place parts by coordinates
 * that match the shapes here, such as the launcher's mouth and the drone's rings, so a changed
 * size or origin has to be followed there.
 */
using static Content.Palette;

namespace Content.Models;

/// <summary>The things that boosters give, in metres and facing +z.</summary>
public static class BoosterMeshes
{
    /// <summary>
    /// Stays above the meshes, since static fields initialise in textual order and a mesh built
    /// meanwhile would read an unset colour.
    /// </summary>
    private static readonly Rgba Olive = Leaf.Darker(0.2f);

    /// <summary>
    /// The dark core shows as grooves between 24 plates: eight around, in a middle row and two
    /// mirrored rows that tilt 26 degrees to follow the curve. Middle plates reach 0.081 from the
    /// axis, just beyond the core's 0.074.
    /// </summary>
    public static Mesh Grenade { get; } = Meshes.Make(m => m
        .Paint(Olive.Darker(0.35f)).Ellipsoid(default, new(0.074f, 0.095f, 0.074f))
        .Paint(Olive).Around(8, Vector3.Up, _ => m
            .Box(new(0f, 0f, 0.068f), new(0.048f, 0.044f, 0.026f), 0.008f)
            .MirrorY(_ => m.Box(new(0f, 0.048f, 0.057f), new(0.041f, 0.04f, 0.026f), 0.008f, new(-26f, 0f, 0f))))
        .Paint(Steel).Cylinder(new(0f, 0.08f, 0f), new(0f, 0.135f, 0f), 0.028f, 8, 0.005f)
        .Paint(Orange).Pipe([new(-0.02f, 0.138f, 0f), new(0.045f, 0.135f, 0f), new(0.092f, 0.06f, 0f), new(0.1f, -0.03f, 0f)], 0.012f, 6)
        .Paint(Gold).Torus(new(-0.055f, 0.105f, 0f), Vector3.Forward, 0.03f, 0.005f, 12));

    /// <summary>
    /// The origin is at the back of the white band, with the nose at z = 0.34 and the tail at
    /// -0.42. Tail and fins stay within 0.07 of the axis, which is the launcher's bore, but the
    /// head is 0.1 and must sit ahead of the mouth.
    /// </summary>
    public static Mesh Rocket { get; } = Meshes.Make(m => m
        .Paint(Red).Cone(new(0f, 0f, 0.12f), new(0f, 0f, 0.34f), 0.1f, 0.012f)
        .Paint(White).Cylinder(new(0f, 0f, 0f), new(0f, 0f, 0.12f), 0.1f)
        .Paint(Red).Cone(new(0f, 0f, -0.14f), default, 0.045f, 0.1f)
        .Paint(Steel).Cylinder(new(0f, 0f, -0.42f), new(0f, 0f, -0.14f), 0.04f, 8)
        .Paint(Yellow).Around(4, Vector3.Forward, _ => m.Block(new(0f, 0.045f, -0.35f), new(0.01f, 0.05f, 0.13f))));

    /// <summary>The mouth is at z = 0.5.</summary>
    public static Mesh Launcher { get; } = Meshes.Make(m => m
        .Paint(Olive).Tube(new(0f, 0f, -0.5f), new(0f, 0f, 0.5f), 0.085f, 0.07f)
        .Paint(Gunmetal).Cone(new(0f, 0f, -0.68f), new(0f, 0f, -0.48f), 0.13f, 0.085f)
        .Tube(new(0f, 0f, 0.42f), new(0f, 0f, 0.51f), 0.1f, 0.07f)
        .Repeat(2, new(0f, 0f, 0.32f), _ => m.Box(new(0f, -0.16f, -0.02f), new(0.05f, 0.18f, 0.07f), 0.012f, new(12f, 0f, 0f)))
        .Box(new(-0.06f, 0.11f, 0.2f), new(0.025f, 0.08f, 0.04f))
        .Paint(Yellow).Repeat(2, new(0f, 0f, 0.44f), _ => m.Cylinder(new(0f, 0f, -0.12f), new(0f, 0f, -0.07f), 0.09f))
        .Paint(Red).Torus(new(-0.06f, 0.18f, 0.2f), Vector3.Forward, 0.036f, 0.007f, 12));

    /// <summary>A gloved fist at the origin, with its forearm running back and down to the right.</summary>
    public static Mesh Arm { get; } = Meshes.Make(m => m
        .Paint(HandMeshes.Glove).Box(default, new(0.11f, 0.1f, 0.11f), 0.03f)
        .Repeat(3, new(0f, -0.032f, 0f), _ => m.Capsule(new(0.03f, 0.035f, 0.055f), new(-0.05f, 0.035f, 0.05f), 0.019f, sides: 8))
        .Capsule(new(-0.04f, 0f, -0.04f), new(-0.07f, 0.06f, -0.01f), 0.021f, sides: 8)
        .Capsule(new(0.01f, -0.02f, -0.04f), new(0.05f, -0.1f, -0.16f), 0.045f, sides: 8)
        .Paint(White).Cylinder(new(0.035f, -0.07f, -0.115f), new(0.05f, -0.1f, -0.155f), 0.066f)
        .Paint(HandMeshes.Sleeve).Cone(new(0.04f, -0.08f, -0.13f), new(0.22f, -0.42f, -0.6f), 0.06f, 0.09f));

    /// <summary>
    /// The origin is near the top, not in the middle: the shape runs from y = -0.72 to 0.05. At
    /// moves the centre to the drum's axis first, so that Around circles that axis and not the
    /// mesh's origin. The orange rounds are 0.31 long against the drum's 0.28 and so show on both
    /// faces.
    /// </summary>
    public static Mesh DrumMagazine { get; } = Meshes.Make(m => m
        .Paint(Gunmetal).Box(new(0f, -0.1f, 0f), new(0.2f, 0.3f, 0.17f))
        .Paint(Gold).Cylinder(new(0f, -0.42f, -0.14f), new(0f, -0.42f, 0.14f), 0.3f, 16, 0.04f)
        .Paint(Gunmetal).Cylinder(new(0f, -0.42f, -0.17f), new(0f, -0.42f, 0.17f), 0.08f, 10, 0.015f)
        .At(new(0f, -0.42f, 0f), _ => m.Paint(Orange).Around(8, Vector3.Forward, _ => m
            .Cylinder(new(0f, 0.185f, -0.155f), new(0f, 0.185f, 0.155f), 0.04f, 8))));

    /// <summary>Stands on the origin, one metre high.</summary>
    public static Mesh Cartridge { get; } = Meshes.Make(m => m
        .Paint(Gold).Lathe(
            default, Vector3.Up, Outlines.Of(0f, 0f, 0.18f, 0f, 0.18f, 0.06f, 0.15f, 0.09f, 0.17f, 0.12f, 0.17f, 0.58f, 0.13f, 0.66f))
        .Paint(Red).Lathe(default, Vector3.Up, Outlines.Of(0.13f, 0.66f, 0.125f, 0.78f, 0.07f, 0.93f, 0f, 1f)));

    /// <summary>
    /// The cross and the straps are boxes deeper than the case, 0.42 and 0.39 against 0.36, so they
    /// stand out on the front and the back alike.
    /// </summary>
    public static Mesh FirstAidKit { get; } = Meshes.Make(m => m
        .Paint(White).Box(default, new(1f, 0.74f, 0.36f), 0.08f)
        .Paint(Red).Box(default, new(0.48f, 0.16f, 0.42f), 0.02f).Box(default, new(0.16f, 0.48f, 0.42f), 0.02f)
        .MirrorX(_ => m.Box(new(0.38f, 0f, 0f), new(0.07f, 0.77f, 0.39f), 0.02f))
        .Paint(Gunmetal).Pipe([new(-0.18f, 0.35f, 0f), new(-0.15f, 0.48f, 0f), new(0.15f, 0.48f, 0f), new(0.18f, 0.35f, 0f)], 0.03f));

    /// <summary>
    /// One arm with its motor and ring is modelled at +x +z, and the nested mirrors make it four.
    /// The ring centres at x = 0.32, z = 0.3 are repeated in BoosterModels.AddDrone, which sets the
    /// rotors there.
    /// </summary>
    public static Mesh DroneBody { get; } = Meshes.Make(m => m
        .Paint(White).Ellipsoid(default, new(0.2f, 0.1f, 0.26f))
        .Paint(Orange).Ellipsoid(new(0f, 0.05f, 0f), new(0.11f, 0.08f, 0.2f))
        .Paint(Cyan).MirrorZ(_ => m.Sphere(new(0f, 0.01f, 0.23f), 0.05f, 8))
        .MirrorX(_ => m.MirrorZ(_ => m
            .Paint(Gunmetal).Cylinder(new(0.1f, 0f, 0.1f), new(0.32f, 0.03f, 0.3f), 0.025f, 6)
            .Cylinder(new(0.32f, 0f, 0.3f), new(0.32f, 0.09f, 0.3f), 0.04f, 8)
            .Paint(Orange).Torus(new(0.32f, 0.08f, 0.3f), Vector3.Up, 0.17f, 0.02f, 12))));

    /// <summary>
    /// Centred on its origin so that it spins in place. Its tips reach 0.146 from the centre, just
    /// inside the ring's inner radius of 0.15.
    /// </summary>
    public static Mesh DroneRotor { get; } = Meshes.Make(m => m.Paint(Gunmetal).Block(default, new(0.29f, 0.008f, 0.04f)));

    /// <summary>
    /// The origin is the middle of the ball, so turning the object swings both barrels about it.
    /// </summary>
    public static Mesh DroneTurret { get; } = Meshes.Make(m => m
        .Paint(Gunmetal).Sphere(default, 0.085f, 8)
        .Paint(Steel).MirrorX(_ => m.Tube(new(0.03f, -0.02f, 0f), new(0.03f, -0.02f, 0.3f), 0.022f, 0.012f, 8)));
}
