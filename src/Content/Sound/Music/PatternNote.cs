namespace Content;

/// <summary>
/// One note of a pattern: from <paramref name="Step"/>, for <paramref name="Steps"/> steps, at the given note
/// numbers, or at its instrument's own pitch when there are none.
/// </summary>
internal readonly record struct PatternNote(int Step, int Steps, int[] Notes, bool IsAccent);
