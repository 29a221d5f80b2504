namespace Engine;

/// <summary>How the friction of two touching surfaces is mixed.</summary>
public enum FrictionCombine
{
    /// <summary>The average of the two.</summary>
    Average = 0,

    /// <summary>The smaller of the two, so that a slick surface stays slick against anything.</summary>
    Minimum = 1,
}
