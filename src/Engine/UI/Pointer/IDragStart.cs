namespace Engine;

/// <summary>Told when a press on the object moves past the drag threshold.</summary>
public interface IDragStart
{
    void OnDragStart(PointerEvent pointer);
}
