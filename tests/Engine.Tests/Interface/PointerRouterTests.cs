/*
 * Checks how presses, releases and clicks are handed out on a live canvas, driven by a simulated
 * finger. A test builds boxes around the middle of the picture, moves the finger with Touch, Lift
 * and Tap, which run a frame per step, and then compares what the handlers heard. Listener keeps
 * that record as one string, so the order of events counts as much as their number. The last tests
 * use the same finger on a scroll view, a paged list, a slider and a drop-down.
 */
namespace Engine.Tests;

public sealed class PointerRouterTests : InterfaceTest
{
    [Fact]
    public void TheTopmostVisibleGraphicTakesThePressForItsNearestHandler()
    {
        // The front box has no size of its own, so only its child image can be hit, and the press
        // must climb from there to the listener.
        Listener back = Listen(Box(Root)), front = Listen(Box(Root, 0f, 0f));
        Box(front.Owner).Add(new Image { IsHitEnabled = true });
        // This box is added last and would cover the others, but a scale of zero makes it
        // invisible, so it must not take the press.
        Listen(Box(Root)).Owner.LocalScale = Vector3.Zero;

        Tap();
        Touch();
        // 500 is far outside the 200 wide box, so the second press ends in "up" without a click.
        Lift(500f);

        Assert.Equal("down up click down up ", front.Heard);
        Assert.Empty(back.Heard);
    }

    [Fact]
    public void AModalCanvasReleasesAHeldPressAndKeepsThePointerFromTheGame()
    {
        Listener game = Listen(Box(Root));
        Touch();
        // The modal canvas appears while the finger is down on the game's box, which must hear
        // "up" at once and no click.
        Canvas modal = SceneObject.Spawn("Modal").Add(new Canvas { IsModal = true });
        Listener panel = Listen(Box(modal.Owner, x: 300f));
        RunFrames();
        Assert.True(Pointer.WasReleased);

        Lift();
        Tap(300f);
        // This press begins under the modal canvas. Removing the canvas while the finger is held
        // must not hand the press to the game, so IsDown stays false until the finger has been
        // lifted.
        Touch();
        modal.Owner.SetActive(false);
        RunFrames();
        Assert.False(Pointer.IsDown);
        Lift();
        Assert.Equal(("down up ", "down up click "), (game.Heard, panel.Heard));

        Touch();
        Assert.True(Pointer.WasPressed);
    }

    // A button at the right, a touch area at the left, and nothing in the middle; x is where the finger goes down, wanders and lifts.
    [Theory]
    [InlineData(-300f, -300f, 300f, "")]
    [InlineData(0f, 0f, 300f, "")]
    [InlineData(300f, 300f, -300f, "down up ")]
    [InlineData(300f, 0f, 300f, "down up click ")]
    public void AClickIsAPressAndAReleaseOnTheSameObject(float from, float via, float to, string heard)
    {
        // The boxes are 200 wide: the pad covers -400 to -200 and the button 200 to 400, so 0 hits
        // neither.
        Listener pad = Listen(Box(Root, x: -300f)), button = Listen(Box(Root, x: 300f));

        Touch(from);
        Touch(via);
        Lift(to);

        Assert.Equal(heard, button.Heard);
        // The pad never hears a click here: the row that presses it lifts on the button, and the
        // row that lifts on it pressed the button.
        Assert.Equal(from < 0f ? "down up " : "", pad.Heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFingerHeldWhenAScreenAppearsClicksNothingOnIt(bool losesFocusMeanwhile)
    {
        // At 1000 wide the pad lies under both 0 and 300, so the finger is held on it before the
        // button takes its place.
        Listener pad = Listen(Box(Root, 1000f));
        Touch();
        pad.Owner.SetActive(false);
        Listener button = Listen(Box(Root, x: 300f));
        Touch(300f);
        if (losesFocusMeanwhile)
        {
            // The window's button is still down for the host when the focus comes back.
            FrameLoop.ReportFocus(false);
            RunFrames();
            FrameLoop.ReportFocus(true);
            // A finger reported down after the focus returns looks like a new press, yet it must
            // still count as the old one.
            Touch(300f);
        }
        Lift(300f);
        Assert.Equal("", button.Heard);

        // The lift ends the suppression, so a fresh tap works as usual.
        Tap(300f);
        Assert.Equal("down up click ", button.Heard);
    }

    [Fact]
    public void AButtonHiddenWhileHeldIsNotClickedWhenItComesBack()
    {
        Listener button = Listen(Box(Root));
        Touch();
        button.Owner.SetActive(false);
        RunFrames();
        button.Owner.SetActive(true);
        Lift();
        // Only the click is ruled out; the test leaves open which other events the hidden button
        // hears.
        Assert.DoesNotContain("click", button.Heard);
    }

    [Fact]
    public void LosingTheFocusReleasesWithoutAClick()
    {
        Listener listener = Listen(Box(Root));
        Touch();
        FrameLoop.ReportFocus(false);
        RunFrames(2);
        Assert.Equal("down up ", listener.Heard);
    }

    [Fact]
    public void AScrollViewTakesOverADragFromAButtonAndStopsAtItsEnd()
    {
        SceneObject view = Box(Root, 400f, 400f);
        // Content of 1000 in a view of 400 has 600 to spare, so from its centred start it can
        // travel 300 either way.
        UiRect content = UiRect.Of(Box(view, 400f, 1000f));
        view.Add(new ScrollView { Content = content });
        Listener button = Listen(Box(content.Owner));

        Touch();
        Touch(0f, 100f);
        Assert.Equal(100f, content.AnchoredPosition.Y);
        Lift(0f, 100f);
        // The content is let go at 100 while moving fast, coasts on and has to stop at its limit
        // of 300.
        RunSeconds(2f);

        // The button moved along with the finger and is still under it at the lift, so it is the
        // view's takeover that prevents the click.
        Assert.Equal("down up ", button.Heard);
        Assert.Equal(300f, content.AnchoredPosition.Y, tolerance: 0.1f);
    }

    [Theory]
    [InlineData(-20f, 0)]
    [InlineData(-100f, 1)]
    [InlineData(-2000f, 2)]
    [InlineData(300f, 0)]
    public void APagedListSnapsToAPage(float swipe, int page)
    {
        SceneObject view = Box(Root, 400f), content = Box(view);
        SceneObject[] pages = [Box(content), Box(content), Box(content)];
        PagedList list = view.Add(new PagedList { Content = UiRect.Of(content) });

        Touch();
        // The finger moves and lifts within one frame. A swipe of -20 is too short to leave page
        // 0, -100 reaches page 1, and -2000 and 300 are held at the last and first page.
        Lift(swipe);
        RunSeconds(1f);

        Assert.Equal(page, list.SelectedIndex);
        AssertNear(view.Position, pages[page].Position);
    }

    [Fact]
    public void SlidersAndDropDownsReportWhatThePlayerPicks()
    {
        // Both controls write to one list, so the order across them is checked too.
        List<float> picked = [];
        Slider slider = Box(Root, y: 500f).Add(new Slider { ValueChanged = picked.Add });
        SceneObject box = Box(Root, 200f, 100f);
        var list = new DropDown { Options = ["A", "B", "C"], Caption = Box(box).Add<Label>(), ValueChanged = index => picked.Add(index) };
        box.Add(list);

        // The silent write must not show up among the picked values.
        slider.SetValueSilently(0.1f);
        // The slider covers -100 to 100, so 50 gives (50 + 100) / 200 = 0.75; the lift at 400 is
        // beyond the end and gives 1.
        Touch(50f, 500f);
        Lift(400f, 500f);
        Tap();
        // The first tap opens the list. This one lands below the box, whose lower edge is at -50,
        // and must pick C, index 2, and close the list.
        Tap(0f, -300f);

        Assert.Equal([0.75f, 1f, 2f], picked);
        Assert.Equal(("C", false), (list.Caption.Text, list.IsOpen));
    }

    private static Listener Listen(SceneObject owner) => owner.Add(new Listener());

    /// <summary>
    /// Appends a word with a trailing space per event, so expected strings end in a space as well.
    /// </summary>
    private sealed class Listener : Control, IPressHandler, IClickHandler
    {
        public string Heard { get; private set; } = "";

        public void OnPointerDown(PointerEvent eventData) => Heard += "down ";

        public void OnPointerUp(PointerEvent eventData) => Heard += "up ";

        public void OnPointerClick(PointerEvent eventData) => Heard += "click ";
    }
}
