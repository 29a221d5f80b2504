namespace Engine;

/// <summary>Told when a drag ends.</summary>
public interface IDragEnd
{
    void OnDragEnd(PointerEvent pointer);
}
