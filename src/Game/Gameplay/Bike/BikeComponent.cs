namespace Game.Bike;

/// <summary>A spare base for bike parts: finds the bike on its object or above it.</summary>
public abstract class BikeComponent : MonoCached
{
    private IBike? _bike;

    public IBike? Bike => _bike ??= Get<IBike>() ?? GetInParents<IBike>();
}
