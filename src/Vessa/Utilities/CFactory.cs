namespace Vessa;

/// <summary>
/// The framework's settings: the scene transition's timings and its loader, and the pool of damage numbers. Until
/// content registers the asset, the code defaults apply, with a plain black fade as the loader and no pool.
/// </summary>
public sealed class CFactory : ScriptableObjectSingleton<CFactory>
{
    private static readonly CFactory s_codeDefaults = new();

    [Content]
    internal float _sceneLoaderFadeInDuration = 0.2f; // seconds

    /// <summary>Seconds that the loading takes at least, after the fade-in.</summary>
    [Content]
    internal float _sceneLoaderLoadDuration = 0.1f;

    [Content]
    internal float _sceneLoaderFadeOutDuration = 0.2f; // seconds

    /// <summary>Null for scene changes without a fade.</summary>
    [Content]
    internal Template? _sceneLoaderPrefab = SceneLoaderCurtain.Build();

    /// <summary>The pool that the demo module's damage numbers come from.</summary>
    [Content]
    internal PoolPrefabConfig? _poolTextDamage;

    public static float sceneTransitionFadeInDuration => Current._sceneLoaderFadeInDuration;
    public static float sceneTransitionLoadDuration => Current._sceneLoaderLoadDuration;
    public static float sceneTransitionFadeOutDuration => Current._sceneLoaderFadeOutDuration;
    public static Template? sceneTransitionPrefab => Current._sceneLoaderPrefab;

    public static PoolPrefabConfig? poolTextDamage => Current._poolTextDamage;

    private static CFactory Current => instance ?? s_codeDefaults;
}
