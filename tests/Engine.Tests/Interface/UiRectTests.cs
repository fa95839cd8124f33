/*
 * Checks the arithmetic between anchors, sizes and world positions on a canvas of 1080 by 1920,
 * with the origin at the lower left.
 */
namespace Engine.Tests;

public sealed class UiRectTests : InterfaceTest
{
    [Fact]
    public void ACopiedTemplateAnchorsItselfInItsNewParent()
    {
        var template = new SceneObject("Bar");
        template.Add(new UiRect { AnchorMin = new(0f, 1f), AnchorMax = Vector2.One, Pivot = new(0.5f, 1f), SizeDelta = new(-80f, 100f) });
        template.AddChild("Inner").Add(new UiRect().Stretch(10f, 20f, 30f, 40f));

        SceneObject copy = Template.Copy(template, Root);

        // The bar spans the top edge: 1080 - 80 = 1000 wide, starting at 40, with its bottom at
        // 1920 - 100 = 1820. The inner insets leave 1000 - 10 - 30 by 100 - 20 - 40.
        Assert.Equal(new Rect(40f, 1820f, 1000f, 100f), copy.Require<UiRect>().WorldArea);
        Assert.Equal(new Rect(50f, 1840f, 960f, 40f), copy.Children[0].Require<UiRect>().WorldArea);
    }

    [Fact]
    public void APoseWriteSurvivesAResizeOfTheParentAndReparenting()
    {
        UiRect parent = UiRect.Of(Box(Root));
        UiRect child = parent.Owner.AddChild("Child").Add(new UiRect { Anchor = Vector2.One });

        child.Owner.Position = new(650f, 1060f, 0f);
        // The parent's upper right corner is at (640, 1060). Widening it to 400 moves that corner,
        // and the child, by 100.
        Assert.Equal(new(10f, 0f), child.AnchoredPosition);
        parent.SizeDelta = new(400f, 200f);
        child.Owner.SetParent(Root);

        AssertNear(new(750f, 1060f, 0f), child.Owner.Position);
        // Reparenting keeps the world position, now measured from the canvas corner: 750 - 1080
        // and 1060 - 1920.
        Assert.Equal(new(-330f, -860f), child.AnchoredPosition);
    }
}
