/*
 * Measures and places children in equal cells, ignoring the sizes the children ask for. Measure
 * reports the grid's own size to the layout pass, and Arrange then places each child along one
 * axis; both derive the column count from Columns. A flexible grid's column count depends on its
 * final width, so x must be arranged before y is measured.
 */
namespace Engine;

/// <summary>Puts its children into cells of one size, row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    [Content]
    public Vector2 CellSize { get; set; } = new(100f);

    [Content]
    public Vector2 Spacing { get; set; }

    [Content]
    public GridConstraint Constraint { get; set; }

    /// <summary>The number of columns or rows that <see cref="Constraint"/> fixes.</summary>
    [Content]
    public int ConstraintCount { get; set; } = 2;

    private protected override (float Min, float Preferred, float Flexible) Measure(int axis)
    {
        var count = ChildCount();
        if (axis == 1)
        {
            var height = Extent(1, Rows(count, Columns(count)));
            return (height, height, 0f);
        }
        // A flexible grid can shrink to one column and prefers a roughly square shape: 10 children
        // ask for 4 columns.
        var (fewest, most) = Constraint switch
        {
            GridConstraint.Columns => (ConstraintCount, ConstraintCount),
            GridConstraint.Rows => (Ceiling(count, ConstraintCount), Ceiling(count, ConstraintCount)),
            _ => (1, (int)MathF.Ceiling(MathF.Sqrt(count))),
        };
        return (Extent(0, fewest), Extent(0, most), 0f);
    }

    internal override void Arrange(int axis)
    {
        var count = ChildCount();
        var columns = Columns(count);
        // Columns that no child reaches are not counted, so a short single row is aligned by the
        // cells it really fills.
        var lines = axis == 0 ? Math.Min(columns, count) : Rows(count, columns);
        var step = CellSize[axis] + Spacing[axis];
        // Extent includes the padding, which Inner has already taken off, so it is removed before
        // the spare room is shared out. Two cells of 100 with a gap of 10 in 320 leave 110, and
        // centring starts them 55 in.
        var start =
            Padding.Start(axis)
            + (Inner(axis) - (Extent(axis, lines) - Padding.Along(axis))) * ChildAlignment.Along(axis);
        var index = 0;
        foreach (var child in Transform.Children)
        {
            if (!Layout.Takes(child))
                continue;
            var line = axis == 0 ? index % columns : index / columns;
            Place((RectTransform)child, axis, start + line * step, CellSize[axis]);
            index++;
        }
    }

    private int ChildCount()
    {
        var count = 0;
        foreach (var child in Transform.Children)
        {
            if (Layout.Takes(child))
                count++;
        }
        return count;
    }

    private int Columns(int count)
    {
        var columns = Constraint switch
        {
            GridConstraint.Columns => ConstraintCount,
            GridConstraint.Rows => Ceiling(count, ConstraintCount),
            _ => (int)MathF.Floor((Inner(0) + Spacing.X) / (CellSize.X + Spacing.X)),
        };
        // Arrange divides by this, so even a grid too narrow for one cell has a column.
        return Math.Max(1, columns);
    }

    private static int Rows(int count, int columns) => Ceiling(count, columns);

    private float Extent(int axis, int lines) =>
        Padding.Along(axis) + (lines > 0 ? lines * CellSize[axis] + (lines - 1) * Spacing[axis] : 0f);

    private static int Ceiling(int count, int by) => by <= 0 ? 0 : (count + by - 1) / by;
}
