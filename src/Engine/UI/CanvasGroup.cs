namespace Engine;

/// <summary>Fades, switches off or lets the pointer through a part of the UI and everything below it.</summary>
public sealed class CanvasGroup : Component
{
    [Content]
    public float Alpha { get; set; } = 1f;

    /// <summary>Whether the controls below take input.</summary>
    [Content]
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the graphics below can be hit by the pointer, or let it through to what lies behind.</summary>
    [Content]
    public bool BlocksPointer { get; set; } = true;
}
