namespace Playtest;

/// <summary>Where a playtest begins: the game as it ships, on a data folder of its own.</summary>
public static class Launch
{
    /// <summary>
    /// The game as a player who has never played it sees it, headless, with a seeded random source, at a frame rate.
    /// </summary>
    public static GameSession Fresh(int seed = 1, float frameRate = 60f) => new(seed, frameRate);
}
