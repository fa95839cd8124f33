/*
 * Draws the gun bodies, one public method per family, with the sketch's Level choosing among eight
 * variants. Each method first draws what its levels share, then runs a switch whose arms add
 * barrel, muzzle and trimmings; the last arm also takes any level above 6. The arms are run for
 * what they draw on the sketch, and the value is dropped. A colour holds for the shapes after it,
 * so moving a call within a chain can recolour parts. Slide, Bipod and Prongs are pieces that
 * several levels share.
 */
using static Content.Palette;

namespace Content.Models;

/// <summary>The eight bodies of each gun family. A pistol's ends at x 2.5, the others at 3.5.</summary>
public static class BodyModels
{
    public static readonly Rgba Olive = Rgba.Hex(0x6F7F45);
    public static readonly Rgba Khaki = Rgba.Hex(0xC9B07C);
    public static readonly Rgba Ceramic = Rgba.Hex(0xEEF3FB);

    public static void Pistol(PartSketch p)
    {
        p.LowerFrame(p.Level == 0 ? 1.6f : 2.35f, p.Level == 7 ? Gold : Steel, 0.46f).BackPlate();
        // Level 3 cuts the slide short at 0.55 and fills the space up to 1.4 with an eight-sided
        // cylinder of radius 0.45. The inlay on it is 0.91 thick, just over the cylinder's 0.9, so
        // that it shows on both sides.
        _ = p.Level switch
        {
            0 => Slide(p, 1.55f).Barrel(1.5f, 2.4f, 0.14f).MuzzleRing(2.48f, 0.18f).Sights(-0.25f, 2.33f, 0.36f),
            1 => Slide(p, 2.32f).Barrel(2.3f, 2.5f, 0.16f).Sights(-0.25f, 2.1f, 0.38f).Accented().Slab(1.55f, 2.36f, -0.2f, 0.2f, 0.62f),
            2 => Slide(p, 1.85f).Compensator(2.5f).Rail(0.2f, 1.6f, 0.4f),
            3 => Slide(p, 0.55f).Accented().Rod(0.55f, 1.4f, 0.02f, 0.45f, 8).In(Rubber).Inlay(0.75f, 1.3f, -0.04f, 0.08f, 0.91f)
                .Skinned().Slab(1.4f, 2.4f, -0.15f, 0.4f, 0.42f).Barrel(2.3f, 2.5f, 0.19f).Sights(-0.25f, 2.2f, 0.37f)
                .In(Rubber).Slots(1.6f, 2.15f, 3, 0.26f, new(0.18f, 0.08f, 0.44f)),
            4 => Slide(p, 1.35f).Suppressor(1.35f, 2.5f).Rail(0f, 1.2f, 0.4f).In(Red).Rod(2.3f, 2.46f, -0.34f, 0.09f),
            5 => Slide(p, 1.85f).Brake(2.5f).Accented().Shape(0.68f, 0.6f, -0.3f, 1.7f, -0.3f, 1.7f, 0.05f, 0.9f, 0.05f)
                .Fins(0.5f, 1.4f, 3, 0.38f),
            6 => Slide(p, 1.6f).TwinBarrels(1.5f, 2.5f, 0.18f).Slab(0.55f, 1.7f, -0.22f, 0.48f, 0.72f)
                .In(Rubber).Slots(0.8f, 1.45f, 4, 0.13f, new(0.09f, 0.4f, 0.74f), 20f),
            _ => Slide(p, 1.1f).RotaryBarrels(1.2f, 2.5f, 5).Flare(0.65f, 1.35f, 0f, 0.4f, 0.48f).In(Gold).Fins(-0.1f, 0.6f, 3, 0.38f),
        };
    }

    public static void MachineGun(PartSketch p)
    {
        // The remainder is taken first, so the receiver's front steps through 1.7, 1.82, 1.94 and
        // 2.06 and starts again at level 4. Barrels and sleeves begin at it, so it must stay short
        // of the fixed ends in the arms, such as 2.35 at level 6.
        float front = 1.7f + p.Level % 4 * 0.12f;
        // Emblem and EjectionPort repeat the receiver's thickness of 0.68; change the three
        // together to keep them on its sides.
        p.LowerFrame(2.6f, Olive, 0.56f).BackPlate().Skinned().Slab(-0.48f, front, -0.2f, 0.34f, 0.68f).Emblem(0.02f, 0.04f, 0.68f)
            .Accented().Slab(0.45f, front - 0.15f, 0.16f, 0.46f, 0.74f).EjectionPort(1f, -0.02f, 0.68f);
        _ = p.Level switch
        {
            0 => p.Barrel(front, 3.4f, 0.13f).MuzzleRing(3.48f).In(Olive).Slab(front, 2.6f, -0.2f, 0.26f, 0.44f).Sights(-0.2f, 3f, 0.34f),
            1 => p.Shroud(front, 3f, 4).Barrel(3f, 3.2f, 0.14f).FlashHider(3.5f).Sights(-0.2f, 2.85f, 0.36f),
            2 => p.Barrel(front, 3f, 0.18f).In(Rubber).Rings(2.1f, 2.75f, 5, PartSketch.BoreHeight, 0.3f).Compensator(3.5f)
                .Rail(-0.4f, 0.4f, 0.36f),
            3 => p.In(Olive).Rod(front, 3.15f, 0.03f, 0.42f).Accented().Rings(2.25f, 3f, 2, 0.03f, 0.45f).Barrel(3f, 3.3f, 0.14f)
                .FlashHider(3.5f),
            4 => p.TwinBarrels(front, 3.5f, 0.17f).In(Olive).Slab(front, 2.75f, -0.34f, 0.42f, 0.56f)
                .In(Rubber).Slots(1.95f, 2.55f, 4, 0.08f, new(0.09f, 0.42f, 0.58f), 20f).Rail(-0.4f, 0.4f, 0.36f),
            5 => p.Shroud(front, 2.9f, 3).Brake(3.5f).Fins(1.95f, 2.55f, 3, 0.36f).Barrel(2f, 2.95f, 0.1f, -0.32f),
            6 => p.RotaryBarrels(front, 3.5f, 4).In(Olive).Rod(front, 2.35f, 0f, 0.44f).Rail(-0.4f, 0.4f, 0.36f),
            _ => p.RotaryBarrels(front, 3.5f, 7).In(Gold).Flare(front - 0.2f, 2.5f, 0f, 0.5f, 0.42f).Fins(-0.25f, 0.15f, 2, 0.34f),
        };
    }

    public static void Sniper(PartSketch p)
    {
        // The barrel is common to the levels and thickens by 0.008 a level, from 0.11 to 0.166 at
        // level 7. It ends at 3.3, and the muzzle pieces in the arms carry on to about 3.5.
        p.LowerFrame(2.7f, Khaki).BackPlate().Skinned().Slab(-0.48f, 1.6f, -0.2f, 0.38f, 0.56f, 0.12f).Emblem(0f, 0.09f, 0.56f)
            .Rail(-0.3f, 1.55f, 0.4f).EjectionPort(1.1f, 0.16f, 0.56f).Accented().Inlay(0.5f, 1.5f, -0.12f, -0.02f, 0.6f)
            .In(Silver).Draw(m => m.MirrorZ(_ => m.Capsule(new(0.55f, 0.2f, 0.25f), new(0.5f, 0.02f, 0.48f), 0.04f, 0.09f, 6)))
            .Barrel(1.5f, 3.3f, 0.11f + p.Level * 0.008f);
        // Level 3's suppressor starts at 2.3 and swallows the barrel from there, so the khaki
        // fore-end stops at 2.3 as well. Level 6 leaves a slot from y -0.1 to 0.24 between its two
        // plates, where the barrel and the cyan rings show.
        _ = p.Level switch
        {
            0 => p.MuzzleRing(3.48f, 0.17f).In(Khaki).Slab(1.6f, 2.6f, -0.2f, 0.06f, 0.42f),
            1 => p.FlashHider(3.5f).In(Khaki).Slab(1.6f, 2.65f, -0.2f, 0.26f, 0.46f).Accented()
                .Slots(1.9f, 2.4f, 2, 0.03f, new(0.12f, 0.5f, 0.5f)),
            2 => p.Compensator(3.5f, 0.55f).Shroud(1.6f, 2.6f, 3),
            3 => p.Suppressor(2.3f, 3.5f).In(Khaki).Shape(0.48f, 1.6f, -0.2f, 2.3f, -0.2f, 2.1f, 0.3f, 1.6f, 0.3f),
            4 => Bipod(p).Brake(3.5f).Slab(1.6f, 2.5f, -0.15f, 0.32f, 0.5f).In(Rubber).Slots(1.8f, 2.3f, 3, 0.1f, new(0.16f, 0.12f, 0.52f)),
            5 => Bipod(p).Compensator(3.5f).Accented().Rings(1.75f, 2.7f, 6, PartSketch.BoreHeight, 0.3f),
            6 => p.Accented().Shape(0.4f, 1.6f, 0.24f, 3.5f, 0.24f, 3.2f, 0.46f, 1.6f, 0.46f)
                .Shape(0.4f, 1.6f, -0.1f, 1.6f, -0.32f, 3.2f, -0.32f, 3.5f, -0.1f)
                .In(Cyan).Rings(1.9f, 3f, 4, PartSketch.BoreHeight, 0.25f),
            _ => Bipod(p).Brake(3.5f).In(Gold).Shape(0.64f, 1.45f, -0.26f, 2.75f, -0.26f, 2.5f, 0.42f, 1.7f, 0.42f)
                .Accented().Slots(1.85f, 2.35f, 3, 0.08f, new(0.12f, 0.4f, 0.67f), 20f),
        };
    }

    public static void Shotgun(PartSketch p)
    {
        // The shells on the side follow the level but stop at three: level 0 shows one, level 1
        // two, the rest three. Each shell sets Red again, because the base of the one before left
        // the colour at Brass.
        p.LowerFrame(1.6f, Steel).BackPlate().Skinned().Shape(0.64f, -0.48f, -0.22f, 1.45f, -0.22f, 1.45f, 0.44f, 0f, 0.44f, -0.48f, 0.22f)
            .Emblem(0.1f, 0.08f, 0.64f).Accented().Slab(1.25f, 1.55f, -0.3f, 0.48f, 0.7f)
            .In(Wood).Slab(1.6f, 2.7f, -0.5f, -0.02f, 0.62f, 0.12f).In(DarkWood).Slots(1.85f, 2.45f, 4, -0.26f, new(0.06f, 0.28f, 0.64f))
            .Along(0.6f, 1.04f, Math.Min(1 + p.Level, 3), x => p.In(Red).Slab(x - 0.08f, x + 0.08f, -0.02f, 0.32f, 0.78f, 0.04f)
                .In(Brass).Inlay(x - 0.085f, x + 0.085f, -0.12f, -0.02f, 0.79f));
        // Level 6 draws its twin barrels twice, at z 0.19 and mirrored at -0.19. The call on p
        // lands there because p draws into the same m that carries the offset and the mirror.
        _ = p.Level switch
        {
            0 => p.Barrel(1.5f, 3.5f, 0.19f, 0.17f).Sights(0.2f, 3.3f, 0.37f),
            1 => p.Barrel(1.5f, 3.5f, 0.19f, 0.2f).Barrel(1.5f, 3.2f, 0.15f, -0.2f).Accented().Slab(2.85f, 3.05f, -0.4f, 0.44f, 0.46f),
            2 => p.TwinBarrels(1.5f, 3.5f, 0.2f).Rail(1.7f, 2.9f, 0.4f),
            3 => p.Shroud(1.5f, 2.95f, 5).Compensator(3.5f).Barrel(2.6f, 3f, 0.13f, -0.3f),
            4 => p.Barrel(1.5f, 2.9f, 0.24f).Accented().Flare(2.7f, 3.5f, 0.04f, 0.25f, 0.48f).In(Rubber).Rod(3.5f, 3.51f, 0.04f, 0.38f)
                .In(Brass).Rings(1.9f, 2.6f, 2, PartSketch.BoreHeight, 0.3f),
            5 => p.Skinned().Slab(1.5f, 2.9f, -0.05f, 0.4f, 0.56f).Brake(3.5f).Fins(1.8f, 2.5f, 3, 0.38f),
            6 => p.Draw(m => m.MirrorZ(_ => m.At(new(0f, 0f, 0.19f), _ => p.TwinBarrels(1.5f, 3.5f, 0.18f)))).Rail(0.1f, 1.1f, 0.4f),
            _ => p.RotaryBarrels(1.5f, 3.5f, 6).In(Gold).Rod(1.55f, 2.2f, 0.03f, 0.47f, 8).Fins(0.15f, 0.9f, 3, 0.42f),
        };
    }

    public static void SciFi(PartSketch p)
    {
        // Thickness stacks the side: the ceramic plate at 0.76 over the receiver's 0.64, then the
        // accent disc at 0.82 and the white one at 0.86. The navy rod at y 0.05 is the core that
        // the levels dress.
        p.LowerFrame(2.55f, Navy).BackPlate().Skinned().Shape(0.64f, -0.48f, -0.22f, 1.9f, -0.22f, 1.6f, 0.4f, -0.2f, 0.4f, -0.48f, 0.2f)
            .Emblem(0.05f, 0.07f, 0.64f).In(Ceramic).Shape(0.76f, 0.4f, -0.3f, 1.7f, -0.3f, 2f, 0.1f, 1.55f, 0.48f, 0.75f, 0.48f)
            .Accented().Disc(1.2f, 0.09f, 0.24f, 0.82f).In(White).Disc(1.2f, 0.09f, 0.11f, 0.86f, 6).In(Navy).Rod(1.8f, 3.1f, 0.05f, 0.14f);
        // Level 1's four discs shrink towards the muzzle, with a radius of 0.44 at x 2.2 and 0.44
        // - 0.7 * 0.3 = 0.23 at 2.9.
        _ = p.Level switch
        {
            0 => p.Accented().Rings(2.3f, 2.8f, 2, 0.05f, 0.27f).Draw(m => m.Sphere(new(3.27f, 0.05f, 0f), 0.22f, 8)),
            1 => p.Accented().Along(2.2f, 2.9f, 4, x => p.Rod(x - 0.05f, x + 0.05f, 0.05f, 0.44f - (x - 2.2f) * 0.3f)).In(Ceramic)
                .Flare(3.05f, 3.5f, 0.05f, 0.22f, 0.08f),
            2 => Prongs(p, Ceramic).Accented().Rod(1.9f, 3.25f, 0.05f, 0.17f),
            3 => p.Accented().Draw(m => m.Capsule(new(2.25f, 0.05f, 0f), new(2.75f, 0.05f, 0f), 0.36f, sides: 8))
                .In(Ceramic).Rings(2.2f, 2.8f, 2, 0.05f, 0.41f).Flare(3f, 3.4f, 0.05f, 0.16f, 0.34f).Accented()
                .Flare(3.4f, 3.55f, 0.05f, 0.2f, 0.02f),
            4 => Prongs(p, Accent(p.Level)).In(Cyan).Rings(2.15f, 3f, 5, 0.05f, 0.3f),
            5 => p.In(Ceramic).Rod(1.9f, 3.15f, 0.05f, 0.4f, 6).Accented().Slots(2.2f, 2.9f, 4, 0.05f, new(0.1f, 0.34f, 0.8f), 25f)
                .Fins(2.2f, 2.8f, 3, 0.38f).Flare(3.15f, 3.5f, 0.05f, 0.32f, 0.18f),
            6 => p.RotaryBarrels(1.9f, 3.5f, 3).In(Cyan).Draw(m => m.Sphere(new(2.15f, 0.03f, 0f), 0.42f, 8)),
            _ => Prongs(p, Gold).Accented().Draw(m => m.Sphere(new(2.4f, 0.05f, 0f), 0.4f, 8).Sphere(new(3.05f, 0.05f, 0f), 0.24f, 8))
                .In(Gold).Fins(-0.05f, 0.4f, 2, 0.38f),
        };
    }

    /// <summary>
    /// A front of 1 or less, as in the pistol's level 3, has no room for the side inlay and the
    /// port at x 0.85. Their thickness then drops to 0.1, which buries them inside thicker parts
    /// and leaves the chain of calls unbroken.
    /// </summary>
    private static PartSketch Slide(PartSketch p, float front) =>
        p.Skinned().Slab(-0.48f, front, -0.18f, 0.38f, 0.58f, 0.09f).Emblem(0.22f, 0.1f, 0.58f)
        .In(Rubber).Slots(-0.32f, -0.08f, 3, 0.1f, new(0.05f, 0.34f, 0.6f), 12f)
        .Accented().Inlay(0.5f, front - 0.1f, -0.1f, 0.01f, front > 1f ? 0.61f : 0.1f).Inlay(-0.1f, front - 0.12f, 0.36f, 0.395f, 0.16f)
        .EjectionPort(0.85f, 0.18f, front > 1f ? 0.58f : 0.1f);

    private static PartSketch Bipod(PartSketch p) =>
        p.In(Rubber).Draw(m => m.MirrorZ(_ => m.Capsule(new(2.5f, -0.25f, 0.28f), new(3.3f, -0.42f, 0.22f), 0.06f, sides: 6)));

    /// <summary>
    /// The gap between the prongs narrows from 0.42 at x 1.7 to 0.3 at the tips and stays centred
    /// on y 0.05, the height of the rod that runs between them.
    /// </summary>
    private static PartSketch Prongs(PartSketch p, Rgba color) => p.In(color)
        .Shape(0.44f, 1.7f, 0.26f, 3.5f, 0.2f, 3f, 0.48f, 1.7f, 0.48f).Shape(0.44f, 1.7f, -0.16f, 1.7f, -0.38f, 3f, -0.38f, 3.5f, -0.1f);
}
