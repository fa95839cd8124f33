/*
 * Checks when the physics world reports trigger touches, with a shared trigger box at the origin.
 * Listener components record the colliders they are told about; a test moves, toggles or
 * reconfigures objects, runs a short stretch of time and compares the records. The records are not
 * cleared along the way, so expected counts are running totals.
 */
namespace Engine.Tests.Physics;

public sealed class TriggerTests : PhysicsTest
{
    private readonly Listener zone = Place(new BoxCollider { IsTrigger = true, Size = new(4f) }, Vector3.Zero).Owner.Add(new Listener());

    [Fact]
    public void EachTouchIsReportedOnceToBothSides()
    {
        SceneObject carrier = SceneObject.Spawn("Carrier");
        carrier.Add(new RigidBody { IsKinematic = true });
        Listener onBody = carrier.Add(new Listener());
        Collider visitor = carrier.AddChild("Visitor").Add(new SphereCollider { IsTrigger = true });

        // The second number is a running total: going from 2 to 0 stays in touch and adds nothing,
        // leaving to 9 adds nothing, and returning to 1 makes the second touch.
        foreach ((float x, int touches) in ((float, int)[])[(9f, 0), (2f, 1), (0f, 1), (9f, 1), (1f, 2)])
        {
            carrier.Position = Vector3.Right * x;
            RunSeconds(0.1f);
            Assert.Equal(Enumerable.Repeat(visitor, touches), zone.Entered);
            Assert.Equal(touches, onBody.Entered.Count);
        }
    }

    [Fact]
    public void ReEnablingEitherSideWithinOneCallIsANewTouch()
    {
        Collider visitor = Place(new CharacterController(), Vector3.Zero);
        RunSeconds(0.1f);
        // The first overlap plus one new touch per toggled side gives 3, although no time passes
        // between off and on.
        foreach (SceneObject side in (SceneObject[])[visitor.Owner, zone.Owner])
        {
            side.SetActive(false);
            side.SetActive(true);
            RunSeconds(0.1f);
        }
        Assert.Equal(3, zone.Entered.Count);
    }

    [Fact]
    public void ATouchNeedsATriggerAndLayersThatMeet()
    {
        PhysicsWorld.SetLayersMeet(Layers.UI, Layers.Default, false);
        Place(new SphereCollider { IsTrigger = true }, Vector3.Zero).Owner.Layer = Layers.UI;
        Collider solid = Place(new SphereCollider(), Vector3.Zero);
        // Now the zone and the solid sphere overlap with no trigger between them, while the UI
        // sphere is a trigger on a layer that does not meet Default.
        zone.Require<Collider>().IsTrigger = false;
        RunSeconds(0.1f);
        Assert.Empty(zone.Entered);

        solid.IsTrigger = true;
        RunSeconds(0.1f);
        Assert.Equal([solid], zone.Entered);
    }

    [Fact]
    public void AListenerMayThrowAndSwitchItselfOff()
    {
        Listener first = Place(new SphereCollider(), Vector3.Left).Owner.Add(new Listener());
        Place(new SphereCollider(), Vector3.Right);
        Place(new SphereCollider { IsTrigger = true }, Vector3.Left * 1.5f).Owner.Add(new RigidBody { IsKinematic = true });
        // Three spheres overlap the zone, yet switching off in its first report must end its
        // reports, and the exception must not keep the other trigger from reaching first.
        zone.Reaction = () =>
        {
            zone.Owner.SetActive(false);
            throw new InvalidOperationException("Boom");
        };
        RunSeconds(0.1f);

        Assert.Single(zone.Entered);
        Assert.IsType<SphereCollider>(Assert.Single(first.Entered));
        Assert.Contains("Boom", Assert.Single(TakeErrors()));
    }

    private sealed class Listener : Component, ITriggerListener
    {
        public List<Collider> Entered { get; } = [];

        public Action? Reaction { get; set; }

        public void OnTriggerEnter(Collider other)
        {
            Entered.Add(other);
            Reaction?.Invoke();
        }
    }
}
