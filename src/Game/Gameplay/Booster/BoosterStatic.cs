namespace Game;

/// <summary>Jetpack state that every rider and mode reads.</summary>
public static class BoosterStatic
{
    /// <summary>The player's jetpack is running.</summary>
    public static bool JetpackActived;
}
