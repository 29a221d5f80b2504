using System.Text;

namespace Engine;

/// <summary>A text in the game's font, with rich-text markup, wrapping, alignment, best fit and an outline.</summary>
public sealed class Label : Graphic, ILayoutSource
{
    /// <summary>How much a bold run thickens its strokes, in ems.</summary>
    private const float BoldStroke = 0.04f;

    /// <summary>How closely best fit finds the largest size that fits, in canvas units.</summary>
    private const float FitStep = 0.5f;

    private readonly List<StyledChar> _styled = [];
    private readonly TextLayout _layout = new();

    [Content]
    private string _text = "";

    [Content]
    private float _size = 36f;

    [Content]
    private Alignment _alignment = Alignment.TopLeft;

    [Content]
    private bool _wraps = true;

    [Content]
    private bool _bestFit;

    [Content]
    private float _minSize = 10f;

    [Content]
    private float _lineSpacing = 1f;

    [Content]
    private bool _isRich = true;

    private bool _isParsed;
    private bool _isLaidOut;
    private Vector2 _laidSize;
    private float _naturalWidth = -1f;
    private float _fullHeight;
    private float _fittedSize;

    /// <summary>Combining accents are joined to their letters, since the font has the accented letters whole.</summary>
    public string Text
    {
        get => _text;
        set => Change(ref _text, (value ?? "").Normalize(NormalizationForm.FormC), reparse: true);
    }

    /// <summary>The em size, in canvas units.</summary>
    public float Size
    {
        get => _size;
        set => Change(ref _size, value);
    }

    public Alignment Alignment
    {
        get => _alignment;
        set => Change(ref _alignment, value);
    }

    /// <summary>Whether lines break at the rectangle's width, between words where they can.</summary>
    public bool Wraps
    {
        get => _wraps;
        set => Change(ref _wraps, value);
    }

    /// <summary>Whether the text shrinks, down to <see cref="MinSize"/>, until it fits its rectangle.</summary>
    public bool BestFit
    {
        get => _bestFit;
        set => Change(ref _bestFit, value);
    }

    public float MinSize
    {
        get => _minSize;
        set => Change(ref _minSize, value);
    }

    /// <summary>Multiplies the distance between baselines.</summary>
    public float LineSpacing
    {
        get => _lineSpacing;
        set => Change(ref _lineSpacing, value);
    }

    /// <summary>Whether markup is read, rather than shown.</summary>
    public bool IsRich
    {
        get => _isRich;
        set => Change(ref _isRich, value, reparse: true);
    }

    [Content]
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>In canvas units; 0 for none.</summary>
    [Content]
    public float OutlineWidth { get; set; }

    /// <summary>The size that best fit chose, or <see cref="Size"/>.</summary>
    public float ShownSize
    {
        get
        {
            EnsureLaidOut();
            return _fittedSize;
        }
    }

    /// <summary>The space that the shown lines take.</summary>
    public Vector2 TextSize
    {
        get
        {
            EnsureLaidOut();
            return new Vector2(_layout.Width, _layout.Height);
        }
    }

    public int LineCount
    {
        get
        {
            EnsureLaidOut();
            return _layout.LineCount;
        }
    }

    private static Font ShownFont => Font.Default;

    float ILayoutSource.Min(int axis) => 0f;

    float ILayoutSource.Preferred(int axis)
    {
        if (axis == 1)
        {
            EnsureLaidOut();
            return _fullHeight;
        }
        if (_naturalWidth < 0f)
        {
            Parse();
            var natural = new TextLayout();
            natural.Lay(_styled, ShownFont, _size, 1f, float.PositiveInfinity, _lineSpacing);
            _naturalWidth = natural.Width;
        }
        return _naturalWidth;
    }

    float ILayoutSource.Flexible(int axis) => 0f;

    void ILayoutSource.Measure(int axis) { }

    /// <summary>Where a caret before a character of the text stands, on its baseline, in the label's space.</summary>
    internal Vector2 CaretPoint(int index)
    {
        EnsureLaidOut();
        var glyphs = _layout.Glyphs;
        for (var i = 0; i < glyphs.Count; i++)
        {
            if (glyphs[i].Source >= index)
                return glyphs[i].Pen;
        }
        if (glyphs.Count > 0)
        {
            var last = glyphs[^1];
            return last.Pen + new Vector2(ShownFont.Advance(last.Codepoint) * last.Size, 0f);
        }
        var rect = Rect.Rect;
        var line =
            _fittedSize
            * (ShownFont.Ascent + (ShownFont.LineHeight - ShownFont.Ascent - ShownFont.Descent) / 2f);
        var top = rect.Max.Y - (rect.Height - _fittedSize * ShownFont.LineHeight) * _alignment.Along(1);
        return new Vector2(rect.X + rect.Width * _alignment.Along(0), top - line);
    }

    internal float CaretHeight => ShownSize * (ShownFont.Ascent + ShownFont.Descent);

    internal float CaretDescent => ShownSize * ShownFont.Descent;

    internal override void Paint(UIPainter painter)
    {
        EnsureLaidOut();
        var glyphs = _layout.Glyphs;
        var font = ShownFont;
        var i = 0;
        while (i < glyphs.Count)
        {
            var first = glyphs[i];
            var color = ColorOf(first);
            painter.BeginText();
            for (; i < glyphs.Count && SameRun(first, glyphs[i]); i++)
            {
                if (glyphs[i].IsVisible)
                    painter.Glyph(glyphs[i].Codepoint, glyphs[i].Pen, ColorOf(glyphs[i]));
            }
            if (first.IsBold)
                painter.EndText(
                    font,
                    first.Size,
                    OutlineWidth > 0f ? OutlineColor : color,
                    OutlineWidth + BoldStroke * first.Size
                );
            else
                painter.EndText(font, first.Size, OutlineColor, OutlineWidth);
        }
    }

    /// <summary>Glyphs share a run while their size and boldness agree, and a bold run also keeps one colour, since its stroke takes it.</summary>
    private bool SameRun(LaidGlyph first, LaidGlyph next) =>
        next.Size == first.Size
        && next.IsBold == first.IsBold
        && (!first.IsBold || OutlineWidth > 0f || ColorOf(next) == ColorOf(first));

    /// <summary>A colour from markup keeps the label's fade, so that fading the label fades all of it.</summary>
    private Color ColorOf(LaidGlyph glyph) =>
        (glyph.Color is { } marked ? marked.WithAlpha(marked.A * Color.A) : Color) * Tint;

    private void Change<T>(ref T field, T value, bool reparse = false)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        _isLaidOut = false;
        _naturalWidth = -1f;
        if (reparse)
            _isParsed = false;
    }

    private void Parse()
    {
        if (_isParsed)
            return;
        RichText.Parse(_text, _isRich, _styled);
        _isParsed = true;
    }

    private void EnsureLaidOut()
    {
        var size = SceneObject is null ? default : Rect.Size;
        if (_isLaidOut && size == _laidSize)
            return;
        Parse();
        (_isLaidOut, _laidSize) = (true, size);
        var maxWidth = _wraps ? MathF.Max(size.X, 0f) : float.PositiveInfinity;
        _fittedSize = _size;
        LayAt(_fittedSize, maxWidth);
        if (_bestFit && !Fits(size) && _minSize < _size)
            FitBetween(_minSize, _size, size, maxWidth);
        _fullHeight = _layout.Height;
        Place();
    }

    /// <summary>Halves the range of sizes until the largest that fits is known to a step, then lays the text out at it.</summary>
    private void FitBetween(float smallest, float largest, Vector2 room, float maxWidth)
    {
        while (largest - smallest > FitStep)
        {
            var middle = (smallest + largest) / 2f;
            LayAt(middle, maxWidth);
            if (Fits(room))
                smallest = middle;
            else
                largest = middle;
        }
        _fittedSize = MathF.Floor(smallest);
        if (_fittedSize < _minSize)
            _fittedSize = _minSize;
        LayAt(_fittedSize, maxWidth);
    }

    private void LayAt(float size, float maxWidth) =>
        _layout.Lay(_styled, ShownFont, _size, _size > 0f ? size / _size : 0f, maxWidth, _lineSpacing);

    private bool Fits(Vector2 size) =>
        _layout.Height <= size.Y + 0.01f && (_wraps || _layout.Width <= size.X + 0.01f);

    /// <summary>Moves each line from the layout's top-left origin to its place in the rectangle.</summary>
    private void Place()
    {
        var rect = Rect.Rect;
        var height = _layout.LineCount > 0 ? _layout.Line(_layout.LineCount - 1).Bottom : 0f;
        var top = rect.Max.Y - (rect.Height - height) * _alignment.Along(1);
        for (var line = 0; line < _layout.LineCount; line++)
        {
            var left = rect.X + (rect.Width - _layout.Line(line).Width) * _alignment.Along(0);
            _layout.Shift(line, new Vector2(left, top));
        }
    }
}
