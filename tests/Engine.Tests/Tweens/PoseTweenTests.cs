/*
 * Checks the rotation, path and shake tweens by their effect on a scene object's pose. Track runs
 * a given number of frames and records the position after each, so 60 entries cover a tween of one
 * second. The starting position is not in the array, and the last entry is where the tween ended.
 */
namespace Engine.Tests;

public sealed class PoseTweenTests : EngineTest
{
    private readonly SceneObject target = SceneObject.Spawn("Target");

    [Theory]
    [InlineData(0f, 350f, 0f, 30f, 0f, 10f)]
    [InlineData(100f, 0f, 140f, 0f, 120f, 0f)]
    public void EulerTurnsGoTheShortWay(float fromX, float fromY, float toX, float toY, float halfX, float halfY)
    {
        target.EulerAngles = new(fromX, fromY, 0f);
        target.TweenRotation(new Vector3(toX, toY, 0f), 1f);
        RunSeconds(0.5f);
        // Rotations are compared instead of angles, because a pitch of 120 reads back as 60 with
        // yaw and roll turned.
        Assert.InRange(target.Rotation.AngleTo(Rotations.Euler(halfX, halfY, 0f)), 0f, 0.1f);
    }

    [Fact]
    public void APathPassesItsPointsAtAnEvenSpeed()
    {
        Vector3 corner = new(2f, 0f, 2f), end = new(10f, 0f, 2f);
        target.TweenPath([Vector3.Zero, corner, end], 1f);
        Vector3[] track = Track(60);

        float[] strides = [.. track.Zip(track.Skip(1), Vector3.Distance)];
        // The legs are about 2.83 and 8 long. Giving each half of the time would make the strides
        // differ by a factor of about 2.8.
        Assert.InRange(strides.Max() / strides.Min(), 1f, 1.25f);
        Assert.Contains(track, point => Vector3.Distance(point, corner) < 0.1f);
        Assert.Equal(end, track[^1]);
    }

    [Fact]
    public void AShakeKeepsToItsStrengthFadesAndComesBack()
    {
        target.Position = Vector3.Up;
        target.TweenShake(1f, new(2f, 0f, 0f));
        Vector3[] track = Track(60);

        Assert.All(track, point => Assert.Equal((1f, 0f), (point.Y, point.Z)));
        // The shake must nearly reach its strength of 2 in the first half and be clearly weaker,
        // yet still moving, in the last quarter.
        Assert.InRange(track[..30].Max(point => MathF.Abs(point.X)), 1.5f, 2f);
        Assert.InRange(track[45..].Max(point => MathF.Abs(point.X)), 0.1f, 0.7f);
        Assert.Equal(Vector3.Up, track[^1]);
    }

    private Vector3[] Track(int frames)
    {
        var track = new Vector3[frames];
        for (int i = 0; i < frames; i++)
        {
            RunFrames();
            track[i] = target.Position;
        }
        return track;
    }
}
