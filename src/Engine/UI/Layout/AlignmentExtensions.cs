namespace Engine;

/// <summary>Reading an <see cref="Alignment"/> as fractions.</summary>
internal static class AlignmentExtensions
{
    /// <summary>0 for the start of an axis (the left for x, the top for y), 0.5 for the middle, 1 for the end.</summary>
    public static float Along(this Alignment alignment, int axis) =>
        axis == 0 ? (int)alignment % 3 / 2f : (int)alignment / 3 / 2f;
}
