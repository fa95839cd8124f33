/*
 * Draws magazines, grips and sights on a PartSketch whose Level picks the shape. The calls chain
 * on the same sketch, and a colour chosen by In, Skinned or Accented holds for the shapes after
 * it, so their order matters. Stick, Curved and Drum draw magazine bodies that Magazine combines,
 * and they return the sketch so that the chain can go on. Details that lie on a body are made
 * slightly thicker than it, so that they show on both sides. LeftWeld and RowWeld draw straight
 * into a mesh builder instead.
 */
using static Content.Palette;

namespace Content.Models;

/// <summary>Magazines, fore grips and scopes.</summary>
public static class AttachmentModels
{
    /// <summary>The cells that a magazine of each level fills.</summary>
    public static readonly Int2[] MagazineSizes = [new(1, 1), new(1, 2), new(1, 2), new(1, 3), new(2, 2), new(2, 2), new(2, 2), new(2, 3)];

    /// <param name="livery">The colour of the gun family.</param>
    /// <param name="load">The colour of the rounds.</param>
    public static void Magazine(PartSketch p, Rgba livery, Rgba load)
    {
        p.In(livery).Slab(-0.42f, 0.42f, 0.22f, 0.52f, 0.5f);
        // The arms are run for their drawing and the result is dropped. Each is sized for the
        // cells that MagazineSizes gives its level, one unit to a cell: level 1 takes 1 by 2 and
        // reaches down to -1.5. Level 4 stands a stick at x 0.95, in the second column, beside the
        // curved body. Level 7 stacks two drums, and the inner call draws the upper one first.
        _ = p.Level switch
        {
            0 => Stick(p, -0.5f, load, 2),
            1 => Stick(p, -1.5f, load, 6),
            2 => Curved(p, load, 1.82f),
            3 => Curved(p, load, 2.82f),
            4 => Curved(p, load, 1.85f).Draw(_ => Stick(p, -1.5f, load, 6, 0.95f)).In(livery).Slab(-0.4f, 1.36f, -0.2f, 0.08f, 0.54f),
            5 => p.Skinned().Slab(-0.45f, 1.45f, -1.45f, 0.05f, 0.8f).Emblem(0.5f, -1f, 0.8f).Accented()
                .Slab(-0.5f, 1.5f, -0.2f, 0.22f, 0.88f)
                .In(livery).Slots(-0.15f, 1.15f, 2, -0.82f, new(0.18f, 1.2f, 0.86f)).In(load)
                .Slots(0.15f, 0.85f, 5, -0.48f, new(0.11f, 0.36f, 0.86f)),
            6 => Drum(p, 0.45f, -0.55f, 0.93f, livery, load),
            _ => Drum(Drum(p, 0.4f, -0.42f, 0.85f, Gold, load), 0.6f, -1.75f, 0.74f, Gold, load),
        };
    }

    /// <summary>Even levels stand upright in two cells; odd ones lie at an angle along two.</summary>
    public static void Grip(PartSketch p)
    {
        // Levels 0 to 7 give tiers 0 to 3, two levels to a tier: 4 is the upright grip of tier 2
        // and 5 the angled one. The tier adds ribs or slots, and from tier 2 extra parts.
        int tier = p.Level / 2;
        if (p.Level % 2 == 0)
        {
            p.Skinned().Slab(-0.45f, 0.45f, 0.2f, 0.52f, 0.5f).Draw(m => m.Cone(new(0f, -1.3f, 0f), new(0f, 0.25f, 0f), 0.3f, 0.23f, 8))
                .Accented().Slab(-0.38f, 0.38f, -1.48f, -1.22f, 0.66f)
                .Along(-0.1f, -0.95f, tier + 1, y => p.Slab(-0.33f, 0.33f, y - 0.07f, y + 0.07f, 0.62f));
            if (tier >= 2) p.In(tier == 3 ? Gold : Steel).Shape(0.2f, 0.35f, 0.25f, 0.58f, 0.25f, 0.62f, -1.1f, 0.35f, -1.4f, 0.46f, -1f);
            return;
        }

        p.Skinned().Shape(0.48f, -0.45f, 0.52f, 1.45f, 0.52f, 1.45f, 0.25f, 1f, 0.05f, 0.1f, -0.48f, -0.35f, -0.48f, -0.15f, 0.1f)
            .Accented().Shape(0.58f, 0f, 0.3f, 1f, 0.3f, 0.05f, -0.28f).Slab(1.2f, 1.48f, -0.1f - 0.1f * tier, 0.4f, 0.54f)
            .In(tier == 3 ? Gold : Rubber).Slots(0.15f, 0.9f, tier + 1, 0.4f, new(0.14f, 0.14f, 0.6f), 20f);
        if (tier >= 2) p.In(Silver).Rod(0.6f, 1.5f, -0.25f, 0.17f).In(Yellow).Rod(1.5f, 1.53f, -0.25f, 0.13f);
    }

    /// <summary>Where the eye is that looks through an <see cref="OpenSight"/>.</summary>
    public static Vector3 OpenSightEye => new(-2.2f, 0.15f, 0f);

    /// <summary>
    /// A sight without lenses: a short hoop round a red bead. Only its base takes a skin: through it the eye sees a thin metal ring
    /// that frames the view, whatever the gun is painted with.
    /// </summary>
    public static void OpenSight(PartSketch p)
    {
        // Hoop and bead are centred on the eye's own height and on z 0, so that the eye looks
        // straight through the middle; change the height in OpenSightEye and they follow.
        float y = OpenSightEye.Y;
        p.In(Rubber).Slab(-0.2f, 2.2f, -0.56f, -0.42f, 0.3f)
            .Skinned().Slab(-0.1f, 2.1f, -0.46f, -0.3f, 0.42f)
            .In(Steel).Draw(m => m.Tube(new(1.8f, y, 0f), new(2f, y, 0f), 0.46f, 0.43f, 24)).Inlay(1.85f, 1.87f, y - 0.44f, y, 0.012f)
            .Accented().Draw(m => m.Torus(new(1.8f, y, 0f), Vector3.Right, 0.45f, 0.03f)).Disc(1.65f, -0.4f, 0.12f, 0.6f, 8)
            .In(Red).Draw(m => m.Sphere(new(1.84f, y, 0f), 0.025f, 8));
        // This heavier ring keeps the opening as it was: 0.47 - 0.05 and 0.45 - 0.03 both leave a
        // radius of 0.42.
        if (p.Level >= 1) p.Accented().Draw(m => m.Torus(new(2f, y, 0f), Vector3.Right, 0.47f, 0.05f)).In(Silver)
            .Slots(0.2f, 1f, 4, -0.3f, new(0.1f, 0.06f, 0.44f));
    }

    public static void Scope(PartSketch p)
    {
        // A higher level widens the bell and lengthens the tube at both ends: level 0 runs from
        // 0.2 to 2 with a bell of 0.26, level 5 from -0.45 to 2.5 with 0.435.
        float bell = 0.26f + 0.035f * p.Level, rear = 0.2f - 0.13f * p.Level, front = 2f + 0.1f * p.Level;
        p.In(Rubber).Along(0.55f, 1.3f, 2, x => p.Slab(x - 0.12f, x + 0.12f, -0.56f, 0.02f, 0.3f))
            .Skinned().Rod(rear, 1.6f, 0.05f, 0.19f).Flare(rear, rear + 0.4f, 0.05f, 0.28f, 0.2f).Flare(1.45f, 1.85f, 0.05f, 0.19f, bell)
            .Rod(1.85f, front, 0.05f, bell)
            .Accented().Rings(0.55f, 1.3f, 2, 0.05f, 0.25f).Rod(front - 0.14f, front, 0.05f, bell + 0.04f)
            .Rod(rear - 0.04f, rear + 0.08f, 0.05f, 0.31f)
            .In(Cyan).Flare(front, front + 0.07f, 0.05f, bell - 0.04f, 0.08f).Rod(rear - 0.05f, rear, 0.05f, 0.23f);
        p.In(Silver).Draw(m => m.Cylinder(new(0.92f, 0.1f, 0f), new(0.92f, 0.42f, 0f), 0.14f, 8));
        p.Accented().Disc(0.92f, 0.05f, 0.15f, 0.7f, 8);
        // From here on the extras add up: level 5 gets the housing, the small red-tipped rod and
        // the gold rings.
        if (p.Level >= 3) p.Skinned(0.8f).Slab(0.65f, 1.2f, -0.22f, 0.3f, 0.52f);
        if (p.Level >= 4) p.In(Steel).Rod(1.1f, 1.75f, 0.42f, 0.09f, 6).In(Red).Rod(1.75f, 1.8f, 0.42f, 0.07f, 6);
        if (p.Level >= 5) p.In(Gold).Rings(1.9f, 2.2f, 3, 0.05f, bell + 0.03f).Fins(0.05f, 0.35f, 2, 0.24f);
    }

    /// <summary>The sleeve that takes in the muzzle of the body to the left.</summary>
    public static void LeftWeld(MeshBuilder m) => m.Paint(White).Box(new(-0.72f, 0f, 0f), new(0.62f, 0.92f, 0.78f), 0.12f)
        .Paint(Grey).Block(new(-0.72f, 0f, 0f), new(0.3f, 0.5f, 0.8f))
        .Paint(White).MirrorY(_ => m.Cylinder(new(-0.72f, 0.13f, -0.43f), new(-0.72f, 0.13f, 0.43f), 0.07f, 6));

    /// <summary>Two straps over the seam to the next row, at the given height.</summary>
    public static void RowWeld(MeshBuilder m, float y) => m.Repeat(2, new(1.75f, 0f, 0f), _ => m
        .Paint(White).Box(new(-0.3f, y, 0f), new(0.26f, 0.62f, 0.72f))
        .Paint(Grey).Repeat(2, new(0f, 0.32f, 0f), _ => m.Block(new(-0.3f, y - 0.16f, 0f), new(0.1f, 0.1f, 0.76f))));

    private static PartSketch Stick(PartSketch p, float bottom, Rgba load, int rounds, float x = 0f) => p
        .Skinned().Slab(x - 0.33f, x + 0.33f, bottom + 0.1f, 0.3f, 0.4f).Accented()
        .Slab(x - 0.42f, x + 0.42f, bottom + 0.02f, bottom + 0.28f, 0.5f)
        .In(Rubber).Inlay(x - 0.2f, x + 0.2f, bottom + 0.32f, 0.18f, 0.41f)
        .In(load).Along(0.09f, bottom + 0.42f, rounds, y => p.Inlay(x - 0.16f, x + 0.16f, y - 0.055f, y + 0.055f, 0.44f));

    private static PartSketch Curved(PartSketch p, Rgba load, float length)
    {
        const int Steps = 5;
        Vector2[] spine = [.. Enumerable.Range(0, Steps + 1).Select(i => Spine(i / (float)Steps))];
        Vector2 half = new(0.33f, 0.08f), foot = spine[^1];
        // The outline goes down the spine shifted by -half and comes back up it shifted by +half,
        // which closes the loop; without the reversal its sides would cross.
        return p.Skinned()
            .Draw(m => m.Extrude([.. spine.Select(point => point - half), .. spine.Reverse().Select(point => point + half)], 0.4f, 0.05f))
            .Accented().Draw(m => m.Box(new(foot, 0f), new(0.84f, 0.26f, 0.52f), euler: new(0f, 0f, 16f))
                .Box(new(Spine(0.3f), 0f), new(0.74f, 0.16f, 0.46f), euler: new(0f, 0f, 8f)))
            .In(load).Along(0.45f, 0.85f, (int)(length * 2f),
                at => p.Draw(m => m.Block(new(Spine(at), 0f), new(0.34f, 0.11f, 0.43f), new(0f, 0f, 14f))));

        // Runs from 0 at the top to 1 at the foot, bending forward with the square: for a length
        // of 1.82 it goes from (-0.04, 0.38) to (0.18, -1.24).
        Vector2 Spine(float at) => new(0.22f * at * at - 0.04f, 0.38f - at * (length - 0.2f));
    }

    /// <summary>
    /// The thickness decides what shows: the hub at 0.84 stands proud of the ten rounds at 0.76,
    /// and they of the skinned disc at 0.72.
    /// </summary>
    private static PartSketch Drum(PartSketch p, float x, float y, float radius, Rgba hub, Rgba load) => p
        .Skinned().Slab(-0.33f, 0.33f, -0.3f, 0.3f, 0.4f).Disc(x, y, radius - 0.06f, 0.72f, 14).Accented().Disc(x, y, radius, 0.4f, 14)
        .In(hub).Disc(x, y, radius * 0.34f, 0.84f, 8)
        .In(load).Draw(m => m.At(new(x, y, 0f),
            _ => m.Around(10, Vector3.Forward, _ => m.Block(new(radius * 0.62f, 0f, 0f), new(0.26f, 0.13f, 0.76f)))));
}
