/*
 * Each pointer callback raises the event of its own kind with the same argument, and an event
 * without listeners is skipped. Only clicks are filtered, by a flag that the drag callbacks set
 * and clear.
 */
namespace Game;

/// <summary>Hands the pointer's events on its object to whoever listens; a drag that ends over it is not a click.</summary>
public sealed class UITouchDetector
    : Component,
        IPointerClick,
        IPointerDown,
        IPointerUp,
        IPointerEnter,
        IPointerExit,
        IDragStart,
        IDrag,
        IDragEnd
{
    /// <summary>
    /// True from drag start to drag end. A click is dropped only if it arrives in between, so the
    /// filter relies on the click coming before the drag's end.
    /// </summary>
    private bool _isDragging;

    public event Action<PointerEvent>? eventPointerClick;
    public event Action<PointerEvent>? eventPointerDown;
    public event Action<PointerEvent>? eventPointerUp;
    public event Action<PointerEvent>? eventPointerEnter;
    public event Action<PointerEvent>? eventPointerExit;
    public event Action<PointerEvent>? eventBeginDrag;
    public event Action<PointerEvent>? eventDrag;
    public event Action<PointerEvent>? eventEndDrag;

    public void OnDragStart(PointerEvent pointer)
    {
        _isDragging = true;
        eventBeginDrag?.Invoke(pointer);
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        // Cleared before the event is raised, so a listener that throws cannot leave later clicks
        // blocked.
        _isDragging = false;
        eventEndDrag?.Invoke(pointer);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!_isDragging)
            eventPointerClick?.Invoke(pointer);
    }

    public void OnPointerDown(PointerEvent pointer) => eventPointerDown?.Invoke(pointer);

    public void OnPointerUp(PointerEvent pointer) => eventPointerUp?.Invoke(pointer);

    public void OnPointerEnter(PointerEvent pointer) => eventPointerEnter?.Invoke(pointer);

    public void OnPointerExit(PointerEvent pointer) => eventPointerExit?.Invoke(pointer);

    public void OnDrag(PointerEvent pointer) => eventDrag?.Invoke(pointer);
}
