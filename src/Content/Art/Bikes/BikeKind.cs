namespace Content;

/// <summary>The frame that a bike look is built on.</summary>
public enum BikeKind
{
    Bmx,
    City,
    Racer,
    Mountain,
    Chopper,
    Scooter,
    DirtBike,
    SportBike,
}
