/*
 * Keeps ad units loaded through the ad service and hands the outcome of each show back to the
 * caller. The constructor subscribes to Initialized and starts the service; SetUp then requests
 * the configured units and attaches the other handlers. A Show method stores its callback in a
 * field, and OnHidden later runs it and loads the unit again. Failed interstitial and rewarded
 * loads go through ScheduleReload instead, with a separate counter and pending timer for each
 * kind. The fields have no lock, as IAdService raises its events on the main thread.
 */
namespace Tolvik;

/// <summary>
/// Drives the mediation service's units: loads them, reloads failed loads with a growing delay, reloads after each
/// show, and reports ad revenue to the analytics and attribution services.
/// </summary>
public sealed class MediationAdsManager : IAdsManager
{
    /// <summary>The delay of reload n is 2^min(n, this) seconds of real time.</summary>
    private const int MaxRetryExponent = 6;

    private readonly IAdService _service;
    /// <summary>
    /// Failed interstitial loads in a row: OnLoadFailed raises it before computing the delay, and a
    /// successful load sets it back to 0.
    /// </summary>
    private int _interstitialRetryAttempt;
    private int _rewardedRetryAttempt;
    /// <summary>
    /// Belongs to the current rewarded show: ShowRewarded clears it, OnRewardReceived sets it, and
    /// OnHidden passes it to the callback. The reward event must therefore come before the hidden
    /// event for the callback to receive true.
    /// </summary>
    private bool _isRewarded;
    /// <summary>
    /// The source that cancels the latest scheduled interstitial reload; null until a load first
    /// fails.
    /// </summary>
    private CancellationTokenSource? _interstitialReload;
    private CancellationTokenSource? _rewardedReload;
    private Action? _eventInterstitialClosed;
    private Action<bool>? _eventRewarded;
    private Action? _eventAppOpenClosed;

    public MediationAdsManager(IAdService service)
    {
        _service = service;
        // Subscribed before Initialize is called, so that the event which triggers SetUp cannot be
        // missed.
        service.Initialized += SetUp;
        service.Initialize(Config.MediationSdkKey);
    }

    /// <summary>Raised when a banner has loaded.</summary>
    public event Action? EventBannerLoaded;

    public bool IsBannerLoaded { get; private set; }

    private static TolvikConfig Config => TolvikConfig.CONFIG;

    public void ShowInterstitial(Action? onClosed)
    {
        _eventInterstitialClosed = onClosed;
        _service.Show(AdKind.Interstitial, Config.MediationInterstitial);
    }

    public bool IsInterstitialReady() => IsReady(AdKind.Interstitial, Config.MediationInterstitial);

    public void ShowRewarded(Action<bool>? onRewarded)
    {
        _eventRewarded = onRewarded;
        // Cleared before the show, or a reward earned in an earlier ad would count for this one.
        _isRewarded = false;
        _service.Show(AdKind.Rewarded, Config.MediationRewarded);
    }

    public bool IsRewardedReady() => IsReady(AdKind.Rewarded, Config.MediationRewarded);

    /// <summary>Without a unit the callback comes at once; with one that is not ready, it loads and the callback never comes.</summary>
    public void ShowAppOpen(Action? onClosed)
    {
        var unit = Config.MediationAppOpen;
        if (string.IsNullOrEmpty(unit))
        {
            onClosed?.Invoke();
            return;
        }
        if (!_service.IsReady(AdKind.AppOpen, unit))
        {
            _service.Load(AdKind.AppOpen, unit);
            return;
        }
        // Stored only when the ad is about to show, so a call that merely starts a load leaves the
        // earlier callback in place.
        _eventAppOpenClosed = onClosed;
        _service.Show(AdKind.AppOpen, unit);
    }

    public void ShowBanner()
    {
        if (Has(Config.MediationBanner))
            _service.ShowBanner(Config.MediationBanner);
    }

    public void HideBanner()
    {
        if (Has(Config.MediationBanner))
            _service.HideBanner(Config.MediationBanner);
    }

    public void ReloadBanner() { }

    public void ShowMREC(AdsViewPosition position)
    {
        var unit = Config.MediationMREC;
        if (!Has(unit))
            return;
        // SetUp creates the unit at the top centre, so it is moved to the requested place before
        // it becomes visible.
        _service.UpdateMRecPosition(unit, position);
        _service.ShowMRec(unit);
        _service.StartMRecAutoRefresh(unit);
    }

    public void HideMREC()
    {
        var unit = Config.MediationMREC;
        if (!Has(unit))
            return;
        _service.HideMRec(unit);
        _service.StopMRecAutoRefresh(unit);
    }

    private static bool Has(string? unit) => !string.IsNullOrEmpty(unit);

    /// <summary>
    /// An empty unit id answers false without asking the service.
    /// </summary>
    private bool IsReady(AdKind kind, string unit) => Has(unit) && _service.IsReady(kind, unit);

    /// <summary>
    /// Runs when the service reports that it is initialized, and skips each unit whose id is empty.
    /// The loads are requested before the handlers below are attached; this works because
    /// IAdService never raises an event during the call that caused it.
    /// </summary>
    private void SetUp()
    {
        var config = Config;
        if (Has(config.MediationInterstitial))
            _service.Load(AdKind.Interstitial, config.MediationInterstitial);
        if (Has(config.MediationRewarded))
            _service.Load(AdKind.Rewarded, config.MediationRewarded);
        if (Has(config.MediationBanner))
        {
            _service.CreateBanner(config.MediationBanner, AdsViewPosition.BottomCenter);
            _service.SetBannerBackground(config.MediationBanner, Color.Clear);
            // The banner starts hidden and appears only once ShowBanner is called; the medium
            // rectangle below is treated the same way.
            _service.HideBanner(config.MediationBanner);
        }
        if (Has(config.MediationAppOpen))
            _service.Load(AdKind.AppOpen, config.MediationAppOpen);
        if (Has(config.MediationMREC))
        {
            _service.CreateMRec(config.MediationMREC, AdsViewPosition.TopCenter);
            _service.HideMRec(config.MediationMREC);
        }
        _service.Loaded += OnLoaded;
        _service.LoadFailed += OnLoadFailed;
        _service.DisplayFailed += OnDisplayFailed;
        _service.Hidden += OnHidden;
        _service.RewardReceived += OnRewardReceived;
        _service.RevenuePaid += OnRevenuePaid;
    }

    private void OnLoaded(AdKind kind, string unit)
    {
        switch (kind)
        {
            case AdKind.Interstitial:
                _interstitialRetryAttempt = 0;
                break;
            case AdKind.Rewarded:
                _rewardedRetryAttempt = 0;
                break;
            case AdKind.Banner:
                IsBannerLoaded = true;
                EventBannerLoaded?.Invoke();
                break;
            case AdKind.AppOpen:
                // TolvikAdsSdk.InitAds creates the app-open manager's object after this manager,
                // hence the null check.
                TolvikAppOpenManager.INSTANCE?.CheckShowAppOpenFirst();
                break;
        }
    }

    private void OnLoadFailed(AdKind kind, string unit, string reason)
    {
        // Only these two kinds are retried on a timer. A failed app-open load is requested again
        // by the next ShowAppOpen that finds the unit not ready.
        if (kind == AdKind.Interstitial)
            ScheduleReload(kind, unit, ++_interstitialRetryAttempt, ref _interstitialReload);
        else if (kind == AdKind.Rewarded)
            ScheduleReload(kind, unit, ++_rewardedRetryAttempt, ref _rewardedReload);
    }

    private void OnDisplayFailed(AdInfo ad, string reason)
    {
        // The failed show gets a fresh load at once, with no delay and no change to the retry
        // counters.
        if (ad.Kind is AdKind.Interstitial or AdKind.Rewarded)
            _service.Load(ad.Kind, ad.AdUnitId);
    }

    private void OnHidden(AdInfo ad)
    {
        // The caller's callback runs first, then the same unit is loaded for the next show. Kinds
        // outside these three return early and request no load.
        switch (ad.Kind)
        {
            case AdKind.Interstitial:
                _eventInterstitialClosed?.Invoke();
                break;
            case AdKind.Rewarded:
                _eventRewarded?.Invoke(_isRewarded);
                break;
            case AdKind.AppOpen:
                _eventAppOpenClosed?.Invoke();
                break;
            default:
                return;
        }
        _service.Load(ad.Kind, ad.AdUnitId);
    }

    private void OnRewardReceived(AdInfo ad)
    {
        if (ad.Kind == AdKind.Rewarded)
            _isRewarded = true;
    }

    /// <summary>
    /// Reports the same payment to both services. The currency is fixed to USD because AdInfo gives
    /// its revenue in US dollars.
    /// </summary>
    private void OnRevenuePaid(AdInfo ad)
    {
        TolvikServices.Analytics.LogEvent(
            "ad_impression",
            [
                AnalyticsParameter.Of("ad_platform", _service.PlatformName),
                AnalyticsParameter.Of("ad_source", ad.NetworkName),
                AnalyticsParameter.Of("ad_unit_name", ad.AdUnitId),
                AnalyticsParameter.Of("ad_format", ad.Placement),
                AnalyticsParameter.Of("value", ad.Revenue),
                AnalyticsParameter.Of("currency", "USD"),
            ]
        );
        TolvikServices.Attribution.TrackAdRevenue(
            new AdRevenue(_service.SourceName)
            {
                Revenue = ad.Revenue,
                Currency = "USD",
                Network = ad.NetworkName,
                AdUnit = ad.AdUnitId,
                Placement = ad.Placement,
            }
        );
    }

    /// <summary>
    /// Replaces the pending reload of one kind; the field comes by reference so that the new source
    /// is kept for the next call to cancel. Attempts 1, 2 and 3 wait 2, 4 and 8 seconds, and from
    /// attempt 6 on the wait stays at 64.
    /// </summary>
    private void ScheduleReload(AdKind kind, string unit, int attempt, ref CancellationTokenSource? pending)
    {
        pending?.Cancel();
        pending = new CancellationTokenSource();
        Reload(kind, unit, MathF.Pow(2, Math.Min(MaxRetryExponent, attempt)), pending.Token).Forget();
    }

    private async Task Reload(AdKind kind, string unit, float seconds, CancellationToken cancellation)
    {
        await Wait.UnscaledSeconds(seconds).OwnedBy(cancellation);
        _service.Load(kind, unit);
    }
}
