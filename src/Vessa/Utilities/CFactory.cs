namespace Vessa;

/// <summary>
/// The framework's settings: the scene transition's timings and its loader. Until content registers the asset, the
/// code defaults apply, with a plain black fade as the loader.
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

    public static float sceneTransitionFadeInDuration => Current._sceneLoaderFadeInDuration;
    public static float sceneTransitionLoadDuration => Current._sceneLoaderLoadDuration;
    public static float sceneTransitionFadeOutDuration => Current._sceneLoaderFadeOutDuration;
    public static Template? sceneTransitionPrefab => Current._sceneLoaderPrefab;

    private static CFactory Current => instance ?? s_codeDefaults;
}
