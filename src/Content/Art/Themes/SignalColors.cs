namespace Content;

/// <summary>Colours that mean the same in every theme, so that a player reads a course at a glance.</summary>
public static class SignalColors
{
    /// <summary>Hurts or ends a run: spikes, saws, lava's edge.</summary>
    public static Color Danger { get; } = Color.Hex(0xFF3B30);

    /// <summary>Throws the rider up: trampolines and bumpers.</summary>
    public static Color Bounce { get; } = Color.Hex(0x2FB6FF);

    /// <summary>Speeds the rider up: boost pads and rings.</summary>
    public static Color Boost { get; } = Color.Hex(0xFFC52E);

    /// <summary>Gives way when hit: crates and glass.</summary>
    public static Color Breakable { get; } = Color.Hex(0xC9884E);
}
