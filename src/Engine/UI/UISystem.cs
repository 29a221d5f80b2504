namespace Engine;

/// <summary>The UI's part in a frame: pointer events at its start, its drawing at its end.</summary>
internal static class UISystem
{
    /// <summary>Turns this frame's pointer input into events for the UI under it.</summary>
    public static void DispatchPointer() { }

    /// <summary>Lays out the canvases and adds their items to the frame.</summary>
    public static void Emit(DrawList frame) { }
}
