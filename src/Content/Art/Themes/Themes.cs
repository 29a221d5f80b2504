namespace Content;

/// <summary>The look of each theme, each known from one screenshot.</summary>
public static class Themes
{
    /// <summary>Midday over rolling green hills.</summary>
    public static ThemeLook Meadow { get; } =
        new(
            "Meadow",
            new Sky
            {
                Zenith = Color.Hex(0x3E9CF4),
                Horizon = Color.Hex(0xD4F1FF),
                Nadir = Color.Hex(0x9BD47A),
                SunDirection = new Vector3(-0.4f, 0.8f, -0.45f).Unit,
                SunLight = Color.Hex(0xFFF1D6),
                SkyLight = Color.Hex(0xA8C8EC),
            },
            new Palette(
                Ground: Color.Hex(0x78CC4E),
                Track: Color.Hex(0xF3DFB4),
                Edge: Color.Hex(0xB98A5A),
                Leaf: Color.Hex(0x46B04A),
                Trunk: Color.Hex(0x9A6238),
                Rock: Color.Hex(0xA9A9B8),
                Flower: Color.Hex(0xFF6FA8),
                Far: Color.Hex(0x8ED07A)
            )
        );

    /// <summary>A smoky orange dusk over a sea of molten rock.</summary>
    public static ThemeLook Lava { get; } =
        new(
            "Lava",
            new Sky
            {
                Zenith = Color.Hex(0x3A1C4A),
                Horizon = Color.Hex(0xFF9A52),
                Nadir = Color.Hex(0x5A1A10),
                SunDirection = new Vector3(0.3f, 0.55f, -0.75f).Unit,
                SunLight = Color.Hex(0xFFC58A),
                SkyLight = Color.Hex(0xB0607A),
            },
            new Palette(
                Ground: Color.Hex(0x4A3A44),
                Track: Color.Hex(0x8C7B86),
                Edge: Color.Hex(0x2C2230),
                Leaf: Color.Hex(0x6E5A3A),
                Trunk: Color.Hex(0x3A2A2A),
                Rock: Color.Hex(0x3E3440),
                Flower: Color.Hex(0xFF5A1F),
                Far: Color.Hex(0x5B3344)
            )
        );

    /// <summary>A crisp snowy evening with a pale blue sky.</summary>
    public static ThemeLook Christmas { get; } =
        new(
            "Christmas",
            new Sky
            {
                Zenith = Color.Hex(0x2E4FA8),
                Horizon = Color.Hex(0xD8E6FF),
                Nadir = Color.Hex(0xEEF4FF),
                SunDirection = new Vector3(-0.5f, 0.5f, -0.7f).Unit,
                SunLight = Color.Hex(0xFFE6C8),
                SkyLight = Color.Hex(0xB4C8F4),
            },
            new Palette(
                Ground: Color.Hex(0xF4F8FF),
                Track: Color.Hex(0xCFE3F6),
                Edge: Color.Hex(0xE0383E),
                Leaf: Color.Hex(0x1F7A4C),
                Trunk: Color.Hex(0x7A4A2A),
                Rock: Color.Hex(0x9FB2C8),
                Flower: Color.Hex(0xE0383E),
                Far: Color.Hex(0xDCE8FA)
            )
        );

    /// <summary>A purple night under a big moon.</summary>
    public static ThemeLook Halloween { get; } =
        new(
            "Halloween",
            new Sky
            {
                Zenith = Color.Hex(0x1A1040),
                Horizon = Color.Hex(0x7A4AA8),
                Nadir = Color.Hex(0x24143A),
                SunDirection = new Vector3(0.45f, 0.6f, 0.65f).Unit,
                SunLight = Color.Hex(0xC8C8FF),
                SkyLight = Color.Hex(0x6A4A9A),
            },
            new Palette(
                Ground: Color.Hex(0x4E6A3A),
                Track: Color.Hex(0x8A7A9A),
                Edge: Color.Hex(0xFF8A1E),
                Leaf: Color.Hex(0x3A2A4A),
                Trunk: Color.Hex(0x3C2E36),
                Rock: Color.Hex(0x7A7890),
                Flower: Color.Hex(0xFF8A1E),
                Far: Color.Hex(0x3A2A5A)
            )
        );

    /// <summary>High above the clouds, for the floating courses.</summary>
    public static ThemeLook Sky { get; } =
        new(
            "Sky",
            new Sky
            {
                Zenith = Color.Hex(0x2F8CF0),
                Horizon = Color.Hex(0xE8F6FF),
                Nadir = Color.Hex(0xFFFFFF),
                SunDirection = new Vector3(-0.3f, 0.85f, -0.4f).Unit,
                SunLight = Color.Hex(0xFFF6E6),
                SkyLight = Color.Hex(0xB8D6F8),
            },
            new Palette(
                Ground: Color.Hex(0xFFFFFF),
                Track: Color.Hex(0xFFE3A8),
                Edge: Color.Hex(0x7AB8F0),
                Leaf: Color.Hex(0x5CC45A),
                Trunk: Color.Hex(0x9A6238),
                Rock: Color.Hex(0xB8B4C8),
                Flower: Color.Hex(0xFFD23F),
                Far: Color.Hex(0xF4FAFF)
            )
        );

    /// <summary>Every theme, for pickers and checks.</summary>
    public static IReadOnlyList<ThemeLook> All { get; } = [Meadow, Lava, Christmas, Halloween, Sky];
}
