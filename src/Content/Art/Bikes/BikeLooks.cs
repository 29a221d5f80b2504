namespace Content;

/// <summary>Every bike of the game, a recipe each: four bicycles and four motorbikes.</summary>
public static class BikeLooks
{
    /// <summary>A small, tough stunt bike with high bars and axle pegs.</summary>
    public static BikeLook Bmx { get; } =
        new("BMX", BikeKind.Bmx)
        {
            Paint = Color.Hex(0x27C0FF),
            Trim = Color.Hex(0xFFD23F),
            FrontRadius = 0.3f,
            BackRadius = 0.3f,
            TyreWidth = 0.05f,
            FrontAxle = 0.5f,
            BackAxle = -0.5f,
            Grip = new(0.3f, 1.1f, 0.3f),
            Feet = new(0, 0.33f, -0.02f),
            CrankLength = 0.15f,
        };

    /// <summary>An upright town bike with a step-through frame, mudguards, a rack and a basket.</summary>
    public static BikeLook City { get; } =
        new("City", BikeKind.City)
        {
            Paint = Color.Hex(0x58D6A8),
            Trim = Color.Hex(0xFFF4E0),
            FrontRadius = 0.36f,
            BackRadius = 0.36f,
            TyreWidth = 0.035f,
            FrontAxle = 0.6f,
            BackAxle = -0.58f,
            Grip = new(0.27f, 1.12f, 0.22f),
            Feet = new(0, 0.34f, 0f),
        };

    /// <summary>A light road racer with thin tyres and drop bars.</summary>
    public static BikeLook Racer { get; } =
        new("Racer", BikeKind.Racer)
        {
            Paint = Color.Hex(0xFF3B5C),
            Trim = Color.White,
            FrontRadius = 0.37f,
            BackRadius = 0.37f,
            TyreWidth = 0.024f,
            FrontAxle = 0.58f,
            BackAxle = -0.55f,
            Grip = new(0.2f, 1.05f, 0.27f),
            Feet = new(0, 0.36f, 0.02f),
        };

    /// <summary>A mountain bike with knobbly tyres, a sprung fork and wide flat bars.</summary>
    public static BikeLook Mountain { get; } =
        new("Mountain", BikeKind.Mountain)
        {
            Paint = Color.Hex(0xFF8A1E),
            Trim = Color.Hex(0x30343C),
            FrontRadius = 0.36f,
            BackRadius = 0.36f,
            TyreWidth = 0.055f,
            FrontAxle = 0.6f,
            BackAxle = -0.56f,
            Grip = new(0.33f, 1.08f, 0.3f),
            Feet = new(0, 0.35f, 0f),
        };

    /// <summary>A long, low cruiser with a raked fork, tall bars and a fat back tyre.</summary>
    public static BikeLook Chopper { get; } =
        new("Chopper", BikeKind.Chopper)
        {
            Paint = Color.Hex(0x8E4BFF),
            Trim = Color.Hex(0xFFD23F),
            FrontRadius = 0.34f,
            BackRadius = 0.4f,
            TyreWidth = 0.07f,
            FrontAxle = 0.8f,
            BackAxle = -0.64f,
            Grip = new(0.32f, 1.28f, 0.28f),
            Feet = new(0.22f, 0.4f, 0.2f),
        };

    /// <summary>A round little scooter with small wheels, a floorboard and a leg shield.</summary>
    public static BikeLook Scooter { get; } =
        new("Scooter", BikeKind.Scooter)
        {
            Paint = Color.Hex(0xFFC93C),
            Trim = Color.Hex(0xFFF4E0),
            FrontRadius = 0.25f,
            BackRadius = 0.25f,
            TyreWidth = 0.06f,
            FrontAxle = 0.55f,
            BackAxle = -0.5f,
            Grip = new(0.26f, 1.1f, 0.32f),
            Feet = new(0.12f, 0.36f, 0.05f),
        };

    /// <summary>A tall dirt bike with knobbly tyres, a beak mudguard and a number plate.</summary>
    public static BikeLook DirtBike { get; } =
        new("Dirt", BikeKind.DirtBike)
        {
            Paint = Color.Hex(0x7CD83A),
            Trim = Color.White,
            FrontRadius = 0.38f,
            BackRadius = 0.37f,
            TyreWidth = 0.07f,
            FrontAxle = 0.66f,
            BackAxle = -0.6f,
            Grip = new(0.34f, 1.14f, 0.3f),
            Feet = new(0.2f, 0.42f, -0.05f),
        };

    /// <summary>A sleek sports bike with a full fairing, a screen and low bars.</summary>
    public static BikeLook SportBike { get; } =
        new("Sport", BikeKind.SportBike)
        {
            Paint = Color.Hex(0x2E6BFF),
            Trim = Color.White,
            FrontRadius = 0.33f,
            BackRadius = 0.34f,
            TyreWidth = 0.08f,
            FrontAxle = 0.64f,
            BackAxle = -0.6f,
            Grip = new(0.24f, 1.05f, 0.29f),
            Feet = new(0.2f, 0.45f, -0.18f),
        };

    /// <summary>The bikes in the shop's order; the first is free.</summary>
    public static IReadOnlyList<BikeLook> All { get; } =
    [Bmx, City, Racer, Mountain, Chopper, Scooter, DirtBike, SportBike];
}
