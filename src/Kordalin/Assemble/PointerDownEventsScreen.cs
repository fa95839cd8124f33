namespace Kordalin.Assemble;

/// <summary>Covers the board screen and passes on the presses that no button takes.</summary>
public sealed class PointerDownEventsScreen : Base, IPressHandler
{
    public void OnPointerDown(PointerEvent eventData) => MergeEvents.PointerDownForDragAndDrop.Call();

    public void OnPointerUp(PointerEvent eventData)
    {
        MergeEvents.PointerPreUpForDragAndDrop.Call();
        MergeEvents.PointerUpForDragAndDrop.Call();
        MergeEvents.PointerPostUpForDragAndDrop.Call();
    }
}
