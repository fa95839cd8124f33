/*
 * Checks the two lives of a breakable window: in play its pieces are stripped of physics, and in a
 * recording they wait until told to fly. Build makes either kind from the same small scene, and
 * the flag it is given decides which one comes out.
 */
using Kordalin.GameShared;

namespace Kordalin.Tests.Combat;

public sealed class WindowTests
{
    [Fact]
    public void InPlayThePiecesLoseTheirBodiesAndInARecordingTheyFly() => Isolated.Framework(play =>
    {
        InteractiveWindow played = Build(isSessionForRecording: false);
        play.Frames();
        SceneObject piece = played.brokenGlassHolder.Children[0];
        Assert.Equal((true, false, null, null), (played.fullGlassHolder.IsActive, played.brokenGlassHolder.IsActive,
            piece.Get<RigidBody>(), piece.Get<Collider>()));
        // A window in play has nothing left to throw, so the request is reported as one error.
        Assert.Single(play.ErrorsDuring(played.StartRecordGlassBreak));

        InteractiveWindow recorded = Build(isSessionForRecording: true);
        RigidBody body = recorded.parts[0];
        Vector3 start = body.Owner.Position;
        Assert.Equal((false, true, true), (recorded.fullGlassHolder.IsActive, recorded.brokenGlassHolder.IsActive, body.IsKinematic));
        play.Seconds(0.2f);
        // A kinematic body ignores gravity, so the piece must not have moved before the break is
        // asked for.
        Assert.Equal(start, body.Owner.Position);

        recorded.StartRecordGlassBreak();
        play.Seconds(0.2f);
        Assert.False(body.IsKinematic);
        Assert.True(Vector3.Distance(start, body.Owner.Position) > 0.05f);
    });

    private static InteractiveWindow Build(bool isSessionForRecording)
    {
        var window = new SceneObject("Window");
        SceneObject whole = window.AddChild("Whole"), broken = window.AddChild("Broken");
        // The piece is about 1.04 from the window's origin, where the force starts, and so well
        // within the force radius of 2.
        SceneObject piece = broken.AddChild("Piece", new(0.3f, 1f, 0f));
        piece.Add(new BoxCollider { Size = new(0.2f) });
        RigidBody body = piece.Add(new RigidBody());
        return Template.Copy(window.Add(new InteractiveWindow
        {
            fullGlassHolder = whole,
            brokenGlassHolder = broken,
            isSessionForRecording = isSessionForRecording,
            parts = [body],
            force = 300f,
            forceRadius = 2f,
            forcePoint = window,
        }));
    }
}
