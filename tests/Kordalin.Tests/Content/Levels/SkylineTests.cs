/*
 * Compares two ways of showing a tower's windows: geometry modelled by Skyline.Walls and a flat
 * panel with a painted texture from Skyline.TowerWindows. Front picks the triangles on the tower's
 * front from both meshes, and At tells whether a point lies in a triangle and which texture
 * coordinate it has there. The test walks a grid over the front, asks the modelled windows what
 * should be seen and reads the painted texel at the same point.
 */
using Content.Levels;
using Content.Models;

namespace Kordalin.Tests;

public class SkylineTests
{
    /// <summary>
    /// TowerWindows is given no size, so this has to agree with the width it builds for both fronts
    /// to lie in one plane.
    /// </summary>
    private const float Width = 11f;

    // The panel on a background tower's front, sampled as the card would, shows a window wherever a modelled wall of the same
    // size has one: the same storeys, columns and edges, read from the texture's bottom row up.
    [Fact]
    public void PaintedTowerWindowsStandWhereModelledOnesDo()
    {
        CityLook look = CityLook.Downtown;
        var modelled = new MeshBuilder();
        Skyline.Walls(modelled, new(-Width / 2f, -Width / 2f, Width, Width), 0f, look.Walls[1], look.Windows);
        var panels = new MeshBuilder();
        Skyline.TowerWindows(panels, Flanks.Both);
        Material material = look.WindowsOn(1);
        var texture = (PaintedTexture)material.MainTexture!;
        byte[] texels = texture.Paint();

        (Vector3[] Corners, Vector2[] Uvs)[] panel = [.. Front(panels.ToGeometry())];
        (Vector3[] Corners, Vector2[] Uvs)[] windows = [.. Front(modelled.ToGeometry(), look.Windows)];
        Assert.NotEmpty(panel);
        Assert.NotEmpty(windows);

        int seen = 0, windowed = 0;
        for (float y = -0.05f; y > -40f; y -= 0.093f)
        {
            for (float x = -Width / 2f + 0.05f; x < Width / 2f; x += 0.071f)
            {
                bool inside = IsWindow(x, y);
                // Right on an edge either answer is fair.
                if (IsWindow(x - 0.02f, y) != inside || IsWindow(x + 0.02f, y) != inside || IsWindow(x, y - 0.02f) != inside || IsWindow(x, y + 0.02f) != inside)
                {
                    continue;
                }
                Vector2? uv = panel.Select(triangle => At(triangle, x, y)).FirstOrDefault(found => found is not null);
                // Plain wall may lie outside the panel, as there is nothing to paint on it; a
                // window may not.
                if (uv is not { } point)
                {
                    Assert.False(inside, $"a window at ({x}, {y}) has no panel");
                    continue;
                }
                Vector2 tiled = point * material.TextureScale + material.TextureOffset;
                // The coordinate's V runs upwards while the texels start with the top row, so the
                // row is turned over: a fraction of 0.75 in a texture 100 high is row 25.
                int column = (int)(Fraction(tiled.X) * texture.Width), row = (int)((1f - Fraction(tiled.Y)) * texture.Height);
                int at = (row * texture.Width + column) * 4;
                Rgba expected = inside ? look.Windows : look.Walls[1];
                Assert.True(
                    Math.Abs(texels[at] - expected.R * 255f) < 1f && Math.Abs(texels[at + 2] - expected.B * 255f) < 1f,
                    $"({x}, {y}) should show {(inside ? "a window" : "the wall")}");
                seen++;
                if (inside) windowed++;
            }
        }
        // Keeps the comparison from passing on a front that is nearly all wall or nearly all
        // window: of 1000 points compared, 200 to 500 must be windows.
        Assert.InRange(windowed, seen / 5, seen / 2);

        bool IsWindow(float x, float y) => windows.Any(triangle => At(triangle, x, y) is not null);
    }

    /// <summary>
    /// Rounding down also wraps negative values as a repeating texture does: -0.25 gives 0.75,
    /// where a remainder would give -0.25.
    /// </summary>
    private static float Fraction(float value) => value - MathF.Floor(value);

    // The triangles that face the way a tower's front does, in the colour given.
    private static IEnumerable<(Vector3[] Corners, Vector2[] Uvs)> Front(Geometry geometry, Rgba? color = null)
    {
        for (int i = 0; i < geometry.Indices.Length; i += 3)
        {
            int[] corners = [.. geometry.Indices.Skip(i).Take(3)];
            // One corner off the front plane, or with a normal that does not point along negative
            // Z, rules the whole triangle out.
            if (corners.Any(corner => geometry.Normals[corner].Z > -0.99f || geometry.Positions[corner].Z > -Width / 2f + 0.01f)) continue;
            if (color is { } wanted && corners.Any(corner => geometry.Colors[corner] != wanted)) continue;
            yield return ([.. corners.Select(corner => geometry.Positions[corner])], [.. corners.Select(corner => geometry.UvSets[0][corner])]);
        }
    }

    // Where a point of the front's plane falls within a triangle, its texture coordinate there.
    private static Vector2? At((Vector3[] Corners, Vector2[] Uvs) triangle, float x, float y)
    {
        Vector2 a = Flat(triangle.Corners[0]), b = Flat(triangle.Corners[1]), c = Flat(triangle.Corners[2]), p = new(x, y);
        float area = Cross(b - a, c - a);
        // These are the weights of the second and third corners; dividing by the signed area makes
        // the winding irrelevant. For corners (0, 0), (2, 0), (0, 2) and the point (0.5, 1) the
        // area is 4, u is 0.25 and v is 0.5, which is inside as their sum is below 1.
        float u = Cross(p - a, c - a) / area, v = Cross(b - a, p - a) / area;
        if (u < 0f || v < 0f || u + v > 1f) return null;
        return triangle.Uvs[0] + u * (triangle.Uvs[1] - triangle.Uvs[0]) + v * (triangle.Uvs[2] - triangle.Uvs[0]);
    }

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Y);

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
