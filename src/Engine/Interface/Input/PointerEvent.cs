namespace Engine.Interface;

/// <summary>The pointer as a handler sees it, in canvas pixels. <c>Delta</c> is its movement since the previous drag event.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default);

/// <summary>A component that takes presses on its object's graphic, or on a descendant's that has no handler of its own.</summary>
public interface IPointerHandler;

/// <summary>Hears a press, and its release wherever the pointer is by then.</summary>
public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent eventData);

    void OnPointerUp(PointerEvent eventData);
}

/// <summary>Hears a press that is released over the same object.</summary>
public interface IClickHandler : IPointerHandler
{
    void OnPointerClick(PointerEvent eventData);
}

/// <summary>Hears the pointer move while it is down. A drag takes the press away from a descendant that is not draggable itself.</summary>
public interface IDragHandler : IPointerHandler
{
    void OnDrag(PointerEvent eventData);

    void OnDragEnd(PointerEvent eventData) { }
}
