/*
 * Tests the Animator on small rigs built in code, by running frames and comparing poses, clips and
 * events with worked-out values. Rig makes a template with one bone resting at (0,1,0), and the
 * tests that use it run a copy. Clip moves add to that rest, which is why expected positions have
 * a y of 1. The limb and blend tests build their own objects instead.
 */
namespace Engine.Tests.Animation;

public sealed class AnimatorTests : EngineTest
{
    /// <summary>
    /// Returns to x 0 at each whole second, so tests that wait one second find the bone back at its
    /// start.
    /// </summary>
    private static readonly AnimationClip Slide =
        AnimationClip.Loop("Slide", 1f).Move("Bone", (0f, 0f, 0f, 0f), (0.5f, 2f, 0f, 0f), (1f, 0f, 0f, 0f));
    /// <summary>
    /// Holds z at 4 and hides the bone at its end, which makes it easy to tell from Slide.
    /// </summary>
    private static readonly AnimationClip Lift =
        AnimationClip.Once("Lift", 0.5f).Move("Bone", (0f, 0f, 0f, 4f)).Show("Bone", (0f, true), (1f, false));

    [Fact]
    public void ACopyPosesItsOwnBonesOnTopOfTheirRestAndKnowsItsLengthAtOnce()
    {
        AnimationClip clip = AnimationClip.Once("All", 2f)
            .Move("Bone", (0f, 0f, 0f, 0f), (1f, 4f, 0f, 0f))
            .Turn("Bone", (0f, 0f, 0f, 0f), (1f, 0f, 540f, 0f))
            .Scale("Bone", (0f, 3f, 3f, 3f));
        Animator template = Rig(new(clip));
        Animator animator = Template.Copy(template);
        // Asked before any frame has run.
        Assert.Equal(2f, animator.CurrentStateLength);

        animator.Speed = 2f;
        RunSeconds(0.5f);
        // Key times are fractions of the clip: 0.5 s at speed 2 is 1 s of 2, so x is half of 4.
        AssertNear(new(2f, 1f, 0f), Bone(animator).LocalPosition);
        // Half of 540 degrees is 270, which faces left. Reducing 540 to 180 first would give 90
        // and face the opposite way.
        AssertNear(Vector3.Left, Bone(animator).Forward);
        AssertNear(new(3f), Bone(animator).LocalScale);
        AssertNear(Vector3.Up, Bone(template).LocalPosition);

        RunSeconds(2f);
        // By now the clip has run past its end, and its last pose is held.
        AssertNear(new(4f, 1f, 0f), Bone(animator).LocalPosition);
    }

    [Fact]
    public void ATriggerWaitsForItsOtherConditionsFadesAcrossAndIsUsedUp()
    {
        Animator animator = Template.Copy(Rig(new AnimationGraph(Slide)
            .From(Slide, Lift, 0.2f, When.Trigger("go"), When.Is("gear", 2), When.Above("pace", 0.5f))
            .After(Lift, Slide)));
        animator.SetTrigger("go");
        animator.SetInteger("gear", 2);
        animator.SetFloat("pace", 0.5f);
        // A pace of exactly 0.5 is not above 0.5, so the trigger has to stay set for this whole
        // second.
        RunSeconds(1f);
        Assert.Same(Slide, animator.CurrentClip);

        animator.SetFloat("pace", 0.6f);
        RunSeconds(0.1f);
        // Halfway through the 0.2 s fade, so z is half of Lift's 4.
        AssertNear(new(0f, 1f, 2f), Bone(animator).LocalPosition);

        RunSeconds(1f);
        // Lift has ended and handed back to Slide. Gear and pace still hold, so a trigger that
        // wasn't used up would start Lift again.
        Assert.Same(Slide, animator.CurrentClip);
        Assert.Equal(0f, Bone(animator).LocalPosition.Z);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void RebindingOrReactivatingRestoresTheEntryPoseAndForgetsParameters(bool rebinds)
    {
        Animator animator = Template.Copy(Rig(new AnimationGraph(Slide).FromAny(Lift, 0f, When.Is("up", true))));
        animator.SetBool("up", true);
        // Longer than Lift's 0.5 s, so its last key has hidden the bone.
        RunSeconds(1f);
        Assert.False(Bone(animator).IsActive);

        if (rebinds) animator.Rebind();
        // When rebinding, this leaves the object active and Rebind is tested alone; otherwise it
        // switches the object off, and the next line switches it on again.
        animator.Owner.SetActive(rebinds);
        animator.Owner.SetActive(true);
        Assert.True(Bone(animator).IsActive);
        AssertNear(Vector3.Up, Bone(animator).LocalPosition);
        // Gives a parameter that had survived the chance to start Lift.
        RunFrames(2);
        Assert.Same(Slide, animator.CurrentClip);
    }

    [Theory]
    [InlineData(true, 1f, "ABABABA")]
    [InlineData(true, 200f, "ABABABA")]
    [InlineData(false, 1f, "AB")]
    public void EventsFireOnceInEveryRoundHoweverLongTheFrame(bool loops, float speed, string expected)
    {
        // B is added before A although it fires later, so the expected text also shows that events
        // go by time.
        AnimationClip clip = (loops ? AnimationClip.Loop("Clip", 1f) : AnimationClip.Once("Clip", 1f)).Call(1f, "B").Call(0f, "A");
        Animator animator = Template.Copy(Rig(new(clip)));
        Listener listener = animator.Owner.Add<Listener>();
        animator.Speed = speed;
        // Covers 3.3 rounds at any speed: A at each start and B at each end give ABABABA. At speed
        // 200 this takes only 0.0165 s, so several rounds fall into very few frames.
        RunSeconds(3.3f / speed);
        Assert.Equal(expected, listener.Heard);
    }

    [Fact]
    public void AnEventMayDeactivateItsAnimatorAndOneWithoutAReceiverIsReported()
    {
        // No method is called Nobody, which must log one error without stopping Hide. Hide then
        // switches the object off, so the A at the end must not be heard.
        Animator animator = Template.Copy(Rig(new(AnimationClip.Once("Clip", 0.01f).Call(0f, "Nobody").Call(0.5f, "Hide").Call(1f, "A"))));
        Listener listener = animator.Owner.Add<Listener>();
        RunFrames(3);
        Assert.Equal("", listener.Heard);
        Assert.Contains("Nobody", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void ALimbReachesItsGoalAndStretchesTowardsOneTooFar()
    {
        // Two segments of length 1 hanging straight down, so the arm reaches 2 at most.
        SceneObject upper = SceneObject.Spawn("Upper"), lower = upper.AddChild("Lower", Vector3.Down);
        SceneObject tip = lower.AddChild("Tip", Vector3.Down);
        var arm = new Limb(LimbGoal.LeftHand, upper, lower, tip);
        Animator animator = upper.Add(new Animator { Graph = new(AnimationClip.Loop("Still", 1f)), Limbs = [arm] });
        (Vector3, Vector3)[] cases = [(new(1f, 0.5f, 1f), new(1f, 0.5f, 1f)), (new(9f, 0f, 0f), new(2f, 0f, 0f))];
        // The first goal is 1.5 away and is met exactly; the second is 9 away, so the straight arm
        // ends at 2 in its direction.
        foreach ((Vector3 goal, Vector3 reached) in cases)
        {
            animator.SetLimbGoal(LimbGoal.LeftHand, 1f, goal, Quaternion.Identity);
            RunFrames();
            AssertNear(reached, tip.Position);
        }
    }

    [Fact]
    public void ABlendWeightBendsOnlyItsOwnRenderersMesh()
    {
        Mesh rest = new(new Geometry([Vector3.Zero], [Vector3.Up], [])), bent = new(new Geometry([Vector3.Right], [Vector3.Up], []));
        MorphRenderer leg = SceneObject.Spawn("Leg").Add(new MorphRenderer { Mesh = rest, Shapes = [bent] });
        // The weight runs from 0 to 100 in one second, so each 0.25 s step moves the vertex a
        // quarter of the way to x 1.
        leg.Owner.Add(new Animator { Graph = new(AnimationClip.Once("Bend", 1f).Blend(AnimationClip.Self, 0, (0f, 0f), (1f, 100f))) });
        foreach (float expected in new[] { 0.25f, 0.5f })
        {
            RunSeconds(0.25f);
            leg.PrepareToDraw();
            AssertNear(expected * Vector3.Right, leg.Mesh!.Geometry.Positions[0]);
        }
        // The blend must go into a mesh of the renderer's own, leaving the one it was given
        // unchanged.
        Assert.Equal(Vector3.Zero, rest.Geometry.Positions[0]);
    }

    private static Animator Rig(AnimationGraph graph)
    {
        var root = new SceneObject("Rig");
        root.AddChild("Bone", Vector3.Up);
        return root.Add(new Animator { Graph = graph });
    }

    private static SceneObject Bone(Animator animator) => animator.Owner.Children[0];

    /// <summary>
    /// A is private in a base class and B public in the derived one, so the event tests also
    /// require that inherited private methods are found.
    /// </summary>
    private abstract class ListenerBase : Component
    {
        public string Heard { get; protected set; } = "";

        private void A() => Heard += "A";
    }

    private sealed class Listener : ListenerBase
    {
        public void B() => Heard += "B";

        /// <summary>
        /// Deactivates the animator's own object while its events are still being fired.
        /// </summary>
        public void Hide() => Owner.SetActive(false);
    }
}
