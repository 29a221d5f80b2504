namespace Game;

/// <summary>Loads the stage levels of a race level under itself.</summary>
public sealed class ParkourRace_LevelConstructor : MonoCached
{
    [Content]
    internal AIWaypointManager? _waypointManager;

    public AIWaypointManager? WaypointManager =>
        _waypointManager.Exists() ? _waypointManager : _waypointManager = Get<AIWaypointManager>();

    /// <summary>
    /// Makes the level of a stage of the race level at an index (both wrapped or clamped into their lists) and makes
    /// it the tournament's level.
    /// </summary>
    public async Task<SceneObject> LoadLevelAsync(int index, int tournament)
    {
        var config = FactoryParkourRace.Get(index);
        if (config.Tournaments.Count == 0)
            throw new InvalidOperationException($"The race level {index} has no stage levels.");
        var level = await config.Tournaments.GetClamp(tournament).InstantiateAsync(Transform);
        ParkourRace_Static.Level = level.Require<ParkourRace_Level>();
        return level;
    }
}
