namespace Game;

/// <summary>One bike skin of the catalogue: its model, tint, trail and how it is unlocked.</summary>
public sealed class BikeConfig : Asset
{
    /// <summary>The key of the skin in the catalogue and in the saved selection.</summary>
    public int ID;

    public BikeType Type = BikeType.Bicycle;
    public Sprite? Thumbnail;

    /// <summary>The skin's model; it carries the skin component.</summary>
    public Template? Prefab;

    /// <summary>Tints the skin's paint.</summary>
    public Color Color = Color.White;

    public UnlockType UnlockType = UnlockType.Reward;

    /// <summary>Null for a bike without a trail.</summary>
    public Template? Trail;
}
