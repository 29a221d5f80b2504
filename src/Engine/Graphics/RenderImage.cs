namespace Engine;

/// <summary>A texture that a camera draws into, for showing a 3D view inside the UI.</summary>
public sealed class RenderImage(int width, int height) : Texture(width, height)
{
    public void Resize(int width, int height) => (Width, Height) = (width, height);
}
