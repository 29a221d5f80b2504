namespace Content;

/// <summary>The sky, light and palette of each world, each world its own.</summary>
public static class WorldLooks
{
    /// <summary>A bright spring midday over green hills: the first world, the easiest to read.</summary>
    public static ThemeLook SunnyMeadow => Themes.Meadow with { Name = "Sunny Meadow" };

    /// <summary>A soft pink morning among blossom trees.</summary>
    public static ThemeLook BlossomValley { get; } =
        new(
            "Blossom Valley",
            new Sky
            {
                Zenith = Color.Hex(0x5AA8F0),
                Horizon = Color.Hex(0xFFE1EC),
                Nadir = Color.Hex(0xB6E38E),
                SunDirection = new Vector3(0.45f, 0.7f, -0.55f).Unit,
                SunLight = Color.Hex(0xFFEEDD),
                SkyLight = Color.Hex(0xC8B8E8),
            },
            new Palette(
                Ground: Color.Hex(0x8ED65A),
                Track: Color.Hex(0xFFE4EE),
                Edge: Color.Hex(0xC0709A),
                Leaf: Color.Hex(0xFF9CC2),
                Trunk: Color.Hex(0x8A5A44),
                Rock: Color.Hex(0xBFB4D6),
                Flower: Color.Hex(0xFFD23F),
                Far: Color.Hex(0xA7DC86)
            )
        );

    /// <summary>Hot sand and turquoise water under a high sun.</summary>
    public static ThemeLook PalmBeach { get; } =
        new(
            "Palm Beach",
            new Sky
            {
                Zenith = Color.Hex(0x1E9BE8),
                Horizon = Color.Hex(0xC8F6FF),
                Nadir = Color.Hex(0x2ED3D0),
                SunDirection = new Vector3(-0.2f, 0.9f, -0.35f).Unit,
                SunLight = Color.Hex(0xFFF6E0),
                SkyLight = Color.Hex(0x9CD8F0),
            },
            new Palette(
                Ground: Color.Hex(0xF7D98B),
                Track: Color.Hex(0xFFF1CC),
                Edge: Color.Hex(0x1FA6B8),
                Leaf: Color.Hex(0x2FBF5A),
                Trunk: Color.Hex(0xB07A45),
                Rock: Color.Hex(0xE0B878),
                Flower: Color.Hex(0xFF5C7A),
                Far: Color.Hex(0x3FD8D0)
            )
        );

    /// <summary>High above the clouds, on islands that float in the sun.</summary>
    public static ThemeLook CloudKingdom => Themes.Sky with { Name = "Cloud Kingdom" };

    /// <summary>An orange dusk over a sea of molten rock.</summary>
    public static ThemeLook MagmaFalls => Themes.Lava with { Name = "Magma Falls" };

    /// <summary>A deep red night at the foot of a roaring volcano.</summary>
    public static ThemeLook EmberPeak { get; } =
        new(
            "Ember Peak",
            new Sky
            {
                Zenith = Color.Hex(0x1E0E2E),
                Horizon = Color.Hex(0xE0482A),
                Nadir = Color.Hex(0x3A0A08),
                SunDirection = new Vector3(-0.4f, 0.6f, 0.7f).Unit,
                SunLight = Color.Hex(0xFFB07A),
                SkyLight = Color.Hex(0x9A4A6A),
            },
            new Palette(
                Ground: Color.Hex(0x3A3036),
                Track: Color.Hex(0xA99AA0),
                Edge: Color.Hex(0x26202A),
                Leaf: Color.Hex(0x5A4A34),
                Trunk: Color.Hex(0x2E2222),
                Rock: Color.Hex(0x332C36),
                Flower: Color.Hex(0xFF7A2A),
                Far: Color.Hex(0x4A2436)
            )
        );

    /// <summary>A snowy evening of candy canes and lit pines.</summary>
    public static ThemeLook CandyCaneLane => Themes.Christmas with { Name = "Candy Cane Lane" };

    /// <summary>A bright icy morning high in the snowy mountains.</summary>
    public static ThemeLook FrostySummit { get; } =
        new(
            "Frosty Summit",
            new Sky
            {
                Zenith = Color.Hex(0x3C8CE8),
                Horizon = Color.Hex(0xEAF6FF),
                Nadir = Color.Hex(0xF4FAFF),
                SunDirection = new Vector3(0.35f, 0.75f, -0.55f).Unit,
                SunLight = Color.Hex(0xFFFAF0),
                SkyLight = Color.Hex(0xBCD8F8),
            },
            new Palette(
                Ground: Color.Hex(0xFFFFFF),
                Track: Color.Hex(0xBFE6FF),
                Edge: Color.Hex(0x2F6FD0),
                Leaf: Color.Hex(0x2A8C5C),
                Trunk: Color.Hex(0x6A4A34),
                Rock: Color.Hex(0xA8C0DC),
                Flower: Color.Hex(0x35C0FF),
                Far: Color.Hex(0xE4F0FF)
            )
        );

    /// <summary>A purple night of grinning pumpkins under a big moon.</summary>
    public static ThemeLook PumpkinHollow => Themes.Halloween with { Name = "Pumpkin Hollow" };

    /// <summary>A green, misty night among crooked trees and old graves.</summary>
    public static ThemeLook SpookyWoods { get; } =
        new(
            "Spooky Woods",
            new Sky
            {
                Zenith = Color.Hex(0x0E1A2A),
                Horizon = Color.Hex(0x4A9A7A),
                Nadir = Color.Hex(0x142A22),
                SunDirection = new Vector3(-0.5f, 0.55f, 0.65f).Unit,
                SunLight = Color.Hex(0xD8F0E0),
                SkyLight = Color.Hex(0x4A7A8A),
            },
            new Palette(
                Ground: Color.Hex(0x3E5E3A),
                Track: Color.Hex(0xA8B89A),
                Edge: Color.Hex(0x9A5AE0),
                Leaf: Color.Hex(0x2A3A2E),
                Trunk: Color.Hex(0x3A3030),
                Rock: Color.Hex(0x8A9098),
                Flower: Color.Hex(0xB46AFF),
                Far: Color.Hex(0x22403A)
            )
        );
}
