/*
 * Checks what interface graphics hand to the quad list and to pointer hits: filled area, clipping,
 * alpha, and text size and tags. Boxes are laid under the Root, Canvas.DrawAll fills the list, and
 * the tests read its vertices in groups of four to a quad.
 */
namespace Engine.Tests;

public sealed class GraphicTests : InterfaceTest
{
    private readonly QuadList quads = new();

    [Theory]
    [InlineData(FillKind.None, 1f, 40000f)]
    [InlineData(FillKind.FromLeft, 0.3f, 12000f)]
    [InlineData(FillKind.FromTop, 0.05f, 2000f)]
    [InlineData(FillKind.Radial, 0.375f, 15000f)]
    [InlineData(FillKind.Radial, 0f, 0f)]
    public void ASlicedImageCoversItsFilledShare(FillKind fill, float amount, float expected)
    {
        var sprite = new Sprite(new CameraTexture(64, 64)) { Border = new(20f) };
        Box(Root).Add(new Image { Sprite = sprite, Fill = fill, FillAmount = amount });

        Canvas.DrawAll(quads);

        // Half the cross product of the diagonals is a quad's area, even when a radial fill cuts
        // it askew. The full box is 200 * 200 = 40000, so 0.375 of it is 15000.
        float covered = quads.Vertices.ToArray().Chunk(4)
            .Sum(quad => Vector3.Cross(quad[2].Position - quad[0].Position, quad[3].Position - quad[1].Position).Length() / 2f);
        Assert.Equal(expected, covered, tolerance: 1f);
    }

    [Fact]
    public void MasksAndGroupAlphaReachDescendantsOnly()
    {
        SceneObject group = Box(Root).Add(new RectMask()).Owner.Add(new GroupAlpha { Alpha = 0.5f }).Owner;
        Box(group, 600f).Add(new Image { Alpha = 0.5f, IsHitEnabled = true });
        Box(Root).Add(new Image());

        Canvas.DrawAll(quads);

        // The mask is the group's box of 200 around (540, 960), not the child's of 600; the image
        // outside the group has no clip.
        Assert.Equal([new Rect(440f, 860f, 200f, 200f), null], quads.Batches.ToArray().Select(batch => batch.Clip));
        // The group's 0.5 times the image's 0.5 gives 0.25.
        Assert.Equal((0.25f, 1f), (quads.Vertices[0].Color.A, quads.Vertices[4].Color.A));
        Assert.NotNull(PointerRouter.HitTop(new(540f, 960f)));
        // This point lies within the wide child but outside the mask, which must stop hits as well
        // as drawing.
        Assert.Null(PointerRouter.HitTop(new(740f, 960f)));
    }

    [Theory]
    [InlineData(false, 0.3f)]
    [InlineData(true, 0.6f)]
    public void LongTextShrinksIntoItsRectangle(bool wraps, float leastScale)
    {
        Label label = Box(Root, 300f, 150f).Add(new Label { Text = "Merge two parts of the same level", Wraps = wraps });

        // On one line the text needs over twice the width of 300, so it must shrink below half;
        // wrapping lets it stay at 0.6 or more.
        Assert.True(label.PreferredWidth > 600f);
        Assert.InRange(label.TextArea.Width, 200f, 300.01f);
        Assert.InRange(label.TextArea.Height, 1f, 150f);
        Assert.InRange(label.FittedFontSize / label.FontSize, leastScale, 1f);
    }

    [Fact]
    public void KnownTagsStyleTheTextAndOthersAreShown()
    {
        // With a clear outline each digit is a single quad, so vertex 4 begins the second digit.
        Label label = Box(Root).Add(new Label { Text = "8", OutlineColor = Rgba.Clear });
        float digit = label.PreferredWidth;

        label.Text = "<color=#FF0000><size=200%>8</size></color>8";
        Canvas.DrawAll(quads);

        // The digit at 200% counts as two widths and the plain one as one.
        Assert.Equal(digit * 3f, label.PreferredWidth, tolerance: 0.01f);
        Assert.Equal((Rgba.Red, Rgba.White), (quads.Vertices[0].Color, quads.Vertices[4].Color));
        label.Text = "<size=x><";
        // Neither the tag with a bad size nor the lone bracket is taken as markup, so the nine
        // characters all count.
        Assert.Equal(9, label.CharacterCount);
    }
}
