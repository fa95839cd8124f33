/*
 * Builds the solid world that the runner crosses: street, three buildings, a slope between two
 * roof heights, a gap and a skyline. The heights and gap ends are shared constants, used by the
 * buildings, the route, RoofRunner's jump and the scenario's checks, so a change to one reaches
 * them all.
 */
using Content;
using Content.Models;

namespace Playtest;

/// <summary>The yard's roofs, slope, gap and square, and the route over them.</summary>
internal static class YardScenery
{
    public const float LowRoof = 6f;
    public const float HighRoof = 9f;
    /// <summary>
    /// RoofRunner takes off 1 before the gap and lands 1 after it, at Z 43 and 51, just where the
    /// route has its slightly raised anchors.
    /// </summary>
    public const float GapStart = 44f;
    public const float GapEnd = 50f;

    /// <summary>Level up to the gap: the runner must find the slope's height by touch. It ends beyond the last roof.</summary>
    public static readonly Vector3[] Route =
    [
        new(0f, LowRoof, 0f), new(-2f, LowRoof, 10f), new(2f, LowRoof, 24f), new(0f, HighRoof, 38f),
        new(0f, HighRoof + 0.1f, GapStart - 1f), new(0f, HighRoof + 2f, (GapStart + GapEnd) / 2f), new(0f, HighRoof + 0.1f, GapEnd + 1f),
        new(-2f, HighRoof, 58f), new(-1f, HighRoof, 72f),
    ];

    public static void Build(SceneObject scenery)
    {
        scenery.Layer = Yard.GroundLayer;
        // The top lies at -0.5 + 0.5 = 0, the street's height.
        AddSolid(scenery, new(30f, -0.5f, 40f), new(300f, 1f, 300f), Palette.Concrete);
        AddBuilding(scenery, -6f, 28f, LowRoof, Palette.Sand);
        AddBuilding(scenery, 28f, GapStart, HighRoof, Palette.Brick);
        AddBuilding(scenery, GapEnd, 64f, HighRoof, Palette.Teal);

        // A triangle 12 long and 3 high. The turn of -90 degrees lays its length along Z, from 16
        // to 28, so its top meets the high roof where that begins. The same mesh is drawn and
        // collided with.
        Mesh wedge = Meshes.Make(m => m.Paint(Palette.Wood).Extrude(Outlines.Of(0, 0, 12, 0, 12, HighRoof - LowRoof), depth: 8f, bevel: 0f));
        scenery.AddModel("Slope", wedge, new(0f, LowRoof, 16f), new(0f, -90f, 0f)).Owner.Add(new MeshCollider { Mesh = wedge });

        // Towers from X -50 to 93, each raised by half its height to stand on the street. Their
        // nearest side is at Z 81, beyond the route's end.
        for (int i = 0; i < 14; i++)
        {
            float height = Rng.Range(12f, 30f);
            AddSolid(scenery, new(i * 11f - 50f, height / 2f, Rng.Range(85f, 125f)), new(8f, height, 8f), Palette.Steel.Lighter(0.4f));
        }
        StillScenery.Merge(scenery);
        // The signs come after the merge and so stay objects of their own, which the scenario
        // finds by name.
        AddSign(scenery, "-X", -2.5f, Palette.Cyan);
        AddSign(scenery, "+X", 2.5f, Palette.Orange);
    }

    private static void AddBuilding(SceneObject scenery, float from, float to, float height, Rgba color)
    {
        AddSolid(scenery, new(0f, height / 2f, (from + to) / 2f), new(10f, height, to - from), color);
        // The parapets are drawn only; the collider belongs to the solid above.
        scenery.AddModel("Parapets", m => m
            .Paint(Palette.Cream).MirrorX(_ => m.Box(new(4.8f, height + 0.25f, (from + to) / 2f), new(0.5f, 0.5f, to - from))));
    }

    private static void AddSolid(SceneObject scenery, Vector3 center, Vector3 size, Rgba color) =>
        scenery.AddModel("Solid", m => m.Paint(color).Block(default, size), center).Owner.Add(new BoxCollider { Size = size });

    private static void AddSign(SceneObject scenery, string text, float x, Rgba color) =>
        scenery.AddChild(text, new(x, LowRoof + 2.5f, 13f)).Add(new WorldLabel { Text = text, FontSize = 1.4f, Color = color });
}
