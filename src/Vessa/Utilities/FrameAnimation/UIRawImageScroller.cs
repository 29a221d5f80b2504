namespace Vessa;

/// <summary>Slides a raw image's texture over it at a steady rate, in game time.</summary>
public class UIRawImageScroller : Component
{
    [Content]
    internal RawImage? _image;

    /// <summary>Texture widths a second.</summary>
    [Content]
    internal float _x;

    /// <summary>Texture heights a second.</summary>
    [Content]
    internal float _y;

    protected override void OnUpdate()
    {
        if (_image is null)
            return;
        var rect = _image.UVRect;
        _image.UVRect = rect with { X = rect.X + _x * Time.Delta, Y = rect.Y + _y * Time.Delta };
    }
}
