namespace Engine.Physics;

/// <summary>An upright capsule that is moved by displacements: it slides along walls, walks up slopes and steps, and rests on the ground.</summary>
public sealed class CharacterController : CapsuleCollider
{
    private const int MaxSlides = 4;
    private const float MinMove = 1e-5f;
    private const float LedgeProbe = 0.03f;

    /// <summary>The steepest ground it stands on, in degrees.</summary>
    public float SlopeLimit { get; set; } = 45f;

    /// <summary>The highest ledge it walks onto.</summary>
    public float StepOffset { get; set; } = 0.3f;

    /// <summary>Whether the last move ended on the ground.</summary>
    [field: NotCopied]
    public bool IsGrounded { get; private set; }

    /// <summary>Gravity is the caller's to add. A disabled controller does not move this way; write its pose instead.</summary>
    public void Move(Vector3 displacement)
    {
        if (!IsRunning) return;
        Hull start = WorldHull(0), freed = Freed(start);
        bool isStepping = StepOffset > 0f && displacement with { Y = 0f } != Vector3.Zero;
        if (!TryWalk(freed, displacement, isStepping ? StepOffset : 0f, out Hull end)) TryWalk(freed, displacement, 0f, out end);
        Owner.Position += end.Center - start.Center;
    }

    // Up by the step, across, and down again. Fails when the step ends on something too steep or too high to stand on.
    private bool TryWalk(in Hull start, Vector3 displacement, float step, out Hull body)
    {
        body = start;
        float rise = MathF.Max(displacement.Y, 0f);
        Advance(ref body, Vector3.Up * (rise + step), out _);
        float stepped = MathF.Max(body.Center.Y - start.Center.Y - rise, 0f);

        Vector3 across = displacement with { Y = 0f };
        for (int slide = 0; slide < MaxSlides && Advance(ref body, across, out Obstacle met); slide++)
        {
            Vector3 normal = met.Normal, rest = met.Remainder with { Y = 0f };
            across = IsGentle(normal) ? rest with { Y = -Vector3.Dot(rest, normal) / normal.Y } : rest.ProjectOnPlane(normal with { Y = 0f });
            if (Vector3.Dot(across with { Y = 0f }, displacement) <= 0f) break;
        }

        IsGrounded = false;
        Vector3 down = Vector3.Down * (stepped + MathF.Max(-displacement.Y, 0f));
        for (int slide = 0; slide < MaxSlides && Advance(ref body, down, out Obstacle met); slide++)
        {
            IsGrounded = IsGentle(met.Normal) || (met.Point.Y <= start.Bounds.Min.Y + rise + StepOffset && IsLedge(met));
            if (IsGrounded) break;
            if (step > 0f && body.Center.Y > start.Center.Y + rise) return false;
            down = met.Remainder.ProjectOnPlane(met.Normal);
        }
        return true;
    }

    private bool IsGentle(Vector3 normal) => normal.Y > 0f && normal.Y >= MathF.Cos(SlopeLimit * Maths.DegToRad) - Proximity.Touch;

    // The round foot meets an edge at a steep angle, so the surface just behind the edge decides.
    private bool IsLedge(Obstacle met)
    {
        Hull probe = Hull.Sphere(met.Point + (Vector3.Up * 3f - (met.Normal with { Y = 0f }).Normalized) * LedgeProbe, 0f);
        return Advance(ref probe, Vector3.Down * (6f * LedgeProbe), out Obstacle top) && IsGentle(top.Normal);
    }

    private Hull Freed(Hull body)
    {
        foreach (ColliderPiece piece in ColliderIndex.Near(body.Bounds, PhysicsWorld.LayersMetBy(Owner.Layer)))
        {
            if (IsBlockedBy(piece.Collider)) body = body with { Center = body.Center + Proximity.WayOut(body, piece.Hull) };
        }
        return body;
    }

    /// <summary>Moves the hull as far as it gets; true when something stopped it.</summary>
    private bool Advance(ref Hull body, Vector3 move, out Obstacle met)
    {
        met = default;
        float length = move.Length(), free = length;
        if (length < MinMove) return false;
        Vector3 direction = move / length;
        bool isStopped = false;
        foreach (ColliderPiece piece in ColliderIndex.Along(body.Bounds, direction, length, PhysicsWorld.LayersMetBy(Owner.Layer)))
        {
            if (!IsBlockedBy(piece.Collider)) continue;
            if (!Proximity.Sweep(body, direction, free, piece.Hull, out float distance, out Separation contact) || distance > free) continue;
            (isStopped, free) = (true, distance);
            met = new Obstacle(contact.Point, contact.Normal, direction * (length - distance));
        }
        body = body with { Center = body.Center + direction * free };
        return isStopped;
    }

    private bool IsBlockedBy(Collider other) => !other.IsTrigger && !other.Owner.IsInside(Owner);

    private readonly record struct Obstacle(Vector3 Point, Vector3 Normal, Vector3 Remainder);
}
