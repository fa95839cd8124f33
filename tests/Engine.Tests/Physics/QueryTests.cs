/*
 * Checks raycasts, shape casts and overlap queries against colliders placed at known or random
 * poses. Expected distances are worked out from the shapes' sizes, and most casts run along Ahead,
 * from the origin towards +z. No frames are run between placing or changing a collider and
 * querying it, so queries must see the current state. Tests that place colliders in a loop destroy
 * them at once, so that a cast meets only its own.
 */
namespace Engine.Tests.Physics;

public sealed class QueryTests : PhysicsTest
{
    private static readonly Ray Ahead = new(Vector3.Zero, Vector3.Forward);

    [Fact]
    public void EveryShapeIsHitOnItsScaledSurface()
    {
        (Collider Collider, float Depth)[] cases =
        [
            (new BoxCollider { Center = Vector3.Up }, 4.5f),
            (new SphereCollider(), 1.5f),
            (new CapsuleCollider(), 3f),
            (new CapsuleCollider { Direction = 0, Center = Vector3.Up }, 4.5f),
            (new MeshCollider { Mesh = Sheet() }, 0f),
        ];
        // Depth is how far the surface reaches towards the caster from z = 10. The box gives (1 +
        // 0.5) * 3 = 4.5, the sphere takes the largest scale for 0.5 * 3 = 1.5, and the lying
        // capsule gives 1 * 3 + 0.5 * 3 = 4.5.
        foreach ((Collider collider, float depth) in cases)
        {
            // Local +y points at the caster, and is scaled by 3.
            Place(collider, new(0f, 0f, 10f), new(-90f, 0f, 0f)).Owner.LocalScale = new(2f, 3f, 2f);
            Assert.True(PhysicsWorld.Raycast(Ahead, out CastHit hit));
            AssertNear(new(0f, 0f, 10f - depth), hit.Point);
            AssertNear(Vector3.Back, hit.Normal, 0.01f);
            Assert.True(PhysicsWorld.SphereCast(Ahead, 0.5f, out hit));
            // The distance is that of the sphere's centre, which stops its radius of 0.5 before
            // the surface.
            Assert.Equal(9.5f - depth, hit.Distance, 0.003f);
            collider.Owner.DestroyNow();
        }
    }

    [Fact]
    public void CastsAgreeWithGeometryOnLargeThinAndDistantBoxes()
    {
        // The sizes include a box without any thickness.
        foreach (Vector3 size in (Vector3[])[new(1f, 0.05f, 1f), new(8f, 30f, 60f), new(400f, 1f, 400f), new(50f, 0f, 50f)])
        {
            for (int i = 0; i < 300; i++)
            {
                SceneObject box = Box(Rng.InsideUnitSphere * 400f, size, Rng.InsideUnitSphere * 180f).Owner;
                // Picks a point on the upper face. The factor 0.45 instead of 0.5 keeps it off the
                // edges, where the normal would be unclear.
                Vector3 aim = box.PointToWorld((Rng.InsideUnitSphere * 0.45f) with { Y = 0.5f } * size);
                // The random part is shorter than the up vector, so the cast comes from above the
                // face at any slant.
                Vector3 back = (box.Up + Rng.InsideUnitSphere * 0.9f).Normalized;
                // The radius alternates between 0 and 0.4, so half of the sphere casts are plain
                // rays.
                float radius = i % 2 * 0.4f, distance = Rng.Range(0.1f, 200f);
                // When the sphere touches the aim, its centre is one radius above it; the ray
                // starts the given distance back from there.
                var ray = new Ray(aim + box.Up * radius + back * distance, -back);

                Assert.True(PhysicsWorld.SphereCast(ray, radius, out CastHit hit, 1000f), $"{size}, cast {i}");
                AssertNear(aim, hit.Point, 0.02f);
                AssertNear(box.Up, hit.Normal, 0.05f);
                // Starting on the surface and heading inwards must not hit the same box again.
                Assert.False(PhysicsWorld.Raycast(new Ray(hit.Point, ray.Direction), out _));
                box.DestroyNow();
            }
        }
    }

    [Fact]
    public void ACastIgnoresWhatItStartsInOrOn()
    {
        // With a radius of 0.5 this sphere contains the origin, where the ray starts.
        Place(new SphereCollider(), new(0f, 0f, 0.2f));
        Collider first = Place(new CapsuleCollider { IsTrigger = true }, new(0.2f, 0f, 5f));
        Collider second = Place(new CapsuleCollider(), new(0f, 0f, 8f));
        // Turned this way the sheet faces away from the caster, and its back is not hit.
        Place(new MeshCollider { Mesh = Sheet() }, new(0f, 0f, 2f), new(90f, 0f, 0f));

        Assert.True(PhysicsWorld.Raycast(Ahead, out CastHit hit));
        // Triggers are hit like other colliders.
        Assert.Same(first, hit.Collider);
        // The line starts on the first capsule's surface, so it has to skip that one and find the
        // second.
        Assert.True(PhysicsWorld.Linecast(hit.Point, hit.Point + Vector3.Forward * 30f, out hit));
        Assert.Same(second, hit.Collider);
        Assert.False(PhysicsWorld.Linecast(Vector3.Zero, Vector3.Forward * 4f, out _));
        // A line of no length hits nothing.
        Assert.False(PhysicsWorld.Linecast(Vector3.Up * 9f, Vector3.Up * 9f, out _));
    }

    [Fact]
    public void CastsSeeChangesOfTheSameFrame()
    {
        SceneObject parent = SceneObject.Spawn("Parent");
        BoxCollider box = parent.AddChild("Box", new(5f, 0f, 5f)).Add(new BoxCollider());
        bool IsHit() => PhysicsWorld.Raycast(Ahead, out _, 100f, 1 << Layers.Default);

        Assert.False(IsHit());
        // Moves the child box from x = 5 to x = 0, into the ray, without touching the child
        // itself.
        parent.Position = new(-5f, 0f, 0f);
        Assert.True(IsHit());
        box.Owner.Layer = Layers.UI;
        Assert.False(IsHit());
        box.Owner.Layer = Layers.Default;
        box.Enabled = false;
        Assert.False(IsHit());
        box.Enabled = true;
        Assert.True(IsHit());
        box.Center = Vector3.Up * 3f;
        Assert.False(IsHit());
        // The scale also shrinks the centre's offset, 3 * 0 = 0, which puts the box back on the
        // ray; even without size it is hit.
        box.Owner.LocalScale = Vector3.Zero;
        Assert.True(IsHit());
    }

    [Fact]
    public void AllHitsComeNearestFirstAndOncePerCollider()
    {
        // The colliders are placed from far to near, so the order of creation cannot pass for the
        // order of distance.
        Collider far = Box(new(0f, 0f, 9f), Vector3.One);
        Collider sheet = Place(new MeshCollider { Mesh = Sheet() }, new(0f, 0f, 6f), new(-90f, 0f, 0f));
        // Its near side is at x = 0.7 - 0.5 = 0.2: within the sphere's radius of 0.3, but missed
        // by the ray.
        Collider beside = Box(new(0.7f, 0f, 3f), Vector3.One);

        // The sheet's two triangles share a diagonal through the ray, yet the sheet is listed
        // once.
        Assert.Equal([beside, sheet, far], PhysicsWorld.SphereCastAll(Ahead, 0.3f).Select(hit => hit.Collider));
        Assert.Equal([sheet, far], PhysicsWorld.RaycastAll(Ahead).Select(hit => hit.Collider));
    }

    [Fact]
    public void ABoxCastKeepsItsOrientation()
    {
        Collider high = Place(new CapsuleCollider(), new(0f, 8f, 50f)), wide = Box(new(8f, 0f, 60f), Vector3.One);
        // These are half extents: upright, the blade reaches a height of 10 and so the capsule,
        // which starts at 7. Turned by 90 degrees it reaches as far sideways and meets the box
        // instead.
        Vector3 blade = new(0.05f, 10f, 1f);

        Assert.Equal([high], PhysicsWorld.BoxCastAll(Ahead, blade, Quaternion.Identity).Select(hit => hit.Collider));
        Assert.True(PhysicsWorld.BoxCast(Ahead, blade, Rotations.Euler(0f, 0f, 90f), out CastHit hit));
        Assert.Same(wide, hit.Collider);
        // The box's face is at 59.5 and the blade's front is 1 ahead of its centre, hence 58.5.
        Assert.Equal(58.5f, hit.Distance, 0.003f);
    }

    [Fact]
    public void OverlapsGoByShapeNotByBounds()
    {
        Collider around = Box(Vector3.Zero, new(9f)), corner = Place(new SphereCollider(), new(1.2f, 0f, 1.2f));

        // The large box encloses the query sphere and counts although no surfaces meet. The corner
        // sphere is about 1.7 away, more than 1 + 0.5, though the bounds overlap.
        Assert.Equal([around], PhysicsWorld.OverlapSphere(Vector3.Zero, 1f));
        // The capsule's axis ends at x = 1, which is only about 1.2 from the corner sphere.
        Assert.Contains(corner, PhysicsWorld.OverlapCapsule(Vector3.Zero, Vector3.Right, 1f));
        Assert.Empty(PhysicsWorld.OverlapSphere(Vector3.Zero, 1f, 1 << Layers.UI));
    }
}
