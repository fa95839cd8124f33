/*
 * Pins down the conventions of rotations, scene object poses and random ranges. Most checks
 * compare a computed vector or angle with a hand-worked one through AssertNear, which allows for
 * rounding; exact equality is kept for results that must not drift, such as the identity
 * fallbacks. Angles are in degrees and Vector3.Forward is +Z.
 */
namespace Engine.Tests;

public sealed class SpaceTests : EngineTest
{
    [Fact]
    public void YawTurnsRightPitchLooksDownAndRollComesFirst()
    {
        AssertNear(new(0.5f, 0f, 0.866f), Rotations.Euler(0f, 30f, 0f) * Vector3.Forward);
        AssertNear(new(0f, -0.5f, 0.866f), Rotations.Euler(30f, 0f, 0f) * Vector3.Forward);

        Vector3 point = new(1f, 2f, 3f);
        // Read from the inside out: roll about Z, then pitch about X, then yaw about Y. Another
        // order would give a different point.
        Vector3 stepwise = Rotations.Euler(0f, 50f, 0f) * (Rotations.Euler(20f, 0f, 0f) * (Rotations.Euler(0f, 0f, 70f) * point));
        AssertNear(stepwise, Rotations.Euler(20f, 50f, 70f) * point);
    }

    /// <summary>
    /// Pitch reads back without passing 90 degrees: 120 becomes 180 - 120 = 60 with yaw and roll
    /// turned by 180. At exactly 90, yaw and roll turn about the same axis, so 50 and 20 fold into
    /// yaw 50 - 20 = 30 and roll 0.
    /// </summary>
    [Theory]
    [InlineData(-30f, -90f, -10f, 330f, 270f, 350f)]
    [InlineData(0f, 360f, 180f, 0f, 0f, 180f)]
    [InlineData(120f, 0f, 0f, 60f, 180f, 180f)]
    [InlineData(90f, 50f, 20f, 90f, 30f, 0f)]
    public void EulerAnglesReadBackWithinOneTurn(float x, float y, float z, float readX, float readY, float readZ) =>
        AssertNear(new(readX, readY, readZ), Rotations.Euler(x, y, z).EulerAngles, 0.01f);

    /// <summary>
    /// Straight up and down are parallel to the up axis, and turning up into down has no unique
    /// axis, so a plain cross product would be zero in these cases.
    /// </summary>
    [Theory]
    [InlineData(1f, 2f, -3f)]
    [InlineData(0f, 1f, 0f)]
    [InlineData(0f, -1f, 0f)]
    [InlineData(0f, 0f, -1f)]
    public void LookAndFromToReachAnyDirection(float x, float y, float z)
    {
        Vector3 direction = new(x, y, z);
        AssertNear(direction.Normalized, Rotations.Look(direction) * Vector3.Forward);
        AssertNear(direction.Normalized, Rotations.FromTo(Vector3.Up, direction) * Vector3.Up);
    }

    [Fact]
    public void RotationBlendsAreClampedAndGoTheShortWay()
    {
        // The short way from 350 to 30 is 40 degrees across zero: half lands on 10, a factor of 7
        // is held at the end, and a 15 degree step lands on 5.
        Quaternion from = Rotations.Euler(0f, 350f, 0f), to = Rotations.Euler(0f, 30f, 0f);
        AssertNear(new(0f, 10f, 0f), from.LerpTo(to, 0.5f).EulerAngles);
        AssertNear(new(0f, 30f, 0f), from.LerpTo(to, 7f).EulerAngles);
        AssertNear(new(0f, 5f, 0f), from.RotateTowards(to, 15f).EulerAngles);
    }

    [Fact]
    public void ZeroDirectionsAndScalesGiveNumbers()
    {
        var collapsed = new SceneObject("Collapsed") { LocalScale = Vector3.Zero };
        var child = new SceneObject("Child") { Position = Vector3.One };
        // Keeping the world pose under a zero scale would mean dividing by zero. The child must
        // end up with finite local values, which show once the parent's scale is restored.
        child.SetParent(collapsed);
        child.LookAt(child.Position);
        collapsed.LocalScale = Vector3.One;

        Assert.Equal((Vector3.Zero, Vector3.One, Quaternion.Identity), (child.Position, child.WorldScale, child.Rotation));
        Assert.Equal(Quaternion.Identity, Rotations.Look(Vector3.Zero));
        Assert.Equal(Quaternion.Identity, Rotations.FromTo(Vector3.Zero, Vector3.Up));
    }

    [Fact]
    public void WorldPosesFollowParentsAndSurviveReparenting()
    {
        var parent = new SceneObject("Parent") { EulerAngles = new(0f, 90f, 0f), LocalScale = new(2f) };
        SceneObject leaf = parent.AddChild("Middle").AddChild("Leaf", Vector3.Forward);
        // The leaf's local (0, 0, 1) is doubled by the parent's scale and turned by its 90 degree
        // yaw onto +X.
        AssertNear(new(2f, 0f, 0f), leaf.Position);

        parent.SetActive(false);
        parent.Position = new(0f, 5f, 0f);
        AssertNear(new(2f, 5f, 0f), leaf.Position);

        leaf.SetParent(new SceneObject("Other") { EulerAngles = new(30f, 0f, 0f), LocalScale = new(4f) });
        AssertNear(new(2f, 5f, 0f), leaf.Position);
        AssertNear(Vector3.Right, leaf.Forward);
        // The world scale of 2 under a parent scaled by 4 leaves 2 / 4 = 0.5.
        AssertNear(new(0.5f), leaf.LocalScale);

        Vector3 local = leaf.LocalPosition;
        leaf.SetParent(parent, keepWorldPose: false);
        Assert.Equal(local, leaf.LocalPosition);
        // The leaf is below parent again, so this would close a loop in the hierarchy.
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(leaf));
    }

    [Fact]
    public void IntegerRangesExcludeTheTopAndASeedRepeatsItsRun()
    {
        int[] first = Draw();
        Assert.Equal([2, 3, 4], first.Distinct().Order());
        Assert.Equal(first, Draw());
        Assert.Equal(7, Rng.Range(7, 7));

        static int[] Draw()
        {
            Rng.Seed(5);
            // The spread draws all hundred numbers before returning, so a later reseed cannot
            // affect them.
            return [.. Enumerable.Range(0, 100).Select(_ => Rng.Range(2, 5))];
        }
    }
}
