namespace Engine;

/// <summary>Any texture, a camera's image among them, drawn over its rectangle.</summary>
public sealed class RawImage : Graphic
{
    [Content]
    public Texture? Texture { get; set; }

    /// <summary>The part of the texture shown, from (0, 0) bottom left to (1, 1). Values beyond repeat a repeating texture.</summary>
    [Content]
    public Rect UVRect { get; set; } = new(0f, 0f, 1f, 1f);

    internal override void Paint(UIPainter painter)
    {
        var rect = Rect.Rect;
        painter.BeginTriangles();
        painter.Quad(rect.Min, rect.Max, UVRect.Min, UVRect.Max, Color * Tint);
        painter.EndTriangles(Texture);
    }
}
