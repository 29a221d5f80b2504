using Game;

namespace Content;

/// <summary>The bike skins, one for each bike look, in the shop's order. The first few are owned from the start.</summary>
public static class BikeCatalogue
{
    /// <summary>The trail of each look that leaves one; the others ride clean.</summary>
    private static readonly Dictionary<BikeKind, Template> s_trails = new()
    {
        [BikeKind.Racer] = BikeTrails.Sparkles,
        [BikeKind.Mountain] = BikeTrails.Bubbles,
        [BikeKind.Chopper] = BikeTrails.Embers,
        [BikeKind.DirtBike] = BikeTrails.Embers,
        [BikeKind.SportBike] = BikeTrails.Rainbow,
    };

    public static IReadOnlyList<Game.BikeConfig> Configs { get; } = [.. BikeLooks.All.Select(Config)];

    /// <summary>How many bikes, from the first, every player owns from the start.</summary>
    public const int FreeCount = 2;

    /// <summary>Pixels of a shop card's picture, wide as the card is, since a bike seen from the side is long and low.</summary>
    private const int ThumbnailWidth = 320;

    private const int ThumbnailHeight = 232;

    private static Game.BikeConfig Config(BikeLook look, int id)
    {
        var skin = BikeSkins.Template(look);
        return new()
        {
            Name = look.Name,
            ID = id,
            Type = look.Type == BikeType.Motorbike ? Game.BikeType.MotoBike : Game.BikeType.Bicycle,
            Thumbnail = Portraits.Of(skin, Portraits.SideView, ThumbnailWidth, ThumbnailHeight),
            Prefab = skin,
            // The looks carry their own paint, which a white tint keeps.
            Color = Color.White,
            UnlockType = id < FreeCount ? UnlockType.Free : UnlockType.Reward,
            Trail = s_trails.GetValueOrDefault(look.Kind),
        };
    }
}
