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
