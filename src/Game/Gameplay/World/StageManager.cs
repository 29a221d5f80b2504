namespace Game;

/// <summary>
/// The world scene's record of how its stages and checkpoints were laid out. The running game reads only the
/// checkpoints, which it hands to the current-world record when it is enabled.
/// </summary>
public sealed class StageManager : MonoSingleton<StageManager>
{
    [Content]
    internal WorldConfig? _config;

    [Content]
    internal Checkpoint[] _checkpoints = [];

    [Content]
    internal Stage[] _stages = [];

    [Content]
    internal Template? _checkpointPrefab;

    [Content]
    internal Template[] _stagePrefabs = [];

    [Content]
    internal Turn[] _turns = [];

    /// <summary>Names of the stages that the world was assembled from.</summary>
    [Content]
    internal List<string> _cachedStages = [];

    [Content]
    internal bool _enabledWallCheckpointLast = true;

    public static Checkpoint[]? Checkpoints => instance?._checkpoints;

    public static Stage[]? Stages => instance?._stages;

    protected override bool _dontDestroyOnLoad => false;

    protected override void OnEnable() => GlobalWorldCheckpoint.Checkpoints = _checkpoints;

    /// <summary>Where the assembled world turns: after which stage, and which way.</summary>
    public sealed class Turn
    {
        internal int _index;
        internal Direction3D _direction;

        public int index => _index;

        public Direction3D direction => _direction;
    }
}
