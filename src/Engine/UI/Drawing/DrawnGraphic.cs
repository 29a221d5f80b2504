namespace Engine;

/// <summary>A graphic as a frame's pass over the canvases found it.</summary>
/// <param name="ToCanvas">From the graphic's own space to its root canvas's.</param>
/// <param name="Clip">In the root canvas's space; null for none.</param>
/// <param name="Blocks">Whether its canvas groups let the pointer hit it.</param>
internal readonly record struct DrawnGraphic(
    Graphic Graphic,
    Matrix4x4 ToCanvas,
    Rect? Clip,
    float Alpha,
    bool Blocks
);
