namespace Engine;

/// <summary>Told in each frame in which the pointer moves during a drag.</summary>
public interface IDrag
{
    void OnDrag(PointerEvent pointer);
}
