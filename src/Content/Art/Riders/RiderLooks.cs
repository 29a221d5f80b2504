namespace Content;

/// <summary>Every rider of the game, a recipe each. Shapes tell them apart before colours do.</summary>
public static class RiderLooks
{
    /// <summary>A round little kid in a bike helmet, with rosy cheeks.</summary>
    public static RiderLook Sunny { get; } =
        new("Sunny")
        {
            Top = Color.Hex(0xFFB020),
            Bottom = Color.Hex(0x2F6FDE),
            Shoes = Color.Hex(0xE23A3A),
            Accent = Color.Hex(0x2FC46B),
            Torso = TorsoShape.Round,
            Hat = Headwear.BikeHelmet,
            Extras = RiderExtras.Cheeks,
            HeadSize = 1.15f,
            Bulk = 1.15f,
            ShortSleeves = true,
        };

    /// <summary>A tall, thin teenager with a long neck and a bobble hat.</summary>
    public static RiderLook Stretch { get; } =
        new("Stretch")
        {
            Skin = Color.Hex(0xC98B62),
            Hands = Color.Hex(0xC98B62),
            Top = Color.Hex(0x8E5BE8),
            Bottom = Color.Hex(0x3A3A50),
            Shoes = Color.Hex(0xF4F4F4),
            Accent = Color.Hex(0xFF7A3D),
            Trim = Color.Hex(0xFFE26A),
            Torso = TorsoShape.Slim,
            Head = HeadShape.Egg,
            Face = FaceStyle.Grin,
            Hat = Headwear.Beanie,
            Extras = RiderExtras.Scarf,
            Bulk = 0.75f,
            Neck = 0.08f,
            HeadSize = 0.95f,
        };

    /// <summary>A boxy robot with screen eyes and a glowing antenna.</summary>
    public static RiderLook Bolt { get; } =
        new("Bolt")
        {
            Skin = Color.Hex(0xC4CCD8),
            Hands = Color.Hex(0x707A8A),
            Top = Color.Hex(0xC4CCD8),
            Bottom = Color.Hex(0x707A8A),
            Shoes = Color.Hex(0x3A404C),
            Accent = Color.Hex(0xFF4FD8),
            Trim = Color.Hex(0x39C2FF),
            Torso = TorsoShape.Boxy,
            Head = HeadShape.Boxy,
            Face = FaceStyle.Robot,
            Hat = Headwear.Antenna,
            Extras = RiderExtras.ShoulderPads,
        };

    /// <summary>A cat with ears, whiskers and a curling tail.</summary>
    public static RiderLook Whiskers { get; } =
        new("Whiskers")
        {
            Skin = Color.Hex(0xFFB25A),
            Hands = Color.Hex(0xFFF0DC),
            Hair = Color.Hex(0xFF9A3A),
            Top = Color.Hex(0xFFB25A),
            Bottom = Color.Hex(0xFFF0DC),
            Shoes = Color.Hex(0xFFF0DC),
            Trim = Color.Hex(0xFF6FA8),
            Torso = TorsoShape.Round,
            Face = FaceStyle.Cat,
            Hat = Headwear.CatEars,
            Extras = RiderExtras.Tail | RiderExtras.Cheeks,
            HeadSize = 1.3f,
            Bulk = 0.95f,
        };

    /// <summary>A knight in a bucket helmet with a red plume, and a cape.</summary>
    public static RiderLook SirPedal { get; } =
        new("Sir Pedal")
        {
            Top = Color.Hex(0x9AA4B4),
            Bottom = Color.Hex(0x6A7484),
            Shoes = Color.Hex(0x4A5260),
            Hands = Color.Hex(0x9AA4B4),
            Accent = Color.Hex(0xE0303A),
            Trim = Color.Hex(0xFFCB3D),
            Torso = TorsoShape.Boxy,
            Hat = Headwear.KnightHelmet,
            Extras = RiderExtras.Cape | RiderExtras.ShoulderPads | RiderExtras.Belt,
            Bulk = 1.1f,
        };

    /// <summary>An astronaut in a white suit, a glass bubble and a backpack.</summary>
    public static RiderLook Cosmo { get; } =
        new("Cosmo")
        {
            Skin = Color.Hex(0x8A5A3C),
            Top = Color.White,
            Bottom = Color.White,
            Shoes = Color.Hex(0x5A6478),
            Hands = Color.Hex(0xFF8A2A),
            Accent = Color.Hex(0xFF8A2A),
            Trim = Color.Hex(0xE4E8F0),
            Torso = TorsoShape.Round,
            Hat = Headwear.SpaceBubble,
            Extras = RiderExtras.Backpack | RiderExtras.Cheeks,
            Bulk = 1.2f,
        };

    /// <summary>A pirate with a three-cornered hat, an eye patch and a striped shirt.</summary>
    public static RiderLook Captain { get; } =
        new("Captain")
        {
            Top = Color.Hex(0xD8283A),
            Bottom = Color.Hex(0x2A2A3A),
            Shoes = Color.Hex(0x5A3A20),
            Hair = Color.Hex(0x3A2010),
            Accent = Color.Hex(0x26222E),
            Trim = Color.White,
            Torso = TorsoShape.Round,
            Face = FaceStyle.Grin,
            Hat = Headwear.PirateHat,
            Extras = RiderExtras.EyePatch | RiderExtras.Stripes | RiderExtras.Belt | RiderExtras.Moustache,
        };

    /// <summary>A chef in a puffy hat and an apron, with a fine moustache.</summary>
    public static RiderLook Chef { get; } =
        new("Chef")
        {
            Skin = Color.Hex(0xF2C09A),
            Hands = Color.Hex(0xF2C09A),
            Top = Color.White,
            Bottom = Color.Hex(0x3A3A44),
            Shoes = Color.Hex(0x2A2A30),
            Hair = Color.Hex(0x2A1A10),
            Trim = Color.White,
            Accent = Color.Hex(0xE03A3A),
            Torso = TorsoShape.Round,
            Hat = Headwear.ChefHat,
            Extras = RiderExtras.Moustache | RiderExtras.Apron | RiderExtras.Scarf | RiderExtras.Cheeks,
            Bulk = 1.25f,
        };

    /// <summary>A ninja in a dark hood with a red headband, only the eyes showing.</summary>
    public static RiderLook Shadow { get; } =
        new("Shadow")
        {
            Top = Color.Hex(0x2C2A40),
            Bottom = Color.Hex(0x2C2A40),
            Shoes = Color.Hex(0x1A1A24),
            Hands = Color.Hex(0x2C2A40),
            Accent = Color.Hex(0x2C2A40),
            Trim = Color.Hex(0xE0283A),
            Torso = TorsoShape.Slim,
            Face = FaceStyle.Masked,
            Hat = Headwear.NinjaHood,
            Extras = RiderExtras.Belt | RiderExtras.Scarf,
            Bulk = 0.8f,
        };

    /// <summary>A princess in a flared dress with a golden crown and long hair.</summary>
    public static RiderLook Rosie { get; } =
        new("Rosie")
        {
            Top = Color.Hex(0xFF7AC0),
            Bottom = Color.Hex(0xFF9AD0),
            Shoes = Color.Hex(0xFFCB3D),
            Hair = Color.Hex(0xFFD45A),
            Trim = Color.White,
            Torso = TorsoShape.Dress,
            Hat = Headwear.Crown,
            Extras = RiderExtras.LongHair | RiderExtras.Cheeks,
            HeadSize = 1.05f,
            ShortSleeves = true,
        };

    /// <summary>A green zombie in torn clothes, for Halloween.</summary>
    public static RiderLook Zed { get; } =
        new("Zed")
        {
            Skin = Color.Hex(0x9CD27A),
            Hands = Color.Hex(0x9CD27A),
            Hair = Color.Hex(0x3A4A2A),
            Top = Color.Hex(0x7A5AA0),
            Bottom = Color.Hex(0x5A4A3A),
            Shoes = Color.Hex(0x3A3030),
            Trim = Color.Hex(0x8A8A7A),
            Torso = TorsoShape.Slim,
            Head = HeadShape.Egg,
            Face = FaceStyle.Zombie,
            Hat = Headwear.MessyHair,
            ShortSleeves = true,
            Bulk = 0.8f,
            Neck = 0.05f,
            HeadSize = 0.9f,
        };

    /// <summary>A snowman of stacked snowballs, with a top hat and a scarf, for Christmas.</summary>
    public static RiderLook Frosty { get; } =
        new("Frosty")
        {
            Skin = Color.Hex(0xF8FBFF),
            Top = Color.Hex(0xF8FBFF),
            Bottom = Color.Hex(0xF8FBFF),
            Hands = Color.Hex(0xE0383E),
            Shoes = Color.Hex(0x2A2A34),
            Accent = Color.Hex(0xE0383E),
            Trim = Color.Hex(0xE0383E),
            Torso = TorsoShape.Snowballs,
            Face = FaceStyle.Snowman,
            Hat = Headwear.TopHat,
            Extras = RiderExtras.Scarf,
            HeadSize = 1.05f,
            Bulk = 1.1f,
        };

    /// <summary>A punk with a pink mohawk, a studded jacket and a grin.</summary>
    public static RiderLook Riff { get; } =
        new("Riff")
        {
            Skin = Color.Hex(0xFFE0C8),
            Hands = Color.Hex(0x26222E),
            Hair = Color.Hex(0xFF3FA8),
            Top = Color.Hex(0x26222E),
            Bottom = Color.Hex(0x3A5AA8),
            Shoes = Color.Hex(0xE0283A),
            Trim = Color.Hex(0xF4F4F4),
            Torso = TorsoShape.Slim,
            Face = FaceStyle.Grin,
            Hat = Headwear.Mohawk,
            Extras = RiderExtras.Spikes | RiderExtras.Belt,
            Bulk = 0.85f,
            HeadSize = 1.05f,
        };

    /// <summary>The riders in the shop's order; the first is free.</summary>
    public static IReadOnlyList<RiderLook> All { get; } =
    [Sunny, Stretch, Bolt, Whiskers, SirPedal, Cosmo, Captain, Chef, Shadow, Rosie, Zed, Frosty, Riff];
}
