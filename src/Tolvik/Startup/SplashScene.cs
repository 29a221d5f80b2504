namespace Tolvik;

/// <summary>The first scene's component: starts the SDK, waits a while, then loads the scene of build index 1.</summary>
public sealed class SplashScene : Component
{
    private const int HomeSceneIndex = 1;

    [Content]
    internal float _timeLoading = 3f; // seconds of game time

    /// <summary>Where the splash says why the SDK did not start; none for a splash that shows no text.</summary>
    [Content]
    internal Label? _status;

    private bool _loadingComplete;
    private bool _initComplete;

    /// <summary>Why the SDK did not start, for the splash to show; null while nothing failed.</summary>
    public string? FailureReason { get; private set; }

    protected override void OnFirstFrame()
    {
        try
        {
            TolvikSdk.RuntimeInit();
        }
        catch (Exception error)
        {
            // A start-up that fails keeps the game on the splash, which shows why.
            FailureReason = error.Message;
            Log.Error("The publisher SDK did not start", error);
            if (_status is not null)
                _status.Text = "The game cannot start: " + error.Message;
            return;
        }
        StartRoutine(WaitForLoading());
        _initComplete = true;
    }

    protected override void OnUpdate()
    {
        if (!_loadingComplete || !_initComplete)
            return;
        (_loadingComplete, _initComplete) = (false, false);
        Scenes.LoadAsync(HomeSceneIndex);
    }

    /// <summary>Lets a control hold the splash until it is done.</summary>
    public void GameInit() => _initComplete = true;

    private IEnumerator<Wait> WaitForLoading()
    {
        yield return Wait.Seconds(_timeLoading);
        _loadingComplete = true;
    }
}
