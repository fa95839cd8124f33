/*
 * Answers casts and overlaps by turning each question into a Hull, a ray being a sphere of radius
 * 0. ColliderIndex supplies candidate pieces by their boxes, and Proximity then decides on the
 * exact hulls. Casts all run through Cast, which merges the pieces of a collider into one hit and
 * sorts by distance; the single-hit forms take the first entry. The scratch lists are static, so
 * two queries must not run at once.
 */
namespace Engine.Physics;

// Queries hit triggers, skip disabled colliders and see every change made so far. A cast ignores a collider that it starts in or on.
// The "All" forms give one hit for each collider, nearest first. A list passed as "into" is refilled and returned, without allocating.
public static partial class PhysicsWorld
{
    /// <summary>
    /// Also the cap on any distance passed in, so an infinite one is swept as 100000.
    /// </summary>
    private const float MaxReach = 1e5f;

    // Wider than a touch, so that a cast which goes on from an earlier hit point is sure to count as starting on that collider.
    private const float StartGap = 3f * Proximity.Touch;

    private static readonly List<CastHit> Hits = [];
    private static readonly List<Collider> StartedIn = [];

    public static bool Raycast(Ray ray, out CastHit hit, float distance = MaxReach, int layerMask = Layers.Everything) =>
        SphereCast(ray, 0f, out hit, distance, layerMask);

    public static List<CastHit> RaycastAll(Ray ray, float distance = MaxReach, int layerMask = Layers.Everything, List<CastHit>? into = null) =>
        SphereCastAll(ray, 0f, distance, layerMask, into);

    /// <summary>
    /// When both points are the same the distance is 0, which Cast answers with no hit.
    /// </summary>
    public static bool Linecast(Vector3 from, Vector3 to, out CastHit hit, int layerMask = Layers.Everything) =>
        Raycast(new Ray(from, to - from), out hit, Vector3.Distance(from, to), layerMask);

    public static bool SphereCast(Ray ray, float radius, out CastHit hit, float distance = MaxReach, int layerMask = Layers.Everything) =>
        Nearest(Hull.Sphere(ray.Origin, radius), ray.Direction, distance, layerMask, out hit);

    public static List<CastHit> SphereCastAll(
        Ray ray, float radius, float distance = MaxReach, int layerMask = Layers.Everything, List<CastHit>? into = null) =>
        Cast(Hull.Sphere(ray.Origin, radius), ray.Direction, distance, layerMask, into ?? []);

    public static bool BoxCast(
        Ray ray, Vector3 halfExtents, Quaternion rotation, out CastHit hit, float distance = MaxReach, int layerMask = Layers.Everything) =>
        Nearest(new Hull(ray.Origin, rotation, halfExtents, 0f), ray.Direction, distance, layerMask, out hit);

    public static List<CastHit> BoxCastAll(
        Ray ray, Vector3 halfExtents, Quaternion rotation, float distance = MaxReach, int layerMask = Layers.Everything,
        List<CastHit>? into = null) =>
        Cast(new Hull(ray.Origin, rotation, halfExtents, 0f), ray.Direction, distance, layerMask, into ?? []);

    public static List<Collider> OverlapSphere(Vector3 center, float radius, int layerMask = Layers.Everything, List<Collider>? into = null) =>
        Overlap(Hull.Sphere(center, radius), layerMask, into ?? []);

    /// <summary>The two points are the centres of the capsule's ends.</summary>
    public static List<Collider> OverlapCapsule(
        Vector3 from, Vector3 to, float radius, int layerMask = Layers.Everything, List<Collider>? into = null) =>
        Overlap(Hull.Capsule(from, to, radius), layerMask, into ?? []);

    private static List<Collider> Overlap(in Hull shape, int layerMask, List<Collider> found)
    {
        found.Clear();
        foreach (ColliderPiece piece in ColliderIndex.Near(shape.Bounds, layerMask))
        {
            // Near goes by padded boxes, so the hulls are measured here; a gap of exactly 0 counts
            // as overlapping. The list is searched first, which skips the measuring for further
            // pieces of a collider already found.
            if (!found.Contains(piece.Collider) && Proximity.AreWithin(shape, piece.Hull, 0f)) found.Add(piece.Collider);
        }
        return found;
    }

    /// <summary>
    /// Runs the whole cast before taking the first hit, because a piece examined late can still
    /// disqualify the collider that seemed nearest.
    /// </summary>
    private static bool Nearest(in Hull shape, Vector3 direction, float distance, int layerMask, out CastHit hit)
    {
        bool isHit = Cast(shape, direction, distance, layerMask, Hits).Count > 0;
        hit = isHit ? Hits[0] : default;
        return isHit;
    }

    private static List<CastHit> Cast(in Hull shape, Vector3 direction, float distance, int layerMask, List<CastHit> hits)
    {
        hits.Clear();
        // Written as a negated comparison so that NaN is turned away along with zero and negative
        // distances. The list is already cleared by then, so no old hits remain in it.
        if (direction == Vector3.Zero || !(distance > 0f)) return hits;
        float reach = MathF.Min(distance, MaxReach);
        StartedIn.Clear();
        foreach (ColliderPiece piece in ColliderIndex.Along(shape.Bounds, direction, reach, layerMask))
        {
            // Tested before the back-face check, so that starting on the back of a triangle still
            // rules out its collider.
            if (Proximity.AreWithin(shape, piece.Hull, StartGap))
            {
                StartedIn.Add(piece.Collider);
            }
            else if (!piece.Hull.IsSeenFromBehind(direction)
                && Proximity.Sweep(shape, direction, reach, piece.Hull, out float travelled, out Separation contact))
            {
                InsertInOrder(hits, new CastHit(piece.Collider, contact.Point, contact.Normal, travelled));
            }
        }
        // Done after the loop because pieces come in no set order: one triangle of a mesh may be
        // recorded as a hit at 4 before another proves to be where the cast starts, and then the
        // whole mesh must go.
        hits.RemoveAll(static hit => StartedIn.Contains(hit.Collider));
        return hits;
    }

    /// <summary>
    /// Keeps the list sorted with only the nearest hit of each collider. Given A at 2 and B at 5, a
    /// new A at 4 meets the nearer A and is dropped, while a new B at 3 goes in second and the B at
    /// 5 is removed. On equal distances the earlier entry stays first.
    /// </summary>
    private static void InsertInOrder(List<CastHit> hits, CastHit hit)
    {
        int place = 0;
        for (; place < hits.Count && hits[place].Distance <= hit.Distance; place++)
        {
            if (hits[place].Collider == hit.Collider) return;
        }
        hits.Insert(place, hit);
        // Runs backwards so that a removal does not shift entries still to be checked.
        for (int later = hits.Count - 1; later > place; later--)
        {
            if (hits[later].Collider == hit.Collider) hits.RemoveAt(later);
        }
    }
}
