namespace Content;

/// <summary>
/// A recipe for a bike. Points are in metres from the bike's origin on the ground between the wheels, facing +z;
/// the seat is always at <see cref="RiderRig.SeatPoint"/>, so every rider fits every bike.
/// </summary>
public sealed record BikeLook(string Name, BikeKind Kind)
{
    public BikeType Type => Kind >= BikeKind.Chopper ? BikeType.Motorbike : BikeType.Bicycle;

    /// <summary>The frame's paint, which a skin's tint multiplies.</summary>
    public Color Paint { get; init; } = Color.Hex(0xFF4A3D);
    public Color Trim { get; init; } = Color.Hex(0xF4F4F4);
    public Color Tyre { get; init; } = Color.Hex(0x2E2C36);

    /// <summary>Outer radius of each tyre.</summary>
    public float FrontRadius { get; init; } = 0.34f;
    public float BackRadius { get; init; } = 0.34f;

    /// <summary>Radius of the tyre's tube.</summary>
    public float TyreWidth { get; init; } = 0.04f;

    public float FrontAxle { get; init; } = 0.58f;
    public float BackAxle { get; init; } = -0.56f;

    /// <summary>The right grip; the left one is mirrored.</summary>
    public Vector3 Grip { get; init; } = new(0.28f, 1.08f, 0.3f);

    /// <summary>The crank's axle on a bicycle, or the right foot peg on a motorbike.</summary>
    public Vector3 Feet { get; init; } = new(0f, 0.34f, 0f);

    /// <summary>From the crank's axle to each pedal.</summary>
    public float CrankLength { get; init; } = 0.16f;
}
