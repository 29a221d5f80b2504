namespace Engine;

/// <summary>What a label does with lines that do not fit its height.</summary>
public enum TextOverflow
{
    /// <summary>Shows them beyond its rectangle.</summary>
    Spill,

    /// <summary>Leaves them out.</summary>
    Truncate,
}
