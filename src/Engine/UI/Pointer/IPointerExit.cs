namespace Engine;

/// <summary>Told when the pointer leaves the component's object and everything below it.</summary>
public interface IPointerExit
{
    void OnPointerExit(PointerEvent pointer);
}
