namespace Engine;

/// <summary>What the pointer is doing, as the UI's handlers see it. Positions are in pixels from the bottom left.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; internal set; }

    /// <summary>How far the pointer moved since the last frame.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Where the press that is under way began.</summary>
    public Vector2 PressPosition { get; internal set; }

    public bool IsDragging { get; internal set; }

    /// <summary>The object that took the press, if any.</summary>
    public SceneObject? Pressed { get; internal set; }
}
