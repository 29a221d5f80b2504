namespace Game;

/// <summary>Jetpack state that every rider and mode reads.</summary>
public static class BoosterStatic
{
    /// <summary>The player's jetpack is running.</summary>
    public static readonly CValue<bool> JetpackActived = new(false);

    /// <summary>
    /// The flight corridor of the current world, already widened: x its lowest x, y its top, z its highest x, in
    /// metres. Zero while no corridor is published.
    /// </summary>
    public static Vector3 JetpackRoad;
}
