/*
 * Checks the bytes that painted textures produce, both their exact layout and that no icon or
 * overlay comes out blank.
 */
using Content.Sprites;

namespace Kordalin.Tests;

public class PainterTests
{
    /// <summary>
    /// Red at 0.2 opacity is stored as 255 × 0.2 = 51 in both red and alpha; the unpainted lower
    /// pixel stays zero.
    /// </summary>
    [Fact]
    public void PixelsArePremultipliedWithTheTopRowFirst() => Assert.Equal(
        [51, 0, 0, 51, 0, 0, 0, 0],
        Painter.Texture(1f, 2f, p => p.Fill(Figure.Box(0f, 0f, 1f, 1f), Rgba.Red with { A = 0.2f })).Paint());

    // Only a window paints, so no headless run would meet a broken path.
    [Fact]
    public void EveryIconAndOverlayPaintsSomething() => Assert.All(
        typeof(Icons).GetProperties().Concat(typeof(Overlays).GetProperties()).Where(property => property.PropertyType == typeof(Sprite)),
        property => Assert.Contains(((PaintedTexture)((Sprite)property.GetValue(null)!).Texture).Paint(), value => value > 0));
}
