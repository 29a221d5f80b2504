namespace Engine;

/// <summary>Where a canvas is drawn.</summary>
public enum CanvasMode
{
    /// <summary>Over every view, in screen pixels.</summary>
    Screen,

    /// <summary>In the world, seen by cameras like any object.</summary>
    World,
}
