namespace Engine;

/// <summary>A character of a label's text with the rich-text style around it.</summary>
/// <param name="Color">Null for the label's own colour.</param>
/// <param name="Size">In canvas units; NaN for the label's own size.</param>
/// <param name="Source">Where it starts in the text that was set, markup included.</param>
internal readonly record struct StyledChar(int Codepoint, Color? Color, float Size, bool IsBold, int Source);
