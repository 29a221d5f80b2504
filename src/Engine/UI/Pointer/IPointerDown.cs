namespace Engine;

/// <summary>Told when a press begins on the component's object or below it.</summary>
public interface IPointerDown
{
    void OnPointerDown(PointerEvent pointer);
}
