namespace Engine;

/// <summary>A control that raises <see cref="Clicked"/> when a press on it is released over it.</summary>
public sealed class Button : Selectable, IPointerClick
{
    [Content]
    internal Signal _clicked = new();

    public Signal Clicked => _clicked;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
            _clicked.Raise();
    }
}
