namespace Game;

/// <summary>The game's way to the loading curtain, made once from its template and kept across scenes.</summary>
public static class LoadingScreenHelper
{
    private const string Missing = "LoadingScreen instance is not available!";

    private static LoadingScreen? _instance;

    /// <summary>Makes the curtain when there is none and content gives its template.</summary>
    public static void LazyInit()
    {
        if (_instance.Exists() || FactoryConfig.LoadingScreenPrefab is not { } template)
            return;
        var curtain = template.Instantiate();
        curtain.KeepAcrossScenes();
        _instance = curtain.Require<LoadingScreen>();
        _instance.Construct();
    }

    /// <summary>Covers the screen for some seconds, then uncovers it.</summary>
    public static void Show(float loadDuration)
    {
        LazyInit();
        if (_instance.Exists())
            _instance.Show(loadDuration);
        else
            Log.Warning(Missing);
    }

    /// <summary>Covers the screen at once until <see cref="Hide"/>.</summary>
    public static void Cover()
    {
        LazyInit();
        if (_instance.Exists())
            _instance.Cover();
        else
            Log.Warning(Missing);
    }

    public static void Hide()
    {
        if (_instance.Exists())
            _instance.Hide();
        else
            Log.Warning(Missing);
    }
}
