namespace Engine;

/// <summary>What a host draws with. The engine hands it one finished frame at a time, on the main thread.</summary>
public interface IRenderer
{
    /// <summary>Draws the frame. The lists stay valid only until this call returns.</summary>
    void Draw(DrawList frame);
}
