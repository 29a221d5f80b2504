namespace Content;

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
