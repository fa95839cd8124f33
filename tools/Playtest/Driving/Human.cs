namespace Playtest;

/// <summary>
/// The limits of a careful person at the mouse, for the bots to play within: only what the camera shows is known, and only 0.3 s
/// after it came into view; the pointer moves at a bounded speed and lands a few canvas pixels off where it was meant to go.
/// </summary>
public sealed class Human(Driver play)
{
    public const float ReactionTime = 0.3f;

    /// <summary>Canvas pixels a second: a quick sweep of the mouse across the window takes half a second.</summary>
    public const float HandSpeed = 2000f;

    /// <summary>The farthest a point aimed at may lie from where the pointer lands, in canvas pixels.</summary>
    public const float AimError = 6f;

    // What hides a thing from the eye: walls, roofs and cover.
    private static readonly int Opaque = Kordalin.GameLayers.Ground.LayerMask | Kordalin.GameLayers.Cover.LayerMask;

    private readonly Dictionary<object, (float Since, int LastFrame)> inView = [];
    private readonly Dictionary<object, Vector2> errors = [];
    private readonly Dictionary<object, Vector3> remembered = [];
    private object? attention;
    private float attentionSince;

    /// <summary>How far the pointer can go in a frame.</summary>
    public float Reach => HandSpeed * play.FrameTime;

    /// <summary>Where the main camera shows the point on the canvas, if it is on screen and no wall or cover stands before it.</summary>
    public static Vector2? Sees(Vector3 point)
    {
        if (Camera.Main is not { } eye) return null;
        Vector3 seen = eye.WorldToScreen(point);
        if (seen.Z <= eye.NearClip || !Display.Area.Contains(seen.XY)) return null;
        Vector3 from = eye.Owner.Position;
        float distance = Vector3.Distance(from, point);
        bool isHidden = PhysicsWorld.Linecast(from, point, out CastHit hit, Opaque) && hit.Distance < distance - 0.3f;
        return isHidden ? null : seen.XY;
    }

    /// <summary>
    /// Where the thing is on the canvas, once it has been in view for the reaction time; the same thing has to be asked about
    /// every frame, or it counts as new when next seen. An arrow on screen that points at the thing makes it known as well.
    /// </summary>
    public Vector2? Notices(object thing, Vector3 point, bool isPointedAt = false)
    {
        int frame = Clock.FrameCount;
        if ((Sees(point) ?? (isPointedAt && Camera.Main is { } eye ? eye.WorldToScreen(point).XY : null)) is not { } seen)
        {
            inView.Remove(thing);
            return null;
        }

        float now = play.Elapsed;
        if (!inView.TryGetValue(thing, out var sighting) || sighting.LastFrame < frame - 1) sighting = (now, frame);
        inView[thing] = (sighting.Since, frame);
        return now - sighting.Since >= ReactionTime ? seen : null;
    }

    /// <summary>Whether the hand has had time to turn to this thing since its attention was last elsewhere.</summary>
    public bool IsReadyFor(object thing)
    {
        if (!ReferenceEquals(thing, attention)) (attention, attentionSince) = (thing, play.Elapsed);
        return play.Elapsed - attentionSince >= ReactionTime;
    }

    /// <summary>Where the pointer lands when the person means this point: off by the same few pixels each time for the same thing.</summary>
    public Vector2 Misses(object thing, Vector2 meant)
    {
        if (!errors.TryGetValue(thing, out Vector2 error))
        {
            float angle = play.Random.NextSingle() * MathF.Tau, length = AimError * MathF.Sqrt(play.Random.NextSingle());
            errors[thing] = error = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * length;
        }

        return meant + error;
    }

    /// <summary>
    /// Of the things noticed now or before, the one a person goes for (the least effort first, at the point where it was last
    /// seen), once the hand has turned to it; gives a point of the world on the line of sight through where the pointer meant for
    /// it lands. Things that have gone from the list are forgotten.
    /// </summary>
    public Vector3? Choose<T>(
        IReadOnlyCollection<T> things, Func<T, Vector3> pointOf, Func<Vector3, float> effort, Func<T, bool>? isPointedAt = null)
        where T : class
    {
        foreach (object gone in remembered.Keys.Where(known => known is T && !things.Contains((T)known)).ToList()) remembered.Remove(gone);
        foreach (T thing in things)
        {
            if (Notices(thing, pointOf(thing), isPointedAt?.Invoke(thing) ?? false) is not null) remembered[thing] = pointOf(thing);
        }

        if (Camera.Main is not { } eye) return null;
        (object Thing, Vector3 At)? target = remembered.Where(known => known.Key is T)
            .Select(known => ((object, Vector3)?)(known.Key, known.Value))
            .MinBy(known => effort(known!.Value.Item2));
        if (target is not var (chosen, at) || !IsReadyFor(chosen)) return null;
        Vector3 seen = eye.WorldToScreen(at);
        if (seen.Z <= 0f) return at;
        Ray line = eye.ScreenToRay(Misses(chosen, seen.XY));
        return line.PointAt(Vector3.Distance(eye.Owner.Position, at));
    }

    /// <summary>The pointer's move this frame toward a wish, cut to what the hand can do.</summary>
    public Vector2 Limit(Vector2 move) => move.Length() <= Reach ? move : Vector2.Normalize(move) * Reach;

    /// <summary>
    /// Places the finger for the next frame when it has to be put down first: at the grip, after lifting it where it ran too far.
    /// A person carries the mouse back with the button up, at the hand's speed. False when the finger is down and may steer.
    /// </summary>
    public static bool Regrips(Driver play, Human? human, Vector2 grip, bool isTooFar)
    {
        if (play.IsPressing && !isTooFar) return false;
        if (play.IsPressing) play.PlaceFinger(play.Finger, isDown: false);
        else if (human is not null && play.Finger != grip) play.PlaceFinger(play.Finger + human.Limit(grip - play.Finger), isDown: false);
        else play.PlaceFinger(grip);
        return true;
    }

    /// <summary>Moves the pointer there at the hand's speed, as a press-and-drag or a hover.</summary>
    public void MoveTo(Vector2 point)
    {
        play.Seconds(ReactionTime);
        play.MoveTo(point, Vector2.Distance(play.Finger, point) / HandSpeed);
    }

    /// <summary>A drag that starts and ends a few pixels off, at the hand's speed.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        from = Misses(new object(), from);
        to = Misses(new object(), to);
        MoveTo(from);
        play.Press(from);
        play.MoveTo(to, MathF.Max(0.15f, Vector2.Distance(from, to) / HandSpeed));
        play.Frames(2);
        play.Release();
    }

    /// <summary>A press a few pixels off the point, after the time to find it and move there.</summary>
    public void Click(Vector2 point)
    {
        point = Misses(new object(), point);
        MoveTo(point);
        play.Click(point);
    }
}
