namespace Engine;

/// <summary>Builds the frame's draw list from the running cameras, renderers and canvases, and hands it to the renderer.</summary>
internal static class Drawing
{
    private static readonly DrawList s_frame = new();

    public static void Draw(IRenderer? renderer)
    {
        if (renderer is null)
            return;
        s_frame.Clear();
        s_frame.ScreenSize = Application.Display.Size;
        UISystem.Emit(s_frame);
        renderer.Draw(s_frame);
    }
}
