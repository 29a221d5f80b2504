namespace Content;

/// <summary>Pedalled or motor-driven; a motorbike has foot pegs in place of a turning crank.</summary>
public enum BikeType
{
    Bicycle,
    Motorbike,
}
