namespace Engine;

/// <summary>Told when a press ends over the object where it began.</summary>
public interface IPointerClick
{
    void OnPointerClick(PointerEvent pointer);
}
