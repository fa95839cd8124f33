/*
 * Checks that a button's icon and caption are centred together as one row, for a short caption and
 * for a very long one.
 */
using Content.Screens;
using Content.Sprites;

namespace Kordalin.Tests;

public class WidgetTests
{
    [Theory]
    [InlineData("5")]
    [InlineData("123456789012345678")]
    public void AButtonKeepsIconAndCaptionCentredOnItsFace(string caption)
    {
        ButtonLook look = new SceneObject("Root").AddCanvas("Canvas").AddButtonLook("100", At.TopLeft(400f, -200f), icon: Icons.Coin);
        look.Caption.Text = caption;
        look.Row.Arrange();

        Rect face = look.Face.Rect.WorldArea, icon = look.Row.FindInChildren<Image>(includeInactive: true)!.Rect.WorldArea;
        float textEnd = look.Caption.Owner.PointToWorld(new(look.Caption.TextArea.Max, 0f)).X;
        Assert.Equal(new Vector2(400f, Display.Size.Y - 200f), face.Center);
        Assert.True(icon.X > face.X);
        // Equal margins left of the icon and right of the text mean that the row is centred,
        // whatever the caption's length.
        Assert.Equal(icon.X - face.X, face.Max.X - textEnd, 0.5f);
    }
}
