namespace Engine.Tests.Physics;

/// <summary>Short ways to put colliders and bodies into the test's world.</summary>
public abstract class PhysicsTest : EngineTest
{
    protected static T Place<T>(T collider, Vector3 position, Vector3 eulerAngles = default)
        where T : Collider
    {
        SceneObject owner = SceneObject.Spawn(typeof(T).Name);
        (owner.Position, owner.EulerAngles) = (position, eulerAngles);
        return owner.Add(collider);
    }

    protected static BoxCollider Box(Vector3 position, Vector3 size, Vector3 eulerAngles = default) =>
        Place(new BoxCollider { Size = size }, position, eulerAngles);

    /// <summary>Its top is at height 0.</summary>
    protected static BoxCollider Ground() => Box(Vector3.Down, new(200f, 2f, 200f));

    protected static RigidBody Ball(Vector3 position) => Place(new SphereCollider(), position).Owner.Add(new RigidBody());

    /// <summary>A square of side 20 that faces up.</summary>
    protected static Mesh Sheet() =>
        new(new Geometry([new(-10f, 0f, -10f), new(-10f, 0f, 10f), new(10f, 0f, 10f), new(10f, 0f, -10f)], [], [0, 1, 2, 0, 2, 3]));
}
