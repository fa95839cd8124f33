/*
 * Builds three helicopters from shared pieces. Each method has Hover make one body mesh out of
 * Cabin and its additions, then hangs rotors under the object that Hover returns, so that they bob
 * along with it. The rotors are separate models because they turn, and they share one mesh that
 * AddRotor scales.
 */
using static Content.Palette;

namespace Content.Models;

/// <summary>The helicopters that wait at the finish, hovering, with their noses along +z.</summary>
public static class Helicopters
{
    /// <summary>
    /// The blades end at 3.35 + 0.15 = 3.5 from the axis, so a rotor reaches 3.5 times the scale
    /// given to AddRotor.
    /// </summary>
    private static readonly Mesh Rotor = Meshes.Make(m => m
        .Paint(Gunmetal).Cylinder(new(0f, -0.45f, 0f), new(0f, 0.1f, 0f), 0.14f, sides: 8)
        .Around(4, Vector3.Up, _ => m
            .Paint(Rubber).Block(new(1.6f, 0f, 0f), new(3.2f, 0.05f, 0.28f))
            .Paint(Yellow).Block(new(3.35f, 0f, 0f), new(0.3f, 0.05f, 0.28f))));

    public static void Rescue(SceneObject parent)
    {
        SceneObject body = Hover(parent, m => Tail(Cabin(m, Red, White, 1.9f), Red, White));
        AddRotor(body, new(0f, 2.9f, 0f), 1f);
        // AddRotor spins about its parent's y axis, so the parent is tipped by 90 degrees to make
        // this one spin about x, beside the fin.
        AddRotor(body.AddChild("Tail rotor", new(0.3f, 2.3f, -4.4f), new(0f, 0f, -90f)), default, 0.22f);
    }

    public static void Transport(SceneObject parent)
    {
        SceneObject body = Hover(parent, m => Cabin(m, Leaf, Sand, 3f)
            .Paint(Leaf).MirrorZ(_ => m.Taper(new(0f, 2.3f, 1.7f), new(0.9f, 1f, 1.3f), new(0.6f, 0.6f))));
        // Each rotor reaches 2.6 but the masts are only 3.4 apart, so the circles overlap. The
        // 0.15 between their heights keeps the blades from meeting.
        AddRotor(body, new(0f, 3.1f, 1.7f), 0.75f);
        AddRotor(body, new(0f, 3.25f, -1.7f), 0.75f);
    }

    public static void Hoverjet(SceneObject parent)
    {
        SceneObject body = Hover(parent, m => Tail(Cabin(m, White, Purple, 2.1f), White, Purple).MirrorX(_ => m
            .Paint(White).Box(new(1.3f, 2f, 0f), new(1f, 0.2f, 0.8f))
            .Paint(Purple).Tube(new(2.8f, 1.8f, 0f), new(2.8f, 2.25f, 0f), 1.2f, 1.05f)));
        // A reach of 3.5 * 0.29 = 1.015 just fits the duct's 1.05; a larger scale would push the
        // blades through its wall.
        AddRotor(body, new(2.8f, 2.1f, 0f), 0.29f);
        AddRotor(body, new(-2.8f, 2.1f, 0f), 0.29f);
    }

    private static SceneObject Hover(SceneObject parent, Action<MeshBuilder> build) =>
        parent.AddModel("Body", build).Bobbing(0.15f).Owner;

    private static void AddRotor(SceneObject parent, Vector3 position, float scale)
    {
        SceneObject mast = parent.AddChild("Mast", position);
        mast.LocalScale = new(scale);
        mast.AddModel("Rotor", Rotor).Turning(new(0f, 800f, 0f));
    }

    /// <summary>
    /// Only the hull and the glass stretch with the half length; doors and skids stay put. The
    /// glass reaches 0.56 + 0.54 = 1.1 half lengths, so it stands out at the nose.
    /// </summary>
    private static MeshBuilder Cabin(MeshBuilder m, Rgba paint, Rgba trim, float halfLength) => m
        .Paint(paint).Ellipsoid(new(0f, 1.4f, 0f), new(1.1f, 1.05f, halfLength))
        .Box(new(0f, 2.3f, -0.2f), new(0.9f, 0.5f, 1.5f), 0.18f)
        .Paint(Glass).Ellipsoid(new(0f, 1.62f, halfLength * 0.56f), new(0.95f, 0.82f, halfLength * 0.54f))
        .Paint(trim).Box(new(0f, 1.35f, -0.35f), new(2.2f, 1.15f, 1.15f), 0.12f)
        .Paint(Ink).Box(new(0f, 1.4f, -0.35f), new(2.24f, 0.85f, 0.85f), 0.08f)
        .Paint(Gunmetal).MirrorX(_ => m
            .Pipe([new(0.95f, 0f, -1.4f), new(0.95f, 0f, 1.3f), new(0.95f, 0.25f, 1.7f)], 0.07f)
            .Repeat(2, new(0f, 0f, 1.4f), _ => m.Cylinder(new(0.95f, 0f, -0.7f), new(0.55f, 0.7f, -0.7f), 0.06f, sides: 6)));

    /// <summary>
    /// The boom starts at z = -1.2, which has to lie inside the cabin to hide its open root.
    /// </summary>
    private static MeshBuilder Tail(MeshBuilder m, Rgba paint, Rgba trim) => m
        .Paint(paint).Cone(new(0f, 1.6f, -1.2f), new(0f, 1.9f, -4.5f), 0.55f, 0.16f, sides: 8)
        .Paint(trim).Taper(new(0f, 2.3f, -4.4f), new(0.14f, 1.2f, 0.8f), new(1f, 0.45f))
        .Box(new(0f, 1.9f, -3.7f), new(1.6f, 0.1f, 0.45f));
}
