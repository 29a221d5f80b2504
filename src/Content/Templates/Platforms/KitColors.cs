namespace Content;

/// <summary>
/// The colour of each platform kind, the same in every world: the signal colours for danger, bounce, boost and
/// breakable, and one colour apiece for the kinds that move or blow.
/// </summary>
internal static class KitColors
{
    public static Color Danger => SignalColors.Danger;
    public static Color Bounce => SignalColors.Bounce;
    public static Color Boost => SignalColors.Boost;
    public static Color Breakable => SignalColors.Breakable;

    /// <summary>Fans and their wind.</summary>
    public static Color Fan { get; } = Color.Hex(0x20D3B0);

    /// <summary>Pendulums.</summary>
    public static Color Swing { get; } = Color.Hex(0xD94BE8);

    /// <summary>Platforms that travel and carry riders.</summary>
    public static Color Moving { get; } = Color.Hex(0x6D5BFF);

    /// <summary>Platforms that riders stand on while they turn.</summary>
    public static Color Turning { get; } = Color.Hex(0xFF8B3D);

    /// <summary>Frames, posts and housings, which mean nothing by themselves.</summary>
    public static Color Frame { get; } = Color.Hex(0x2E3350);

    /// <summary>Arrows, stripes and tips drawn on a kind's colour.</summary>
    public static Color Mark { get; } = Color.Hex(0xFFF8EC);
}
