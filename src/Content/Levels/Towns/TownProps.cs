/*
 * Builds the meshes for a town's street furniture, road markings and scenery through the painter
 * that Meshes.Make hands to its callback. TownCourse places the dash, the flagstone, the crossing
 * and the arch by name, while scenery is fetched as a set through Of. Static properties initialise
 * from top to bottom, so the three sets must stay below the meshes they list, or they would hold
 * nulls. The car and the container are methods because they are built once for each colour.
 */
using static Content.Palette;

namespace Content.Levels;

/// <summary>What stands about in a town. Each prop is at most 2 metres wide and 4.4 long.</summary>
internal static class TownProps
{
    public static Mesh Lamp { get; } = Meshes.Make(m => m
        .Paint(Gunmetal).Cone(default, new(0f, 0.7f, 0f), 0.18f, 0.1f, 6).Cylinder(default, new(0f, 4f, 0f), 0.06f, 6)
        .Cone(new(0f, 4.45f, 0f), new(0f, 4.75f, 0f), 0.42f, 0f, 4)
        .Paint(Cream).Cone(new(0f, 4f, 0f), new(0f, 4.45f, 0f), 0.18f, 0.32f, 4));

    /// <summary>
    /// Pitched 90 degrees to lie flat, and 5 mm up so that it does not flicker against the ground.
    /// It is 1.8 m long, so MarkMiddle's step of 3.2 m leaves gaps of 1.4 m.
    /// </summary>
    public static Mesh Dash { get; } = Meshes.Make(m => m.Paint(White).Quad(new(0f, 0.005f, 0f), new(0.22f, 1.8f), new(90f, 0f, 0f)));

    /// <summary>
    /// Nine stripes step 1.2 m from x = -4.8 to 4.8, which centres them. Half the depth of 2.6 m
    /// plus half a dash is 2.2 m, inside the 2.5 m that MarkMiddle keeps free.
    /// </summary>
    public static Mesh Crossing { get; } = Meshes.Make(m => m
        .Paint(White).Repeat(9, new(1.2f, 0f, 0f), _ => m.Quad(new(-4.8f, 0.005f, 0f), new(0.6f, 2.6f), new(90f, 0f, 0f))));

    public static Mesh Flagstone { get; } = Meshes.Make(m => m.Paint(Cream).Cylinder(new(0f, -0.05f, 0f), new(0f, 0.01f, 0f), 0.75f, 6));

    /// <summary>An arch over a way 4 metres wide.</summary>
    public static Mesh FinishArch { get; } = Meshes.Make(m =>
    {
        m.MirrorX(_ => m
            .Paint(White).Cylinder(new(2.1f, 0f, 0f), new(2.1f, 3.7f, 0f), 0.08f, 8)
            .Paint(Gold).Sphere(new(2.1f, 3.8f, 0f), 0.16f, 8).Box(new(2.1f, 0.12f, 0f), new(0.4f, 0.24f, 0.4f)));
        for (int i = 0; i < 28; i++)
        {
            (int row, int column) = Math.DivRem(i, 14);
            // Adding the row shifts the pattern: tile 14 is row 1, column 0, and so dark above the
            // white tile 0. The parity of i alone would give stripes, as a row has an even 14
            // tiles.
            m.Paint((row + column) % 2 == 0 ? White : Ink)
                .Block(new(0.29f * (column - 6.5f), 3.15f + 0.29f * row, 0f), new(0.29f, 0.29f, 0.06f));
        }
    });

    private static Mesh Tree { get; } = Meshes.Make(m => m
        .Paint(DarkWood).Cone(default, new(0f, 2.2f, 0f), 0.22f, 0.14f, 6)
        .Paint(Leaf, Grass, 2f, 4.4f).Sphere(new(0f, 3f, 0f), 1.15f, 8).Sphere(new(0.3f, 3.9f, 0.3f), 0.8f, 8)
        .Sphere(new(-0.2f, 2.6f, -0.8f), 0.75f, 8));

    private static Mesh Hedge { get; } = Meshes.Make(m => m
        .Paint(Concrete).Box(new(0f, 0.2f, 0f), new(1.4f, 0.4f, 3.4f))
        .Paint(Leaf).Repeat(3, Vector3.Forward, _ => m.Sphere(new(0f, 0.75f, -1f), 0.65f, 8)));

    private static Mesh Bench { get; } = Meshes.Make(m => m
        .Paint(Wood).Box(new(0f, 0.5f, 0f), new(0.6f, 0.1f, 2.2f)).Box(new(0.32f, 0.9f, 0f), new(0.1f, 0.4f, 2.2f))
        .Paint(Gunmetal).MirrorZ(_ => m.Block(new(0f, 0.23f, 0.85f), new(0.55f, 0.46f, 0.1f))
            .Block(new(0.38f, 0.55f, 0.85f), new(0.08f, 1.1f, 0.1f))));

    private static Mesh Crates { get; } = Meshes.Make(m =>
    {
        foreach (Vector3 place in new Vector3[] { new(0f, 0.6f, -0.7f), new(0.15f, 0.6f, 0.65f), new(0f, 1.8f, 0f) })
        {
            // The yaw comes from the place: z = -0.7 gives -9.8 degrees and the upper crate gets
            // none. Trim reaches 0.59 m from a crate's centre, so centres 1.2 m apart in height
            // just clear.
            m.At(place, new(0f, place.Z * 14f, 0f), _ => m
                .Paint(Wood.Lighter(0.2f)).Box(default, new(1.15f))
                .Paint(Wood.Darker(0.1f)).MirrorY(_ => m.Block(new(0f, 0.5f, 0f), new(1.22f, 0.18f, 1.22f))));
        }
    });

    private static Mesh Pipes { get; } = Meshes.Make(m => m
        .Paint(Concrete).MirrorX(_ => m.Tube(new(0.5f, 0.5f, -1.6f), new(0.5f, 0.5f, 1.6f), 0.5f, 0.36f, 8))
        .Tube(new(0f, 1.33f, -1.4f), new(0f, 1.33f, 1.8f), 0.5f, 0.36f, 8));

    private static Mesh[] StreetProps { get; } = [Car(Sky), Tree, Car(Cream), Car(Teal.Lighter(0.4f)), Hedge];

    private static Mesh[] YardProps { get; } = [Container(Teal.Lighter(0.3f)), Crates, Pipes, Container(Sky), Crates];

    private static Mesh[] ParkProps { get; } = [Tree, Hedge, Tree, Bench, Tree];

    /// <summary>
    /// Any quarter but the street and the yard gets the park's set, a newly added one included. The
    /// shared array itself is returned, so a caller must not write to it.
    /// </summary>
    public static Mesh[] Of(Quarter quarter) => quarter switch { Quarter.Street => StreetProps, Quarter.Yard => YardProps, _ => ParkProps };

    /// <summary>
    /// The front is +z, with white lights there and brick ones behind. The lights are mirrored in x
    /// only, whereas the wheel is mirrored in both axes to make four.
    /// </summary>
    private static Mesh Car(Rgba paint) => Meshes.Make(m => m
        .Paint(paint).Box(new(0f, 0.65f, 0f), new(1.75f, 0.7f, 3.9f), 0.16f).Box(new(0f, 1.58f, -0.25f), new(1.36f, 0.1f, 1.55f))
        .Paint(Steel).Taper(new(0f, 1.27f, -0.25f), new(1.6f, 0.56f, 2.2f), new(0.82f, 0.68f), 0f)
        .MirrorX(_ => m
            .Paint(Rubber).MirrorZ(_ => m.Cylinder(new(0.62f, 0.36f, 1.2f), new(0.92f, 0.36f, 1.2f), 0.36f, 8))
            .Paint(White).Block(new(0.55f, 0.72f, 1.95f), new(0.34f, 0.16f, 0.06f))
            .Paint(Brick).Block(new(0.55f, 0.72f, -1.95f), new(0.34f, 0.16f, 0.06f))));

    /// <summary>
    /// The silver bars run the whole length inside the body and show only where they stick out 5 cm
    /// at the two ends.
    /// </summary>
    private static Mesh Container(Rgba paint) => Meshes.Make(m => m
        .Paint(paint).Box(new(0f, 1.1f, 0f), new(1.85f, 2.2f, 4.3f), 0.06f)
        .Paint(paint.Darker(0.12f)).Repeat(7, new(0f, 0f, 0.6f), _ => m.Block(new(0f, 1.12f, -1.8f), new(1.97f, 2.24f, 0.2f)))
        .Paint(Silver).MirrorX(_ => m.Block(new(0.25f, 1.1f, 0f), new(0.06f, 1.9f, 4.4f))));
}
