namespace Vessa;

/// <summary>
/// Scene changes for the game: at once, or behind the fading curtain when a loader template is configured. Without
/// one, every change is immediate.
/// </summary>
public static class SceneLoaderHelper
{
    private static SceneLoader? _instance;

    /// <summary>Makes the loader from the configured template, once; the start-up runs it after the first scene.</summary>
    public static void LazyInit()
    {
        if (_instance.Exists() || CFactory.sceneTransitionPrefab is not { } template)
            return;
        var instance = template.Instantiate();
        if (instance.GetInChildren<SceneLoader>(includeHidden: true) is not { } loader)
        {
            Log.Error($"The scene loader template {template} holds no {nameof(SceneLoader)}.");
            instance.Destroy();
            return;
        }
        loader.Construct();
        instance.KeepAcrossScenes();
        _instance = loader;
    }

    /// <summary>Loads a scene by build index at once; never through the curtain.</summary>
    public static void Load(int sceneIndex)
    {
        LazyInit();
        Scenes.Load(sceneIndex);
    }

    /// <summary>Loads a scene by name at once.</summary>
    public static void Load(string sceneName) => Scenes.Load(sceneName);

    public static void Load(int sceneIndex, SceneMode mode)
    {
        LazyInit();
        if (_instance.Exists())
            _instance.Load(sceneIndex, mode);
        else
            Scenes.Load(sceneIndex);
    }

    public static void Load(string sceneName, SceneMode mode)
    {
        LazyInit();
        if (_instance.Exists())
            _instance.Load(Scenes.IndexOf(sceneName), mode);
        else
            Scenes.Load(sceneName);
    }

    /// <summary>Loads a scene behind the curtain, or by itself without one, and runs the action once it is active.</summary>
    public static void LoadAsync(string sceneName, SceneMode mode, Action? onComplete)
    {
        LazyInit();
        if (_instance.Exists())
        {
            _instance.Load(Scenes.IndexOf(sceneName), mode, onComplete);
            return;
        }
        var load = Scenes.LoadAsync(sceneName, mode);
        load.Completed += () =>
        {
            if (load.IsDone)
                onComplete?.Invoke();
        };
    }

    /// <summary>Loads the active scene again, behind the curtain when there is one.</summary>
    public static void Reload()
    {
        LazyInit();
        if (_instance.Exists())
            _instance.Reload();
        else
            Scenes.Load(Scenes.Active.Index);
    }
}
