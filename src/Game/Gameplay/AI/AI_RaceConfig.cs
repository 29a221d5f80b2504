namespace Game;

/// <summary>One group of bots of a race level: their speed type and how many there are.</summary>
public sealed class AI_RaceConfig
{
    /// <summary>Picks the bots' top speed from the race settings.</summary>
    public int Type = 1;

    public int Count;
}
