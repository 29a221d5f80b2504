using Game;

namespace Content;

/// <summary>The character skins, one for each rider look, in the shop's order. The first few are owned from the start.</summary>
public static class CharacterCatalogue
{
    public static IReadOnlyList<CharacterConfig> Configs { get; } = [.. RiderLooks.All.Select(Config)];

    /// <summary>How many riders, from the first, every player owns from the start.</summary>
    public const int FreeCount = 3;

    /// <summary>Pixels across a shop card's picture and an avatar.</summary>
    private const int ThumbnailSize = 256;

    private const int AvatarSize = 128;

    /// <summary>Share of a rider's height, from the top, in its picture: the knees up, so that a card shows it large.</summary>
    private const float ThumbnailKeepsTop = 0.72f;

    private static CharacterConfig Config(RiderLook look, int id)
    {
        var skin = RiderSkins.Template(look);
        return new()
        {
            Name = look.Name,
            ID = id,
            Thumbnail = Portraits.Of(
                skin,
                Portraits.FrontView,
                ThumbnailSize,
                ThumbnailSize,
                ThumbnailKeepsTop
            ),
            Avatar = Portraits.Of(skin, Portraits.FrontView, RiderRig.Head, AvatarSize),
            Prefab = skin,
            UnlockType = id < FreeCount ? UnlockType.Free : UnlockType.Reward,
        };
    }
}
