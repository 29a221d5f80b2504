namespace Engine;

/// <summary>Adds one graphic to a batch: its space taken to the batch's, its colour, fade and clip applied.</summary>
internal sealed class UIPainter
{
    /// <summary>How far a transform may turn or skew text before the renderer is left to place the glyphs itself.</summary>
    private const float StraightTolerance = 1e-4f;

    private UIBatch _batch = null!;
    private Matrix4x4 _toBatch;
    private Matrix4x4 _batchTransform;
    private Rect? _clip;
    private Color _multiplier;
    private int _first;

    public void Begin(
        UIBatch batch,
        in Matrix4x4 toBatch,
        in Matrix4x4 batchTransform,
        Rect? clip,
        Color multiplier
    )
    {
        (_batch, _toBatch, _batchTransform, _clip, _multiplier) = (
            batch,
            toBatch,
            batchTransform,
            clip,
            multiplier
        );
    }

    /// <summary>Starts a run of triangles; add three vertices to a triangle, then <see cref="EndTriangles"/>.</summary>
    public void BeginTriangles() => _first = _batch.Vertices.Count;

    public void Vertex(Vector2 position, Vector2 uv, Color color) =>
        _batch.Vertices.Add(new UIVertex(Vector2.Transform(position, _toBatch), uv, color * _multiplier));

    public void EndTriangles(Texture? texture) =>
        _batch.AddTriangles(_first, texture, _batchTransform, _clip);

    public void Quad(Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, Color color)
    {
        var (corner1, corner3) = (new Vector2(max.X, min.Y), new Vector2(min.X, max.Y));
        var (uv1, uv3) = (new Vector2(uvMax.X, uvMin.Y), new Vector2(uvMin.X, uvMax.Y));
        Vertex(min, uvMin, color);
        Vertex(corner1, uv1, color);
        Vertex(max, uvMax, color);
        Vertex(min, uvMin, color);
        Vertex(max, uvMax, color);
        Vertex(corner3, uv3, color);
    }

    /// <summary>Starts a run of glyphs; add them with <see cref="Glyph"/>, then close the run with <see cref="EndText"/>.</summary>
    public void BeginText() => _first = _batch.Glyphs.Count;

    /// <summary>A glyph whose pen position is in the graphic's own space.</summary>
    public void Glyph(int codepoint, Vector2 pen, Color color)
    {
        var placed = IsStraight ? Vector2.Transform(pen, _toBatch) : pen;
        _batch.Glyphs.Add(new GlyphPlacement(codepoint, placed, color * _multiplier));
    }

    /// <summary>Sizes are in the graphic's own units.</summary>
    public void EndText(Font font, float size, Color outlineColor, float outline)
    {
        var scale = IsStraight ? _toBatch.M11 : 1f;
        var style = new TextStyle(
            font,
            size * scale,
            Color.White,
            outlineColor * _multiplier,
            outline * scale
        );
        if (IsStraight)
        {
            _batch.AddText(_first, style, _batchTransform, _clip);
            return;
        }
        _batch.AddText(_first, style, _toBatch * _batchTransform, _clip);
    }

    /// <summary>
    /// Text that is only moved and evenly scaled is placed here, in the batch's units, so that the renderer draws
    /// it at the size it shows; turned or stretched text keeps the graphic's space and the full transform.
    /// </summary>
    private bool IsStraight =>
        MathF.Abs(_toBatch.M12) < StraightTolerance
        && MathF.Abs(_toBatch.M21) < StraightTolerance
        && MathF.Abs(_toBatch.M11 - _toBatch.M22)
            < StraightTolerance * MathF.Max(1f, MathF.Abs(_toBatch.M11));
}
