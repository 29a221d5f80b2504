namespace Engine;

/// <summary>A character placed by a <see cref="TextLayout"/>: its pen on the baseline and its size, in canvas units.</summary>
internal readonly record struct LaidGlyph(
    int Codepoint,
    Vector2 Pen,
    float Size,
    Color? Color,
    bool IsBold,
    int Source
)
{
    public bool IsVisible => Codepoint is not (' ' or '\n' or '\t');
}
