/*
 * Adds ready-made barrels, muzzle ends and body details to a sketch, built from its basic solids.
 * The muzzle fittings take the x of their front end and are drawn back from it, about the height
 * that Barrel uses by default, so that they line up with a barrel. What is drawn after Skinned
 * goes to the shell, the rest to the trim. A fitting leaves the pen on its last colour, so choose
 * one again before drawing on; Fins draws in whatever colour it finds.
 */
using static Content.Palette;

namespace Content.Models;

// Fittings that the gun families share. Each chooses its own colours.
public sealed partial class PartSketch
{
    public const float BoreHeight = 0.08f;

    /// <summary>The top of a part's cell: nothing stands higher.</summary>
    public const float CellTop = 0.5f;

    /// <summary>
    /// The dark disc stands 0.01 beyond the steel, since at the same x the two ends would lie in
    /// one plane. It reads as the hole of the bore.
    /// </summary>
    public PartSketch Barrel(float left, float right, float radius, float y = BoreHeight) =>
        In(Steel).Rod(left, right, y, radius).In(Rubber).Rod(right, right + 0.01f, y, radius * 0.62f, 6);

    /// <summary>
    /// The axes lie one radius above and below y = 0.02, so the barrels touch. The clamp is centred
    /// there too and clears them by 0.06 at top and bottom.
    /// </summary>
    public PartSketch TwinBarrels(float left, float right, float radius) =>
        Barrel(left, right, radius, radius + 0.02f).Barrel(left, right, radius, 0.02f - radius)
            .Accented().Slab(right - 0.4f, right - 0.18f, -2f * radius - 0.04f, 2f * radius + 0.08f, 2f * radius + 0.1f);

    /// <summary>
    /// These turn about y = 0, not the bore height. Barrels 0.25 out with a radius of 0.1 reach
    /// 0.35, inside the collars of 0.41. Rings gets a count of 1, so its second place goes unused.
    /// </summary>
    public PartSketch RotaryBarrels(float left, float right, int count) => In(Silver)
        .Draw(m => m.At(default,
            _ => m.Around(count, Vector3.Right, _ => m.Cylinder(new(left, 0.25f, 0f), new(right, 0.25f, 0f), 0.1f, 6))))
        .In(Rubber).Rod(left, right - 0.05f, 0f, 0.16f, 6)
        .Accented().Rod(right - 0.34f, right - 0.16f, 0f, 0.41f).Rings((left + right) / 2f - 0.15f, 0f, 1, 0f, 0.41f);

    public PartSketch MuzzleRing(float end, float radius = 0.2f) =>
        Accented().Rod(end - 0.26f, end, BoreHeight, radius).Barrel(end - 0.1f, end + 0.02f, radius * 0.7f);

    public PartSketch FlashHider(float end) =>
        Accented().Flare(end - 0.5f, end, BoreHeight, 0.15f, 0.3f).In(Rubber).Rod(end, end + 0.01f, BoreHeight, 0.22f);

    /// <summary>
    /// The slots are 0.56 wide in a slab of 0.54, so they show by 0.01 on both sides. At the
    /// default length they stand 0.46, 0.31 and 0.16 behind the end.
    /// </summary>
    public PartSketch Compensator(float end, float length = 0.62f) => Accented().Slab(end - length, end, -0.24f, 0.38f, 0.54f)
        .In(Rubber).Slots(end - length + 0.16f, end - 0.16f, 3, 0.12f, new(0.08f, 0.3f, 0.56f), 15f)
        .Rod(end, end + 0.01f, BoreHeight, 0.13f);

    public PartSketch Suppressor(float left, float end) => Skinned(0.7f).Rod(left, end - 0.05f, BoreHeight, 0.29f)
        .Accented().Rings(left + 0.14f, end - 0.25f, 3, BoreHeight, 0.32f).Barrel(end - 0.1f, end, 0.18f);

    /// <summary>
    /// The last point, 0.15 ahead of the back edge at bore height, cuts a notch into the back, so
    /// the outline is concave.
    /// </summary>
    public PartSketch Brake(float end) => Accented()
        .Shape(0.72f, end - 0.7f, -0.28f, end - 0.15f, -0.28f, end, -0.08f, end, 0.24f, end - 0.15f, 0.44f, end - 0.7f, 0.44f, end - 0.55f,
            0.08f)
        .In(Rubber).Slots(end - 0.42f, end - 0.22f, 2, BoreHeight, new(0.1f, 0.42f, 0.74f)).Rod(end, end + 0.01f, BoreHeight, 0.13f);

    public PartSketch Shroud(float left, float right, int holes) => Skinned(0.85f).Rod(left, right, BoreHeight, 0.3f, 8)
        .In(Rubber).Along(left + 0.2f, right - 0.2f, holes, x => Disc(x, BoreHeight, 0.09f, 0.61f, 6));

    /// <summary>
    /// The rear posts leave a gap of 0.14 between them, through which the front post of 0.08 can be
    /// seen.
    /// </summary>
    public PartSketch Sights(float rear, float front, float y) => In(Rubber)
        .Draw(m => m.MirrorZ(_ => m.Block(new(rear, y + 0.05f, 0.12f), new(0.14f, 0.14f, 0.1f))))
        .Accented().Inlay(front - 0.08f, front + 0.06f, y - 0.25f, y + 0.13f, 0.08f);

    /// <summary>
    /// The count follows the length: a rail of 1 gives (int)4.17 + 1 = 5 teeth, 0.21 apart.
    /// </summary>
    public PartSketch Rail(float left, float right, float y) => In(Rubber).Inlay(left, right, y - 0.04f, y + 0.04f, 0.22f)
        .In(Steel).Slots(left + 0.08f, right - 0.08f, (int)((right - left) / 0.24f) + 1, y + 0.06f, new(0.12f, 0.08f, 0.28f));

    // Their tips stop at the top of the cell, or a part in the top row would stand over the board's frame.
    public PartSketch Fins(float left, float right, int count, float y) =>
        Along(left, right, count, x => Draw(m =>
            m.Extrude(Outlines.Of(x - 0.1f, y - 0.05f, x + 0.3f, y - 0.05f, x - 0.18f, MathF.Min(y + 0.2f, CellTop)), 0.14f, 0f)));

    /// <summary>
    /// Each layer is 0.02 wider than the one beneath, so pass the width of the body at this spot or
    /// the port sinks into it.
    /// </summary>
    public PartSketch EjectionPort(float x, float y, float width) =>
        In(Rubber).Inlay(x - 0.26f, x + 0.26f, y - 0.1f, y + 0.1f, width + 0.02f).In(Brass)
            .Inlay(x - 0.18f, x + 0.14f, y - 0.05f, y + 0.05f, width + 0.04f);

    /// <summary>The flat underside on which the trigger and a magazine sit.</summary>
    public PartSketch LowerFrame(float right, Rgba color, float width = 0.5f) => In(color)
        .Shape(width, -0.48f, -0.5f, right - 0.18f, -0.5f, right, -0.28f, right, -0.1f, -0.48f, -0.1f)
        .In(Silver).Along(-0.2f, 1.1f, 2, x => Disc(x, -0.34f, 0.055f, width + 0.03f, 6));

    /// <summary>The end that the player looks at in a level.</summary>
    public PartSketch BackPlate() => Accented().Slab(-0.54f, -0.4f, -0.14f, 0.24f, 0.36f).In(Silver).Rod(-0.57f, -0.5f, 0.05f, 0.08f, 6);
}
