namespace Engine;

/// <summary>What fixes the shape of a <see cref="GridLayout"/>.</summary>
public enum GridConstraint
{
    /// <summary>As many columns as fit the width.</summary>
    Flexible,
    Columns,
    Rows,
}
