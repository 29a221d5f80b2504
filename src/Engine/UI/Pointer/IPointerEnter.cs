namespace Engine;

/// <summary>Told when the pointer comes over the component's object or something below it.</summary>
public interface IPointerEnter
{
    void OnPointerEnter(PointerEvent pointer);
}
