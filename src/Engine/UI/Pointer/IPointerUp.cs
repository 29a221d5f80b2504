namespace Engine;

/// <summary>Told when a press that began on the component's object ends, wherever the pointer is.</summary>
public interface IPointerUp
{
    void OnPointerUp(PointerEvent pointer);
}
