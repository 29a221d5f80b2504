namespace Game;

/// <summary>
/// Probes the connectivity endpoint every few seconds and keeps the answer in <see cref="NetworkStatic"/>. Outside
/// the home scene a failed probe opens the no-internet popup, once until a later probe succeeds.
/// </summary>
public sealed class InternetChecking : Component
{
    [Content]
    internal Template? _popupInternetRequire;

    [Content]
    internal int _checkInterval = 5; // seconds of game time between probes

    [Content]
    internal int _requestTimeout = 5; // seconds

    private Routine? _coroutine;
    private bool _isPopupActive;

    /// <summary>A popup was opened and no probe has succeeded since.</summary>
    public bool IsPopupActive => _isPopupActive;

    protected override void OnFirstFrame() => _coroutine = StartRoutine(CheckInternetConnectionRoutine());

    protected override void OnDestroy() => _coroutine?.Stop();

    /// <summary>The endless check loop: probe at once, then every interval after the probe's end.</summary>
    public IEnumerator<Wait> CheckInternetConnectionRoutine()
    {
        while (true)
        {
            var probe = CheckInternetConnection();
            yield return Wait.For(probe);
            NetworkStatic.IsNetworkAvailable.value = probe.Result;
            if (!SceneHelper.IsScene(GameConstant.SceneHome))
                React(probe.Result);
            yield return Wait.Seconds(_checkInterval);
        }
    }

    /// <summary>One probe: true exactly when an answer came whose status is no HTTP error.</summary>
    public async Task<bool> CheckInternetConnection() =>
        (await Http.Get(ConnectivitySettings.ProbeUrl, _requestTimeout).ConfigureAwait(false)).IsSuccess;

    private void React(bool isAvailable)
    {
        if (isAvailable)
            _isPopupActive = false;
        else if (!_isPopupActive && _popupInternetRequire is not null)
        {
            _isPopupActive = true;
            PopupManager.Create(_popupInternetRequire);
        }
    }
}
