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

    // How far along an arrow's line of sight a person imagines what it points at.
    private const float ArrowDistance = 30f;

    // How far a person looks past the edge the way an arrow points, in degrees, and for how many seconds a way chosen is kept.
    private const float ArrowTurn = 25f;
    private const float TurnCommitment = 1.5f;

    // Seconds with nothing in sight before a person looks around, and for each leg of the sweep.
    private const float SearchDelay = 1f;
    private const float SweepTime = 2f;

    // Degrees below the horizon that a person looks under the gun, and along the sweep.
    private const float LowLook = 22f;
    private const float SweepLook = 10f;

    // Seconds that a thing gone from view is remembered where it was last seen.
    private const float MemorySpan = 3f;

    private readonly Dictionary<object, (float Since, int LastFrame)> inView = [];
    private readonly Dictionary<object, Vector2> errors = [];
    private readonly Dictionary<object, (Vector3 At, float Seen)> remembered = [];
    private object? attention;
    private (Vector2 Way, float Since)? turn;
    private float lastSighting;
    private float attentionSince;

    /// <summary>How far the pointer can go in a frame.</summary>
    public float Reach => HandSpeed * play.FrameTime;

    /// <summary>
    /// Where the main camera shows the point on the canvas, if it is on screen and nothing drawn stands before it or lies over it;
    /// what is drawn inside <paramref name="own"/> does not hide it.
    /// </summary>
    public static Vector2? Sees(Vector3 point, SceneObject? own = null) => Eyesight.Sees(point, own);

    /// <summary>
    /// Where the thing is on the canvas, once it has been in view for the reaction time; the same thing has to be asked about
    /// every frame, or it counts as new when next seen.
    /// </summary>
    public Vector2? Notices(object thing, Vector3 point, SceneObject? own = null) => Notices(thing, Sees(point, own ?? (thing as Component)?.Owner));

    /// <summary>The same for something of the interface, such as an arrow at the border, seen at that canvas point or not at all.</summary>
    public Vector2? Notices(object thing, Vector2? seen)
    {
        int frame = Clock.FrameCount;
        if (seen is null)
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
    /// it lands. Things that have gone from the list are forgotten. What is drawn inside a thing's own object does not hide it.
    /// </summary>
    public Vector3? Choose<T>(
        IReadOnlyCollection<T> things, Func<T, Vector3> pointOf, Func<Vector3, float> effort, Func<T, SceneObject?>? ownOf = null)
        where T : class
    {
        float now = play.Elapsed;
        foreach (object gone in remembered.Keys.Where(known => known is T && !things.Contains((T)known)).ToList()) remembered.Remove(gone);
        foreach (T thing in things)
        {
            SceneObject? own = ownOf?.Invoke(thing) ?? (thing as Component)?.Owner;
            Vector3? glimpse = Eyesight.Glimpse(pointOf(thing), own);
            if (Notices(thing, glimpse is { } spot ? Sees(spot, own) : null) is not null) remembered[thing] = (glimpse!.Value, now);
            else if (remembered.TryGetValue(thing, out var memory) && now - memory.Seen > ReactionTime
                && (now - memory.Seen > MemorySpan || Sees(memory.At) is not null))
            {
                // Looked at where it was, and it is not there; or it has been out of sight too long to tell where it went.
                remembered.Remove(thing);
            }
        }

        if (Camera.Main is not { } eye) return null;
        List<(object Thing, Vector3 At)> known = [.. remembered.Where(known => known.Key is T).Select(known => (known.Key, known.Value.At))];
        if (known.Count == 0) return null;

        // The hand keeps to what it is turned to unless another is clearly easier.
        (object chosen, Vector3 at) = known.MinBy(entry => effort(entry.At));
        if (known.Find(entry => ReferenceEquals(entry.Thing, attention)) is { Thing: not null } kept && effort(kept.At) <= effort(at) * 1.3f)
        {
            (chosen, at) = kept;
        }

        if (!IsReadyFor(chosen)) return null;

        // Out of view, the person turns to where the thing was last seen.
        Vector3 seen = eye.WorldToScreen(at);
        if (seen.Z <= 0f) return at;
        Ray line = eye.ScreenToRay(Misses(chosen, seen.XY));
        return line.PointAt(Vector3.Distance(eye.Owner.Position, at));
    }

    /// <summary>
    /// Where a person turns when nothing is in sight but arrows at the screen's border: toward the side of one of them, kept to for
    /// a while once chosen, the nearest to the middle first. Gives a point of the world some way off in that direction, which says
    /// a way to turn and nothing more.
    /// </summary>
    public Vector3? TurnTowards(IEnumerable<SceneObject> arrows)
    {
        if (Camera.Main?.Owner is not { } eye) return null;
        Vector2 middle = Display.Size / 2f;
        List<Vector2> seen = [];
        foreach (SceneObject arrow in arrows)
        {
            if (Notices(arrow, Sight.IsVisible(arrow) ? arrow.Require<UiRect>().WorldArea.Center : null) is { } at) seen.Add(at - middle);
        }

        // A way once chosen is kept for a while, even if the arrow comes and goes; with no arrow showing, the hand rests.
        float now = play.Elapsed;
        if (seen.Count == 0) return null;
        if (turn is not { } last || now - last.Since > TurnCommitment) turn = (Vector2.Normalize(seen.MinBy(at => at.Length())), now);

        // Past the edge by some part of the view, so that the turn slows as the view narrows.
        Camera camera = Camera.Main!;
        Vector2 toward = turn.Value.Way;
        float reach = MathF.Tan(MathF.Min(ArrowTurn, camera.FieldOfView * 0.6f) * Maths.DegToRad);
        Vector3 direction = eye.Forward + (eye.Right * toward.X + eye.Up * toward.Y) * reach;
        return eye.Position + Vector3.Normalize(direction) * ArrowDistance;
    }

    /// <summary>
    /// Where a person looks when nothing shows and no arrow points: after a moment, a slow sweep to one side and then the other,
    /// looking under the gun first, since the gun in the hand hides the foot of the picture.
    /// </summary>
    public Vector3? LookAround(bool seesSomething)
    {
        float now = play.Elapsed;
        if (seesSomething || Camera.Main?.Owner is not { } eye)
        {
            lastSighting = now;
            return null;
        }

        float idle = now - lastSighting;
        if (idle < SearchDelay) return null;
        // First under where the gun is held, then to either side.
        int leg = (int)((idle - SearchDelay) / SweepTime);
        float side = leg == 0 ? 0f : (leg + 1) / 2 % 2 == 0 ? -1f : 1f;
        Vector3 level = Vector3.Normalize(new Vector3(eye.Forward.X, 0f, eye.Forward.Z) + (eye.Right * side * 0.3f));
        Vector3 direction = level + (Vector3.Down * MathF.Tan((leg == 0 ? LowLook : SweepLook) * Maths.DegToRad));
        return eye.Position + Vector3.Normalize(direction) * ArrowDistance;
    }

    /// <summary>Seconds since the last time anything was in sight or pointed at, as told to <see cref="LookAround"/>.</summary>
    public float SinceLastSighting => play.Elapsed - lastSighting;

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
        Press(from);
        to = Misses(new object(), to);
        play.MoveTo(to, MathF.Max(0.15f, Vector2.Distance(play.Finger, to) / HandSpeed));
        play.Frames(2);
        play.Release();
    }

    /// <summary>Puts the finger down a few pixels off the point, after the time to find it and move there, and keeps it down.</summary>
    public void Press(Vector2 point)
    {
        point = Misses(new object(), point);
        if (play.IsPressing) play.Release();
        MoveTo(point);
        play.Press(point);
    }

    /// <summary>A press a few pixels off the point, after the time to find it and move there.</summary>
    public void Click(Vector2 point)
    {
        Press(point);
        play.Release();
    }
}
