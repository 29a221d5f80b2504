namespace Engine;

/// <summary>Which way a filled image grows.</summary>
public enum FillMethod
{
    Horizontal,
    Vertical,

    /// <summary>Round its centre, like a clock hand.</summary>
    Radial,
}
