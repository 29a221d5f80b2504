namespace Game;

/// <summary>The kind of a bike skin.</summary>
public enum BikeType
{
    Bicycle = 0,
    MotoBike = 1,
}
