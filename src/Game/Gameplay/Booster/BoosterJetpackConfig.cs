namespace Game;

/// <summary>How the jetpack flies and for how long.</summary>
public sealed class BoosterJetpackConfig
{
    public float TimeInSeconds = 30f;

    /// <summary>Metres by which the flight corridor is widened on each side.</summary>
    public float RoadExpandMeter = 4f;

    /// <summary>Metres per second upward while the launch button is held.</summary>
    public float GasVelocity = 2f;

    /// <summary>Shown by the reward popup.</summary>
    public Sprite? Icon;
}
