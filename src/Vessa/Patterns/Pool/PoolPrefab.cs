namespace Vessa;

/// <summary>
/// Copies of one template, shown when taken and hidden when put back. A copy put back beyond the idle limit stays
/// hidden outside the pool.
/// </summary>
public sealed class PoolPrefab : Pool<SceneObject>
{
    private const int BareCapacity = 10;
    private const int BareMaxIdle = 10000;

    private readonly PoolPrefabConfig? _config;

    public PoolPrefab(Template template)
        : base(() => template.Instantiate(), BareCapacity, BareMaxIdle)
    {
        OnGet = Show;
        OnRelease = Hide;
    }

    /// <summary>Makes <see cref="PoolPrefabConfig.spawnAtStart"/> copies at once and keeps them idle.</summary>
    public PoolPrefab(PoolPrefabConfig config)
        : base(() => CreateFrom(config), config.spawnCapacity, config.spawnCapacityMax)
    {
        OnGet = Show;
        OnRelease = Hide;
        var spawned = new SceneObject[Math.Max(config.spawnAtStart, 0)];
        for (var i = 0; i < spawned.Length; i++)
            spawned[i] = Get();
        foreach (var copy in spawned)
            Release(copy);
        _config = config;
    }

    /// <summary>Null for a pool made from a bare template.</summary>
    public PoolPrefabConfig? Config => _config;

    private static SceneObject CreateFrom(PoolPrefabConfig config)
    {
        var copy = config.prefab.Instantiate();
        if (config.dontDestroyOnLoad)
            copy.KeepAcrossScenes();
        return copy;
    }

    private static void Show(SceneObject copy) => copy.Show();

    private static void Hide(SceneObject copy) => copy.Hide();
}
