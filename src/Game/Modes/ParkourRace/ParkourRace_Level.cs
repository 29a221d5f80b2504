namespace Game;

/// <summary>
/// The root of a stage level: it numbers the level's checkpoints in hierarchy order and makes them the current world's.
/// The first is the start, the last the finish.
/// </summary>
public sealed class ParkourRace_Level : MonoCached
{
    /// <summary>The level's sky, which it brings with it.</summary>
    [Content]
    internal Sky? _sky;

    private Checkpoint[] _checkpoints = [];

    public Checkpoint[] Checkpoints => _checkpoints;

    protected override void OnCreate()
    {
        _checkpoints = [.. SceneObject.GetAllInChildren<Checkpoint>()];
        for (var i = 0; i < _checkpoints.Length; i++)
            _checkpoints[i].ID = i;
        GlobalWorldCheckpoint.Checkpoints = _checkpoints;
        if (_sky is not null)
            Sky.Current = _sky;
    }

    /// <summary>The checkpoint at an index clamped into the level's; the level must have one.</summary>
    public Checkpoint GetCheckpoint(int index) => _checkpoints.GetClamp(index);
}
