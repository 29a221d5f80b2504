namespace Game;

/// <summary>The boosters a player can start.</summary>
public enum BoosterType
{
    Jetpack = 0,
}
