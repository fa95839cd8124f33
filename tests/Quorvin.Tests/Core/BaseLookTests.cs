/*
 * Checks the colour, fade and size helpers of Base, which work on whatever renderer, label or
 * image sits on the same object. Each test gets a fresh owner with nothing but a Base and adds the
 * components it needs, so the outcome shows which component a helper picks and what it leaves
 * untouched.
 */
using Engine.Tests;

namespace Quorvin.Tests;

public sealed class BaseLookTests : EngineTest
{
    private readonly Base owner = SceneObject.Spawn("Owner").Add<Base>();

    [Fact]
    public void ColourHelpersLeaveTheSharedMaterialAlone()
    {
        var shared = new Material { Color = Rgba.Red };
        owner.Owner.Add(new Plain { SharedMaterial = shared });
        // The fade is set first, so the blue that follows must keep the alpha of 0.5.
        owner.SetFade(0.5f);
        owner.SetColorRGB(Rgba.Blue);
        Assert.Equal(Rgba.Blue with { A = 0.5f }, owner.GetColor());

        owner.Color(Rgba.Green, 0.1f);
        RunSeconds(0.1f);
        Assert.Equal((Rgba.Green, Rgba.Red), (owner.GetColor(), shared.Color));
    }

    [Fact]
    public void ASpriteIsFadedByItsTintButReadThroughItsMaterial()
    {
        SpriteRenderer sprite = owner.Owner.Add<SpriteRenderer>();
        owner.SetFade(0.25f);
        // Writing and reading go to different places: the tint takes 0.25, while GetFade still
        // finds the material's 1.
        Assert.Equal((0.25f, 1f), (sprite.Color.A, owner.GetFade()));
    }

    [Fact]
    public void HelpersFailInTheCallWhenTheObjectCannotServeThem()
    {
        // The owner has no graphic at all. Fade and FillAmount must throw as they are called,
        // since an error raised later, as the tween runs, would escape the assertion.
        Action[] calls =
        [
            () => owner.GetFade(), () => owner.Fade(0f, 1f), () => owner.FillAmount(0f, 1f), () => owner.GetPreferredWidth(),
        ];
        Assert.All(calls, call => Assert.Throws<NotImplementedException>(call));
    }

    [Fact]
    public void AnImageOutranksALabelForThePreferredSize()
    {
        Label label = owner.Owner.Add(new Label { Text = "Wide text" });
        owner.SetRectWidth(10f);
        // The label answers with the width of its text, not the 10 given to the rect; once there
        // is an image, the rect's 10 wins.
        Assert.Equal(label.PreferredWidth, owner.GetPreferredWidth());

        owner.Owner.Add<Image>();
        Assert.Equal(10f, owner.GetPreferredWidth());
    }

    [Fact]
    public void FadingAllInReturnsMarkedGraphicsToTheirOwnAlpha()
    {
        Image plain = owner.Owner.Add<Image>();
        SceneObject neverShown = owner.Owner.AddChild("Veil");
        neverShown.SetActive(false);
        // The veil is inactive when it gets its image and its marker and also when all is set to
        // 0, so its own 0.6 has to be remembered without it ever having been active.
        Image veil = neverShown.Add(new Image { Alpha = 0.6f });
        neverShown.Add<CustomFadeAll>();
        bool isFinished = false;

        owner.SetFadeAll(0f);
        neverShown.SetActive(true);
        owner.FadeAll(1f, 1f, onFinish: () => isFinished = true);
        RunSeconds(0.5f);
        // Halfway, the veil is at half of its own 0.6. An unmarked graphic heads for the full 1.
        Assert.Equal(0.3f, veil.Alpha, 1e-3f);
        Assert.False(isFinished);
        RunSeconds(0.5f);
        Assert.Equal((1f, 0.6f, true), (plain.Alpha, veil.Alpha, isFinished));
    }

    /// <summary>
    /// Adds nothing to Renderer, so the first test rests on the shared material alone.
    /// </summary>
    private sealed class Plain : Renderer;
}
