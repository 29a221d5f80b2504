namespace Vessa;

/// <summary>
/// The pools of the whole run, keyed by template. Idle copies of pools that are not kept across scenes are forgotten
/// at each change of the active scene.
/// </summary>
public static class PoolPrefabGlobal
{
    private static readonly Dictionary<Template, PoolPrefab> _poolLookup = [];
    private static bool s_isInitialized;

    /// <summary>A start-up step: listens for changes of the active scene. The first pool asked for calls it too; later calls do nothing.</summary>
    public static void Init()
    {
        if (s_isInitialized || MonoCallback.instance is not { } hub)
            return;
        s_isInitialized = true;
        hub.eventActiveSceneChanged += OnActiveSceneChanged;
    }

    /// <summary>Builds a pool for each config whose template has none yet, in order.</summary>
    public static void Construct(PoolPrefabConfig[] configs)
    {
        foreach (var config in configs)
            GetPool(config);
    }

    public static PoolPrefab GetPool(PoolPrefabConfig config)
    {
        Init();
        if (!_poolLookup.TryGetValue(config.prefab, out var pool))
            _poolLookup.Add(config.prefab, pool = new PoolPrefab(config));
        return pool;
    }

    public static PoolPrefab GetPool(Template template)
    {
        Init();
        if (!_poolLookup.TryGetValue(template, out var pool))
            _poolLookup.Add(template, pool = new PoolPrefab(template));
        return pool;
    }

    public static SceneObject Get(PoolPrefabConfig config) => GetPool(config).Get();

    public static SceneObject Get(Template template) => GetPool(template).Get();

    public static void Release(PoolPrefabConfig config, SceneObject instance) =>
        GetPool(config).Release(instance);

    public static void Release(Template template, SceneObject instance) =>
        GetPool(template).Release(instance);

    /// <summary>Forgets the idle copies of every pool that is not kept across scenes; the pools stay.</summary>
    public static void Clean()
    {
        foreach (var pool in _poolLookup.Values)
        {
            if (pool.Config is not { dontDestroyOnLoad: true })
                pool.Clear();
        }
    }

    private static void OnActiveSceneChanged(Scene previous, Scene next) => Clean();
}
