namespace Engine;

/// <summary>A picture that can be drawn.</summary>
public abstract class Texture(int width, int height) : Asset
{
    public int Width { get; protected set; } = width;
    public int Height { get; protected set; } = height;
}
