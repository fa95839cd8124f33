/*
 * Compares the pointer with wasDown at each Update to find presses, movement and releases. Press
 * picks the handler under the pointer and the nearest drag handler at or above it; Move and
 * Release then send to those two objects, wherever the pointer has gone. The held state is static,
 * so there is one press at a time, and Cancel can end it early.
 */
namespace Engine.Interface;

/// <summary>Turns the pointer into presses, clicks and drags on the interface.</summary>
public static class PointerRouter
{
    // Canvas pixels that a press on a button may wander before the list round it takes over.
    private const float DragThreshold = 20f;

    private static readonly List<Graphic> Hits = [];
    private static SceneObject? pressed;
    private static SceneObject? dragged;
    /// <summary>
    /// Where the press began or the last drag event was sent, not where the pointer was last frame.
    /// </summary>
    private static Vector2 lastPosition;
    private static bool wasDown;
    private static bool isDragging;

    /// <summary>Every hit-enabled graphic under a canvas point, topmost first.</summary>
    public static List<Graphic> HitAll(Vector2 point)
    {
        List<Graphic> hits = [];
        Canvas.CollectHits(point, hits);
        hits.Reverse();
        return hits;
    }

    public static Graphic? HitTop(Vector2 point)
    {
        Hits.Clear();
        Canvas.CollectHits(point, Hits);
        return Hits.Count > 0 ? Hits[^1] : null;
    }

    /// <summary>The object that a press at a canvas point would go to.</summary>
    public static SceneObject? HandlerAt(Vector2 point) => Nearest<IPointerHandler>(HitTop(point)?.Owner);

    internal static void Update()
    {
        (Vector2 position, bool isDown) = Pointer.Unfiltered;
        // wasDown is left as it was, so a pointer still held down does not press again until it
        // has been released.
        if (Canvas.Modal is { } modal && (pressed ?? dragged)?.IsInside(modal.Owner) == false) Cancel();

        // An object that went away while it was held has lost its press: should it come back, the release clicks nothing.
        if (pressed?.IsActiveInHierarchy == false) pressed = null;

        if (isDown && !wasDown) Press(position);
        else if (wasDown) Move(position);
        // Comes after Move, so that the last stretch of a drag arrives before its end.
        if (wasDown && !isDown) Release(position, mayClick: true);
        wasDown = isDown;
    }

    /// <summary>Releases a held press without a click.</summary>
    internal static void Cancel() => Release(lastPosition, mayClick: false);

    /// <summary>
    /// Drops a held press without telling its handlers, unlike Cancel.
    /// </summary>
    internal static void Clear()
    {
        Hits.Clear();
        pressed = dragged = null;
        wasDown = isDragging = false;
    }

    private static void Press(Vector2 position)
    {
        pressed = HandlerAt(position);
        dragged = Nearest<IDragHandler>(pressed);
        lastPosition = position;
        Send<IPressHandler>(pressed, new(position), static (handler, e) => handler.OnPointerDown(e));
    }

    private static void Move(Vector2 position)
    {
        Vector2 delta = position - lastPosition;
        if (dragged is null || delta == Vector2.Zero) return;
        if (pressed is not null && pressed != dragged)
        {
            // Returning leaves lastPosition alone, so slow movement adds up: steps of 12 and 9 the
            // same way make 21, which passes the threshold and arrives as one delta.
            if (delta.Length() < DragThreshold) return;
            Send<IPressHandler>(pressed, new(position), static (handler, e) => handler.OnPointerUp(e));
            pressed = null;
        }
        (isDragging, lastPosition) = (true, position);
        Send<IDragHandler>(dragged, new(position, delta), static (handler, e) => handler.OnDrag(e));
    }

    /// <summary>
    /// The held state is cleared before any handler runs, so one that calls Cancel finds nothing
    /// left to release.
    /// </summary>
    private static void Release(Vector2 position, bool mayClick)
    {
        (SceneObject? released, SceneObject? dropped) = (pressed, isDragging ? dragged : null);
        (pressed, dragged, isDragging) = (null, null, false);
        // Decided before OnPointerUp is sent, since its handlers may change what lies under the
        // pointer.
        bool isClick = mayClick && released is not null && HandlerAt(position) == released;
        Send<IPressHandler>(released, new(position), static (handler, e) => handler.OnPointerUp(e));
        if (isClick) Send<IClickHandler>(released, new(position), static (handler, e) => handler.OnPointerClick(e));
        Send<IDragHandler>(dropped, new(position), static (handler, e) => handler.OnDragEnd(e));
    }

    /// <summary>
    /// Climbs from the start itself towards the root. A component that is not running does not
    /// count, so an ancestor may be found instead.
    /// </summary>
    private static SceneObject? Nearest<T>(SceneObject? start)
    {
        for (SceneObject? node = start; node is not null; node = node.Parent)
        {
            foreach (Component component in node.Components)
            {
                if (component is T && component.IsRunning) return node;
            }
        }
        return null;
    }

    /// <summary>
    /// A null target gets nothing, because comparing with a null length is false. Exceptions are
    /// caught per component, so the remaining ones still hear the event.
    /// </summary>
    private static void Send<T>(SceneObject? target, PointerEvent eventData, Action<T, PointerEvent> deliver)
    {
        for (int i = 0; i < target?.Components.Length; i++)
        {
            Component component = target.Components[i];
            try
            {
                if (component.IsRunning && component is T handler) deliver(handler, eventData);
            }
            catch (Exception error)
            {
                Log.Exception(error, component);
            }
        }
    }
}
