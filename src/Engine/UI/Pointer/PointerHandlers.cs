namespace Engine;

/// <summary>Told when a press begins on the component's object or below it.</summary>
public interface IPointerDown
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Told when a press that began on the component's object ends, wherever the pointer is.</summary>
public interface IPointerUp
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Told when the pointer comes over the component's object or something below it.</summary>
public interface IPointerEnter
{
    void OnPointerEnter(PointerEvent pointer);
}

/// <summary>Told when the pointer leaves the component's object and everything below it.</summary>
public interface IPointerExit
{
    void OnPointerExit(PointerEvent pointer);
}

/// <summary>Told when a press ends over the object where it began.</summary>
public interface IPointerClick
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Told when a press on the object moves past the drag threshold.</summary>
public interface IDragStart
{
    void OnDragStart(PointerEvent pointer);
}

/// <summary>Told in each frame in which the pointer moves during a drag.</summary>
public interface IDrag
{
    void OnDrag(PointerEvent pointer);
}

/// <summary>Told when a drag ends.</summary>
public interface IDragEnd
{
    void OnDragEnd(PointerEvent pointer);
}
