namespace Engine;

/// <summary>How an image covers its rectangle.</summary>
public enum ImageKind
{
    /// <summary>The sprite stretched over the rectangle.</summary>
    Simple,

    /// <summary>The sprite's rim kept at its size and its middle stretched, for panels and buttons of any size.</summary>
    Sliced,

    /// <summary>Only a part of the sprite shown, as <see cref="Image.FillAmount"/> says, for bars and timers.</summary>
    Filled,
}

/// <summary>Which way a filled image grows.</summary>
public enum FillMethod
{
    Horizontal,
    Vertical,

    /// <summary>Round its centre, like a clock hand.</summary>
    Radial,
}

/// <summary>
/// Where a fill starts: for a horizontal fill the left or the right edge, for a vertical one the bottom or the top,
/// and for a radial one the bottom, left, top or right.
/// </summary>
public enum FillOrigin
{
    Left,
    Right,
    Bottom,
    Top,
}
