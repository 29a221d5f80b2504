namespace Content;

/// <summary>What a rider wears on the head, hair styles and ears included.</summary>
public enum Headwear
{
    None,
    BikeHelmet,
    Beanie,
    Antenna,
    CatEars,
    KnightHelmet,
    SpaceBubble,
    PirateHat,
    ChefHat,
    NinjaHood,
    Crown,
    MessyHair,
    TopHat,
    Mohawk,
}
