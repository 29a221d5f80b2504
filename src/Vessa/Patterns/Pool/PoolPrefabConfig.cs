namespace Vessa;

/// <summary>How the pool of one template is built: what it copies, how many it makes at once and keeps idle.</summary>
public sealed class PoolPrefabConfig : Asset
{
    /// <summary>Also the pool's key.</summary>
    [Content]
    internal Template? _prefab;

    /// <summary>Whether the copies survive scene loads.</summary>
    [Content]
    internal bool _dontDestroyOnLoad;

    /// <summary>Copies made, and put back idle, when the pool is built.</summary>
    [Content]
    internal int _spawnAtStart;

    [Content]
    internal int _spawnCapacity = 10;

    /// <summary>The most idle copies kept.</summary>
    [Content]
    internal int _spawnCapacityMax = 1000;

    public Template prefab => _prefab ?? throw new InvalidOperationException($"{Name} names no template.");
    public bool dontDestroyOnLoad => _dontDestroyOnLoad;
    public int spawnAtStart => _spawnAtStart;
    public int spawnCapacity => _spawnCapacity;
    public int spawnCapacityMax => _spawnCapacityMax;
}
