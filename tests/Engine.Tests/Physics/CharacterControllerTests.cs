/*
 * Walks a character controller over floors, walls, steps and slopes and checks where its feet end
 * up. The walker is shared by the helpers of a test, and Walk moves it in equal strides. No frames
 * are run: Move alone must update the position and the grounded state.
 */
namespace Engine.Tests.Physics;

public sealed class CharacterControllerTests : PhysicsTest
{
    /// <summary>
    /// The centre is raised by 1 so that the owner's position is at the feet.
    /// </summary>
    private readonly CharacterController walker = Place(new CharacterController { Center = Vector3.Up }, Vector3.Zero);

    private Vector3 Feet => walker.Owner.Position;

    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.9f)]
    public void ItCrossesSeamsWithoutDriftingAndDropsAtTheEnd(float stride)
    {
        // Ten boxes of length 40 form a floor from -20 to 380 with its top at height 0 and a seam
        // every 40.
        for (int i = 0; i < 10; i++) Box(new(0.3f, -15f, i * 40f), new(9f, 30f, 40f));
        // A trigger in the way must not stop the walker.
        Place(new BoxCollider { IsTrigger = true }, new(0f, 1f, 5f));
        while (Feet.Z < 378f)
        {
            Vector3 expected = new(0f, 0f, Feet.Z + stride);
            walker.Move(new(0f, -0.15f, stride));
            AssertNear(expected, Feet, 0.005f);
            Assert.True(walker.IsGrounded);
        }

        Walk(Vector3.Forward * 0.2f, 30);
        Assert.True(Feet.Y < -1f && !walker.IsGrounded);
    }

    [Fact]
    public void ItSlidesAlongAWallIntoACorner()
    {
        Ground();
        Box(new(2f, 0f, 0f), new(1f, 9f, 50f));
        Box(new(0f, 0f, 8f), new(50f, 9f, 1f));

        Walk(new(0.1f, 0f, 0.1f), 50);
        // The wall's face is at 1.5 and the walker's radius is 0.5, so x stops at 1 while z goes
        // on to 50 * 0.1 = 5. The second wall, with its face at 7.5, then stops z at 7.
        AssertNear(new(1f, 0f, 5f), Feet, 0.01f);
        Walk(new(0.1f, 0f, 0.1f), 50);
        AssertNear(new(1f, 0f, 7f), Feet, 0.01f);
    }

    [Theory]
    [InlineData(0.25f, 0f, true)]
    [InlineData(0.45f, 0f, false)]
    [InlineData(0f, 25f, true)]
    [InlineData(0f, 60f, false)]
    public void ItClimbsLowStepsAndGentleSlopesOnly(float height, float slope, bool climbs)
    {
        Ground();
        // The box is offset so that its upper front edge lies at the owner's position: height is
        // then the step's height, and the slope turns about that edge.
        Place(new BoxCollider { Size = new(9f, 2f, 30f), Center = new(0f, -1f, 15f) }, new(0f, height, 2f), new(-slope, 0f, 0f));
        Walk(Vector3.Forward * 0.1f, 60);

        // Sixty strides of 0.1 reach 6 if nothing blocks the way; a blocked walker stays before
        // the edge at 2.
        Assert.True(climbs ? Feet is { Z: > 5.9f, Y: > 0.24f } : Feet is { Z: < 2f, Y: < 0.05f }, $"It ended at {Feet}.");
        Vector3 stoodAt = Feet;
        // Only the downward push is left, and it must not make the walker slide down the slope.
        Walk(Vector3.Zero, 30);
        AssertNear(stoodAt, Feet, 0.05f);
    }

    [Fact]
    public void ItIsPlacedWhileDisabledAndFreesItselfFromTheGround()
    {
        Ground();
        walker.Enabled = false;
        walker.Owner.Position = new(20f, -0.8f, 0f);
        // Ignored while disabled, so x stays 20. The first stride after enabling lifts the feet
        // out of the ground.
        walker.Move(Vector3.Right);
        walker.Enabled = true;
        Walk(Vector3.Zero, 1);

        AssertNear(new(20f, 0f, 0f), Feet, 0.01f);
    }

    private void Walk(Vector3 stride, int strides)
    {
        // The small downward push keeps the walker in touch with the ground, which a level stride
        // would not.
        for (int i = 0; i < strides; i++) walker.Move(stride + Vector3.Down * 0.15f);
    }
}
