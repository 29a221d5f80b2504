namespace Engine;

/// <summary>The backdrop of a scene and the light that it gives.</summary>
public sealed class Sky : Asset
{
    /// <summary>The sky that cameras draw now.</summary>
    public static Sky Current { get; set; } = new();

    public Color Zenith { get; init; } = Color.Hex(0x3F9BF5);

    /// <summary>Also the colour of the fog that hides the far clip.</summary>
    public Color Horizon { get; init; } = Color.Hex(0xCDEEFF);

    public Color Nadir { get; init; } = Color.Hex(0x8FC8F0);

    /// <summary>From the ground toward the sun.</summary>
    public Vector3 SunDirection { get; init; } = new Vector3(-0.35f, 0.85f, -0.4f).Unit;

    public Color SunLight { get; init; } = Color.Hex(0xFFF4DC);
    public Color SkyLight { get; init; } = Color.Hex(0xA9C4E8);
}
