namespace Game;

/// <summary>The two tabs of the skin shop. Stored as numbers.</summary>
public enum ShopTabType
{
    Bike = 0,
    Character = 1,
}
