/*
 * Builds the fixed meshes that BoardScene shows: the wall, the two boards and the preview bullet.
 * Each is made once, when the class is first used, and then shared. The boards take their size
 * from BoardLayout, as the grids of cells do, so both change together. Frame draws the rim, face
 * and corner studs that both boards have in common.
 */
using Content.Settings;
using static Content.Palette;

namespace Content.Models;

/// <summary>The upright workshop wall that the two boards hang on. It lies behind z = 0, where the parts are.</summary>
public static class Workshop
{
    /// <summary>
    /// The z of the boards' near face. The highlight pictures in BoardScene lie at 0.16, just
    /// before it, so moving it back or forth affects them too.
    /// </summary>
    private const float Front = 0.2f;

    public static Mesh Wall { get; } = Meshes.Make(m =>
    {
        m.Paint(Navy.Darker(0.25f)).Block(new(0f, 0f, 0.7f), new(4.4f, 7f, 0.1f));
        // Planks 0.44 wide at a step of 0.46 leave gaps of 0.02, through which the darker block
        // behind shows as seams.
        m.Paint(Navy.Lighter(0.06f), Navy.Lighter(0.2f), -3f, 3f)
            .Repeat(9, new(0.46f, 0f, 0f), _ => m.Box(new(-1.84f, 0f, 0.6f), new(0.44f, 7f, 0.1f), 0.02f));
        m.Paint(DarkWood, Wood, -3.1f, -1.7f).Box(new(0f, -2.55f, 0.45f), new(4.4f, 1.66f, 0.3f), 0.04f);
    });

    /// <summary>A pegboard with a hole for each cell.</summary>
    public static Mesh Pegboard { get; } = Meshes.Make(m =>
    {
        const float Cell = BoardLayout.CellSize;
        Vector2 size = new Vector2(BoardLayout.AssembleColumns, BoardLayout.AssembleRows) * Cell;
        Frame(m, size, Wood, Cream);
        // The centre of the lowest left cell. With 4 columns of size 1 its x is (1 - 4) / 2 =
        // -1.5, and the steps lead to 1.5. The holes stand 0.005 proud, as discs level with the
        // face would flicker.
        var first = new Vector3((new Vector2(Cell) - size) / 2f, Front);
        m.Paint(Sand.Darker(0.22f)).Repeat(BoardLayout.AssembleRows, new(0f, Cell, 0f), _ =>
            m.Repeat(BoardLayout.AssembleColumns, new(Cell, 0f, 0f), _ => m.Cylinder(first with { Z = Front - 0.005f }, first, 0.032f, 8)));
    });

    /// <summary>A steel rack with a bin for each cell.</summary>
    public static Mesh Rack { get; } = Meshes.Make(m =>
    {
        const float Cell = BoardLayout.MergeCellSize;
        Vector2 size = new Vector2(BoardLayout.MergeColumns, BoardLayout.MergeRows) * Cell;
        Frame(m, size, Steel, Gunmetal);
        var first = new Vector3((new Vector2(Cell) - size) / 2f, Front + 0.02f);
        m.Paint(Silver).Repeat(BoardLayout.MergeRows, new(0f, Cell, 0f), _ => m.Repeat(BoardLayout.MergeColumns, new(Cell, 0f, 0f), _ =>
            m.Extrude(Outlines.RoundedRect(new(Cell - 0.04f), 0.07f), 0.08f, 0.02f, first)));
    });

    public static Mesh PreviewBullet { get; } = Meshes.Make(m => m
        .Paint(Gold).Cylinder(default, new(0.09f, 0f, 0f), 0.03f, 8)
        .Paint(Orange).Cone(new(0.09f, 0f, 0f), new(0.15f, 0f, 0f), 0.03f, 0.008f, 8));

    private static void Frame(MeshBuilder m, Vector2 size, Rgba rim, Rgba face)
    {
        m.Paint(rim).Extrude(Outlines.RoundedRect(size + new Vector2(0.26f, 0.1f), 0.09f), 0.2f, 0.03f, new(0f, 0f, Front + 0.12f));
        m.Paint(face).Block(new(0f, 0f, Front + 0.05f), new(size, 0.1f));
        m.Paint(Silver).MirrorX(_ => m.MirrorY(_ => m.Dome(new(size.X / 2f + 0.06f, size.Y / 2f - 0.08f, Front + 0.02f), Vector3.Back, 0.03f, 8)));
    }
}
