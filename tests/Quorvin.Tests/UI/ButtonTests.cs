/*
 * Checks a scaling button and a colour toggle by driving simulated touches and time, then reading
 * back click counts, scale, alpha and position. The constructor puts the button on an image at x
 * 30 and gives it a separate child image as its animated target, so the tests read position from
 * the button and scale from the target. The first three tests share that button and the click
 * counter its callback raises, while the toggle test builds its own track and knob.
 */
using Engine.Tests;

namespace Quorvin.Tests;

public sealed class ButtonTests : InterfaceTest
{
    private readonly ButtonScale button;
    private int clicks;

    public ButtonTests()
    {
        SceneObject owner = Box(Root, x: 30f).Add<Image>().Owner;
        button = owner.Add(new ButtonScale { target = Box(owner).Add<Image>(), onClick = () => clicks++ });
    }

    [Fact]
    public void AButtonIsDeafUntilItHasShownAndThenDipsAndClicks()
    {
        button.Pulse();
        button.AnimateScaleShow();
        // This tap comes while the show animation has only begun and must not count, which is why
        // the total below is 1 and not 2.
        Tap();
        RunSeconds(0.5f);
        Touch();
        RunSeconds(0.2f);
        AssertNear(new(0.8f), button.target.Owner.LocalScale);
        Lift();
        RunSeconds(0.2f);

        Assert.Equal(1, clicks);
        AssertNear(Vector3.One, button.target.Owner.LocalScale);
    }

    [Fact]
    public void DisablingInTheMiddleOfAnAnimationLeavesAWorkingButton()
    {
        Action[] animations =
            [() => button.AnimateFadeShow(), () => button.AnimateScaleShow(), () => button.AnimateScaleHide(), button.Shake];
        // One button goes through all four animations, so anything left over from one would also
        // spoil the next. Three frames stop each partway, and the exact comparison demands full
        // alpha, unit scale and the starting x of 30.
        foreach (Action animate in animations)
        {
            animate();
            RunFrames(3);
            button.Deactivate();
            button.Activate();

            Assert.True(button.IsInteractable());
            Assert.Equal((1f, 1f, 30f), (button.target.Alpha, button.target.Owner.LocalScale.X, button.GetAnchoredPositionX()));
        }
    }

    [Fact]
    public void DisablingKeepsAButtonThatWasSwitchedOffDeaf()
    {
        button.SetIsInteractable(false);
        button.Deactivate();
        button.Activate();
        Assert.False(button.IsInteractable());
    }

    [Fact]
    public void AToggleReportsClicksOnlyAndEndsOnItsLatestSide()
    {
        List<bool> reported = [];
        Base track = Box(Root).Add<Image>().Owner.Add<Base>(), knob = Box(track.Owner).Add<Image>().Owner.Add<Base>();
        var toggle = new ColorToggleButton { kob = knob, holder = track, kobToogleOnPosition = new(40f, 0f), toggleEvent = reported.Add };
        track.Owner.Add(toggle).SetIsOn(true);

        Tap();
        Tap();
        RunSeconds(0.2f);

        // Switching on by SetIsOn adds no entry; only the two taps do, off and then on. The knob
        // therefore ends at the on position, 40.
        Assert.Equal([false, true], reported);
        Assert.Equal(40f, knob.GetAnchoredPositionX());
    }
}
