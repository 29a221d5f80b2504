namespace Game;

/// <summary>
/// What a designer lays a Dropper level out from: its stages in order, their checkpoints, and where the way turns.
/// The game plays the level as laid out and reads none of it.
/// </summary>
public sealed class Dropper_StageManager : MonoCached
{
    [Content]
    internal WorldConfig? _config;

    [Content]
    internal Checkpoint[] _checkpoints = [];

    [Content]
    internal Dropper_Stage[] _stages = [];

    [Content]
    internal Template? _checkpointPrefab;

    [Content]
    internal Template[] _stagePrefabs = [];

    [Content]
    internal Turn[] _turns = [];

    [Content]
    internal List<string> _cachedStages = [];

    [Content]
    internal bool _enabledWallCheckpointLast = true;

    /// <summary>Where the way turns: after the stage of an index, toward a direction.</summary>
    public sealed class Turn
    {
        [Content]
        internal int _index;

        [Content]
        internal Direction3D _direction;

        public int index => _index;

        public Direction3D direction => _direction;
    }
}
