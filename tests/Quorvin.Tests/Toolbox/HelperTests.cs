/*
 * Exercises single helper components, each on a small scene of its own: limb reaching, held
 * animator parameters, drag directions, particle bursts, light direction, template switches and a
 * finger picture. The usual path is to add the component, change its input, run frames and read
 * the effect from the neighbouring engine component. Several tests do this for more than one
 * round, so that state left over from the round before would show.
 */
using Engine.Tests;
using Mirthal;

namespace Quorvin.Tests.Toolbox;

public sealed class HelperTests : EngineTest
{
    [Fact]
    public void AHandFollowsItsTargetOnlyWhileSwitchedOn()
    {
        SceneObject upper = SceneObject.Spawn("Upper"), lower = upper.AddChild("Lower", Vector3.Down);
        SceneObject hand = lower.AddChild("Hand", Vector3.Down), target = SceneObject.Spawn("Target");
        // The clip holds both joints at zero rotation, so without reaching the arm hangs straight
        // and the hand is 2 units below the shoulder.
        AnimationClip hang = AnimationClip.Loop("Hang", 1f).Hold(AnimationClip.Self, 0f, 0f, 0f).Hold("Lower", 0f, 0f, 0f);
        upper.Add(new Animator { Graph = new(hang), Limbs = [new(LimbGoal.LeftHand, upper, lower, hand)] });
        HumanoidIK reach = upper.Add(new HumanoidIK { bodyParts = [new(LimbGoal.LeftHand, target)] });
        // Both ways of switching off must give the arm back to the clip. Disabling comes last,
        // since ActivateIK is not tried on a disabled component.
        foreach (Action switchOff in (Action[])[reach.DeactivateIK, () => reach.Enabled = false])
        {
            reach.ActivateIK();
            // The target ends at (1, 0.4, 1), about 1.47 away and within the arm's length of 2, so
            // the hand can reach it in both rounds.
            target.Position += new Vector3(0.5f, 0.2f, 0.5f);
            RunFrames();
            AssertNear(target.Position, hand.Position);
            switchOff();
            RunFrames();
            AssertNear(2f * Vector3.Down, hand.Position);
        }
    }

    [Fact]
    public void AHeldParameterOutlastsARebind()
    {
        Animator animator = SceneObject.Spawn("Figure").Add(new Animator { Graph = new(AnimationClip.Loop("Still", 1f)) });
        animator.Owner.Add(new AnimatorTest { floatSettings = [new("lean", 0.4f)] });
        RunFrames();
        animator.Rebind();
        // The frame after Rebind gives AnimatorTest the chance to write the value again; a single
        // write at the start would not be enough if Rebind clears it.
        RunFrames();
        Assert.Equal(0.4f, animator.GetFloat(Animator.Hash("lean")));
    }

    [Fact]
    public void SmallDragsChangeTheDirectionOnlyOnceTheyAddUp()
    {
        UIPointerMoveDirection pad = SceneObject.Spawn("Pad").Add(new UIPointerMoveDirection());
        // Drags add up until the sum is long enough, then its longer axis becomes the direction
        // and the sum starts anew. Two drags of 3 up change nothing; 1 to the right makes (1, 6),
        // which gives up. Were the first 8 still counted, the sum would be (9, 6) and point right.
        // At the end, 3 up and (-8, -3) make (-8, 0).
        Vector2 right = Vector2.UnitX, up = Vector2.UnitY;
        (Vector2 Drag, Vector2 Direction)[] steps =
            [(8f * right, right), (3f * up, right), (3f * up, right), (right, up), (3f * up, up), (new(-8f, -3f), -right)];
        foreach ((Vector2 drag, Vector2 direction) in steps)
        {
            pad.OnDrag(new(default, drag));
            Assert.Equal(direction, UIPointerMoveDirection.GetPointerMoveDirection());
        }
    }

    [Fact]
    public void AnEmitterBurstsEachTimeItIsEnabled()
    {
        // The emitter does not play by itself, so a burst can only come from PlayParticleOnEnable.
        ParticleEmitter emitter = SceneObject.Spawn("Poof").Add(new ParticleEmitter { Style = new() { Burst = 3 }, PlaysOnEnable = false });
        emitter.Owner.Add(new PlayParticleOnEnable());
        for (int round = 0; round < 2; round++)
        {
            RunFrames();
            // Exactly 3 in the second round too: the particles of the first do not stay to make 6.
            Assert.Equal(3, emitter.ParticleCount);
            emitter.Owner.SetActive(false);
            emitter.Owner.SetActive(true);
        }
    }

    [Fact]
    public void ALampPointsItsMaterialBackAtItself()
    {
        ToonCustomLightDirection lamp = SceneObject.Spawn("Lamp").Add(new ToonCustomLightDirection());
        // A first frame runs with no material set, which the component has to tolerate.
        RunFrames();
        (lamp.material, lamp.Owner.EulerAngles) = (new Material(), new(90f, 0f, 0f));
        RunFrames();
        // Pitched by 90 degrees the lamp shines down, and the material receives the opposite
        // direction, the one towards the light.
        AssertNear(Vector3.Up, lamp.material.GetVector(Material.LightDirectionId).AsVector3());
    }

    [Fact]
    public void TheSwitchesOfATemplateApplyOnlyToItsLiveCopy()
    {
        // The frame rate is global, so it is remembered here. Further down the copy's value is
        // read and the old one put back in a single assignment, before the assertions, so that a
        // failure cannot leave 24 behind.
        int frameRate = App.TargetFrameRate;
        var template = new SceneObject("Camera");
        Camera camera = template.Add(new Camera());
        template.Add(new FixMobileDepth());
        template.Add(new TargetFrameRate { frameRate = 24 });
        template.Add(new EditorScaler { scale = 3f });
        Assert.Equal(frameRate, App.TargetFrameRate);

        SceneObject copy = Template.Copy(template);
        copy.Require<EditorScaler>().Validate();
        (int applied, App.TargetFrameRate) = (App.TargetFrameRate, frameRate);
        Assert.Equal((24, true, new Vector3(3f)), (applied, copy.Require<Camera>().WantsDepthTexture, copy.LocalScale));
        Assert.False(camera.WantsDepthTexture);
    }

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 0f)]
    public void AFingerChangesItsPictureForAsLongAsThePress(bool showOnlyOnPress, float restScale)
    {
        Sprite down = new(PaintedTexture.White), up = new(PaintedTexture.White);
        Image image = SceneObject.Spawn("Finger").Add(new Image());
        image.Owner.Add(
            new VideoFollowFingerImage { image = image, pressedSprite = down, unpressedSprite = up, showOnlyOnPress = showOnlyOnPress });
        // The resting scale applies as soon as the component is added, before any frame. With
        // showOnlyOnPress it goes from 0 to 1 during the press and back to 0.
        Assert.Equal(restScale, image.Owner.LocalScale.X);
        foreach ((bool isDown, Sprite sprite, float scale) in new[] { (true, down, 1f), (false, up, restScale) })
        {
            Pointer.Report(new(300f, 400f), isDown);
            RunFrames(2);
            Assert.Equal((sprite, scale), (image.Sprite, image.Owner.LocalScale.X));
            AssertNear(new(300f, 400f, 0f), image.Owner.Position);
        }
    }
}
