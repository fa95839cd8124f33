/*
 * Detects new trigger contacts in two phases. Step first scans the enabled colliders that have a
 * running listener, compares what each touches now with the Touches it kept from its previous
 * scan, and queues the newcomers. It then empties the queue and calls the listeners. The static
 * Listeners and Touching lists are scratch space refilled for each collider, so this code must not
 * be entered again while it runs.
 */
namespace Engine.Physics;

/// <summary>Finds the touches that began in a physics step, for the colliders that have a listener, and reports them.</summary>
internal static class Triggers
{
    /// <summary>
    /// The life numbers are taken when the touch is found, so that Report can tell a recycled
    /// collider from the one that touched.
    /// </summary>
    private readonly record struct Entry(Collider Own, int OwnLife, Collider Other, int OtherLife);

    private static readonly RunList<Collider> Enabled = new();
    private static readonly List<(Collider Other, int Life)> Touching = [];
    private static readonly Queue<Entry> Entries = [];
    private static readonly List<Component> Listeners = [];

    public static void Add(Collider collider) => Enabled.Add(collider);

    public static void Remove(Collider collider)
    {
        Enabled.Remove(collider);
        collider.Touches.Clear();
    }

    public static void Step()
    {
        // No callback runs during this loop, so listeners cannot alter Enabled or Touches halfway
        // through a scan.
        foreach (Collider collider in Enabled)
        {
            FindListeners(collider);
            if (Listeners.Count > 0) FindTouches(collider);
        }
        while (Entries.TryDequeue(out Entry entry)) Report(entry);
    }

    private static void FindListeners(Collider collider)
    {
        Listeners.Clear();
        AddListenersOn(collider.Owner);
        // The owner check keeps listeners from being added twice when the body sits on the
        // collider's own object.
        if (collider.Body is { } body && body.Owner != collider.Owner) AddListenersOn(body.Owner);
    }

    private static void AddListenersOn(SceneObject owner)
    {
        foreach (Component component in owner.Components)
        {
            if (component is ITriggerListener && component.IsRunning) Listeners.Add(component);
        }
    }

    private static void FindTouches(Collider own)
    {
        Touching.Clear();
        RigidBody? body = own.Body;
        for (int i = 0; i < own.PieceCount; i++)
        {
            Hull hull = own.WorldHull(i);
            foreach (ColliderPiece piece in ColliderIndex.Near(hull.Bounds, PhysicsWorld.LayersMetBy(own.Owner.Layer)))
            {
                Collider other = piece.Collider;
                // A pair counts only if at least one side is a trigger, and never within one
                // object or one body.
                if (!(own.IsTrigger || other.IsTrigger) || other.Owner == own.Owner || (body is not null && other.Body == body)) continue;
                // A collider of several pieces may come up repeatedly; it is recorded once, and
                // the cheap lookup precedes the exact distance test.
                if (Touching.Contains((other, other.Life)) || !Proximity.AreWithin(hull, piece.Hull, Proximity.Touch)) continue;
                Touching.Add((other, other.Life));
                if (!own.Touches.Contains((other, other.Life))) Entries.Enqueue(new Entry(own, own.Life, other, other.Life));
            }
        }
        // Replacing the list also forgets touches that ended, so touching again later is reported
        // as new.
        own.Touches.Clear();
        own.Touches.AddRange(Touching);
    }

    private static void Report(Entry entry)
    {
        // An earlier listener may have switched either side off, or recycled it.
        if (!entry.Own.IsRunning || !entry.Other.IsRunning || entry.Own.Life != entry.OwnLife || entry.Other.Life != entry.OtherLife) return;
        FindListeners(entry.Own);
        foreach (Component listener in Listeners)
        {
            // Caught per listener, so one that throws does not keep the rest from being called.
            try
            {
                if (listener.IsRunning) ((ITriggerListener)listener).OnTriggerEnter(entry.Other);
            }
            catch (Exception error)
            {
                Log.Exception(error, listener);
            }
        }
    }
}
