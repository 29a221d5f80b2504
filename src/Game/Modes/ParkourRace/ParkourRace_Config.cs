namespace Game;

/// <summary>One race level: which bots race, and the level of each of the tournament's stages.</summary>
public sealed class ParkourRace_Config : Asset
{
    public List<AI_RaceConfig> ListAI = [];

    /// <summary>The stage levels, one per stage in order.</summary>
    public List<AssetReference> Tournaments = [];

    [Content]
    internal int _checkpointCount;

    public int CheckpointCount
    {
        get => _checkpointCount;
        set => _checkpointCount = value;
    }
}
