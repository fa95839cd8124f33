/*
 * Builds one face mesh per look and keeps it in a static field, so Of hands the same shared mesh
 * to every caller. Glare draws the eyes and Snarl the mouth, and both lean on Patch, which sets
 * flat polygons just in front of the head in numbered layers. The brawler adds hair, and the
 * shield bearer has dark patches with cyan glints in place of Glare.
 */
namespace Content.Models.Figures;

/// <summary>What sits on the enemy's head and keeps its own colours: eyes, teeth, hair.</summary>
internal static class FaceMeshes
{
    private const float FaceZ = 0.243f;
    private const float LayerGap = 0.005f;

    private static readonly Mesh Brawler = Meshes.Make(m => m.Glare().Snarl()
        .Paint(Palette.Ink).Extrude(
            Outlines.Of(-0.22f, 0.45f, -0.27f, 0.6f, -0.12f, 0.55f, -0.08f, 0.65f, 0.03f, 0.55f, 0.12f, 0.61f, 0.28f, 0.42f, 0.24f, 0.3f),
            depth: 0.13f, bevel: 0f, euler: new(0f, 90f, 0f)));

    private static readonly Mesh Helmeted = Meshes.Make(m => m.Glare().Snarl());

    /// <summary>
    /// Layers 4 and 5 put the dark patches at z 0.263 and the cyan at 0.268, since the ink bar
    /// above them reaches 0.09 + 0.33 / 2 = 0.255 and would stand in front of layers 0 to 2.
    /// </summary>
    private static readonly Mesh ShieldBearer = Meshes.Make(m => m.Snarl()
        .Paint(Palette.Ink).Block(new(0f, 0.345f, 0.09f), new(0.56f, 0.04f, 0.33f))
        .MirrorX(side => side
            .Patch(Palette.Ink, 4, 0.015f, 0.34f, 0.235f, 0.36f, 0.22f, 0.235f, 0.06f, 0.215f)
            .Patch(Palette.Cyan, 5, 0.15f, 0.33f, 0.185f, 0.33f, 0.135f, 0.245f, 0.1f, 0.245f))
        .Paint(Palette.Navy).Taper(new(0f, 0.5f, 0f), new(0.55f, 0.16f, 0.5f), new(0.9f, 0.9f), 0.04f)
        .Block(new(0f, 0.44f, 0.31f), new(0.42f, 0.035f, 0.2f)));

    public static Mesh Of(EnemyLook look) => look switch
    {
        EnemyLook.Helmeted => Helmeted,
        EnemyLook.ShieldBearer => ShieldBearer,
        _ => Brawler,
    };

    private static MeshBuilder Glare(this MeshBuilder m) => m.MirrorX(side => side
        .Patch(Rgba.White, 0, 0.035f, 0.3f, 0.195f, 0.36f, 0.195f, 0.25f, 0.165f, 0.215f, 0.06f, 0.215f, 0.035f, 0.24f)
        .Patch(Palette.Ink, 1, 0.07f, 0.31f, 0.13f, 0.32f, 0.13f, 0.24f, 0.07f, 0.24f)
        .Paint(Palette.Ink).Block(new(0.115f, 0.345f, FaceZ), new(0.21f, 0.055f, 0.04f), new(0f, 0f, 20f)));

    /// <summary>
    /// Both white rows can share layer 1 because they do not overlap; the ink left bare between y
    /// 0.127 and 0.117 is the line between the teeth.
    /// </summary>
    private static MeshBuilder Snarl(this MeshBuilder m) => m
        .Patch(Palette.Ink, 0, -0.11f, 0.17f, 0.11f, 0.17f, 0.15f, 0.075f, -0.15f, 0.075f)
        .Patch(Rgba.White, 1, -0.095f, 0.155f, 0.095f, 0.155f, 0.107f, 0.127f, -0.107f, 0.127f)
        .Patch(Rgba.White, 1, -0.112f, 0.117f, 0.112f, 0.117f, 0.124f, 0.09f, -0.124f, 0.09f);

    /// <summary>A flat convex patch on the face, its corners clockwise with x to the right; higher layers lie on top.</summary>
    private static MeshBuilder Patch(this MeshBuilder m, Rgba color, int layer, params float[] corners) =>
        m.Paint(color).Polygon([.. Outlines.Of(corners).Select(corner => new Vector3(corner, FaceZ + layer * LayerGap)).Reverse()]);
}
