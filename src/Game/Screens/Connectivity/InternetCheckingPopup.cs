namespace Game;

/// <summary>
/// The no-internet popup. Trying again asks the provider's home page, re-asking at once after failures within the
/// first seconds, and closes the popup when an answer comes.
/// </summary>
public sealed class InternetCheckingPopup : Component
{
    [Content]
    internal SceneObject? _goNotAvailable;

    [Content]
    internal SceneObject? _goChecking;

    [Content]
    internal Button? _btnTryAgain;

    /// <summary>Seconds that one request may take, and the real time within which failed requests are sent again.</summary>
    [Content]
    internal int _requestTimeOut = 4;

    private Routine? _coroutine;
    private float _time;

    /// <summary>Whether a retry check runs now.</summary>
    public bool IsChecking => _coroutine is not null;

    protected override void OnCreate()
    {
        NetworkStatic.Popup = this;
        _btnTryAgain?.Clicked.Add(BtnTryAgain_OnClick);
    }

    public void BtnTryAgain_OnClick()
    {
        _goNotAvailable?.Hide();
        _goChecking?.Show();
        StartCheck();
    }

    /// <summary>Starts a retry check unless one runs already.</summary>
    public void StartCheck()
    {
        if (_coroutine is null)
            _coroutine = StartRoutine(CheckInternetConnection());
    }

    /// <summary>
    /// One retry check. Its window is measured in real time: a popup shown while the game stands still must still
    /// end its check after the window.
    /// </summary>
    public IEnumerator<Wait> CheckInternetConnection()
    {
        _time = Time.Unscaled;
        HttpResult result;
        do
        {
            var request = Http.Get(ConnectivitySettings.HomePageUrl, _requestTimeOut);
            yield return Wait.For(request);
            result = request.Result;
        } while (!result.IsSuccess && Time.Unscaled - _time < _requestTimeOut);
        NetworkStatic.IsNetworkAvailable.value = result.IsSuccess;
        _coroutine = null;
        if (result.IsSuccess)
            Get<Popup>()?.CloseForced(false);
        else
        {
            _goNotAvailable?.Show();
            _goChecking?.Hide();
        }
    }
}
