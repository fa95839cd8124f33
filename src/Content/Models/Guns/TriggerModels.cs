/*
 * Draws the trigger parts into the sketch it is handed. Handle comes first and makes the grip,
 * trigger and guard that the guns share; the long guns then add a stock behind it, towards -x.
 * Handle ends on a greyed skin, so what follows has to choose its own colour.
 */
using static Content.Palette;

namespace Content.Models;

/// <summary>The hand grips with their triggers and, on long guns, their stocks.</summary>
public static class TriggerModels
{
    public static void Pistol(PartSketch p) => Handle(p, DarkWood);

    /// <summary>
    /// The tube runs 0.15 into the stock and the butt pad overlaps its back by 0.03, which leaves
    /// no gaps.
    /// </summary>
    public static void MachineGun(PartSketch p) => Handle(p, BodyModels.Olive).Skinned().Rod(-1.3f, -0.45f, 1.05f, 0.2f)
        .Shape(0.46f, -2.35f, 1.34f, -1.15f, 1.34f, -1.15f, 0.8f, -1.7f, 0.72f, -2.1f, 0.35f, -2.35f, 0.35f)
        .In(Rubber).Inlay(-2.1f, -1.4f, 1f, 1.12f, 0.48f).Slab(-2.5f, -2.32f, 0.3f, 1.38f, 0.5f);

    public static void Sniper(PartSketch p) => Handle(p, BodyModels.Khaki).Skinned()
        .Shape(0.42f, -2.35f, 1.2f, -0.45f, 1.2f, -0.45f, 0.6f, -0.9f, 0.85f, -1.9f, 0.85f, -1.95f, 0.35f, -2.35f, 0.3f)
        .Skinned().Slab(-2f, -1f, 1.15f, 1.42f, 0.48f).In(Steel).Rod(-2f, -0.45f, 0.56f, 0.06f, 6).In(Rubber)
        .Slab(-2.5f, -2.32f, 0.25f, 1.28f, 0.48f);

    // All wood, so that from behind it reads as a long gun's stock, not a pistol's grip.
    public static void Shotgun(PartSketch p) => Handle(p, DarkWood, grip: Wood).In(Wood)
        .Shape(0.48f, -2.35f, 1.15f, -1.2f, 1.2f, -0.95f, 1.1f, -0.45f, 1.22f, -0.45f, 0.62f, -1f, 0.62f, -2.35f, 0.2f)
        .Skinned().Slab(-0.75f, -0.45f, 0.56f, 1.26f, 0.54f).In(DarkWood).Slab(-2.5f, -2.32f, 0.15f, 1.2f, 0.52f);

    /// <summary>
    /// Drawn in a colour of its own, the stock belongs to the trim and keeps its look under every
    /// skin.
    /// </summary>
    public static void SciFi(PartSketch p) => Handle(p, BodyModels.Ceramic).In(BodyModels.Ceramic)
        .Shape(0.48f, -2.5f, 1.36f, -0.45f, 1.24f, -0.45f, 0.65f, -1.5f, 0.85f, -2.1f, 0.3f, -2.4f, 0.3f, -2.25f, 0.85f)
        .In(Cyan).Inlay(-2f, -0.75f, 1f, 1.12f, 0.51f);

    /// <summary>
    /// Without a grip colour the grip wears the skin. Widths grow from grip to panel to pins, 0.48,
    /// 0.58 and 0.61, so that each shows on both sides. The guard is a single concave outline: down
    /// and back along its outside, then forward along its inside.
    /// </summary>
    private static PartSketch Handle(PartSketch p, Rgba panel, Rgba? grip = null) => (grip is { } wood ? p.In(wood) : p.Skinned())
        .Shape(0.48f, -0.5f, 0.5f, 1.45f, 0.5f, 1.45f, 0.34f, 0.48f, 0.3f, 0.4f, -0.3f, 0.22f, -1.3f, -0.55f, -1.3f, -0.28f, 0.15f)
        .In(panel).Shape(0.58f, -0.14f, 0.1f, 0.32f, 0.1f, 0.1f, -1.12f, -0.38f, -1.12f)
        .In(Rubber).Slab(-0.6f, 0.3f, -1.46f, -1.26f, 0.56f).In(Silver).Disc(0.06f, -0.12f, 0.06f, 0.61f, 6)
        .Disc(-0.11f, -0.9f, 0.06f, 0.61f, 6)
        .Shape(0.14f, 0.66f, 0.34f, 0.86f, 0.34f, 0.82f, 0.08f, 0.94f, -0.14f, 0.72f, -0.04f)
        .Skinned(0.8f)
        .Shape(0.24f, 1.4f, 0.36f, 1.36f, -0.22f, 1.16f, -0.42f, 0.36f, -0.42f, 0.38f, -0.28f, 1.1f, -0.28f, 1.23f, -0.15f, 1.26f, 0.36f);
}
