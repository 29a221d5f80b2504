using Raylib_cs;

namespace Desktop;

/// <summary>
/// The image that the screen's cameras draw into, the size of the window, which the edge smoothing then copies to
/// the screen. It is remade when the window changes size.
/// </summary>
internal sealed class SceneTarget : IDisposable
{
    private RenderTexture2D _target;

    public bool IsMade => _target.Id != 0;

    /// <summary>The framebuffer, made or remade for a window of this many pixels.</summary>
    public RenderTexture2D For(int width, int height)
    {
        if (IsMade && (_target.Texture.Width, _target.Texture.Height) == (width, height))
            return _target;
        Dispose();
        _target = Raylib.LoadRenderTexture(Math.Max(1, width), Math.Max(1, height));
        Raylib.SetTextureFilter(_target.Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(_target.Texture, TextureWrap.Clamp);
        return _target;
    }

    public void Dispose()
    {
        if (IsMade)
            Raylib.UnloadRenderTexture(_target);
        _target = default;
    }
}
