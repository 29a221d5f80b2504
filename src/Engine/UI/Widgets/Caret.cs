namespace Engine;

/// <summary>The blinking bar of a focused <see cref="InputField"/>, drawn over its label.</summary>
internal sealed class Caret : Graphic
{
    /// <summary>As a share of the text's size.</summary>
    private const float Width = 0.08f;

    [Content]
    internal InputField? _field;

    [Content]
    internal Label? _label;

    public Caret() => IsPointerTarget = false;

    internal override void Paint(UIPainter painter)
    {
        if (_field is not { ShowsCaret: true } || _label is null)
            return;
        var pen = _label.CaretPoint(_field.CaretIndex);
        var half = Width * _label.ShownSize / 2f;
        var bottom = pen.Y - _label.CaretDescent;
        painter.BeginTriangles();
        painter.Quad(
            new Vector2(pen.X - half, bottom),
            new Vector2(pen.X + half, bottom + _label.CaretHeight),
            Vector2.Zero,
            Vector2.One,
            _label.Color * Color
        );
        painter.EndTriangles(null);
    }
}
