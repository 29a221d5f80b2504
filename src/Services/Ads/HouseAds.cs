namespace Services;

/// <summary>
/// The game's own ads, drawn in its window and marked as ads: a banner, a medium rectangle, and full-screen
/// interstitial, rewarded and app-open ads that pause the game while they show. They earn nothing, so revenue is 0.
/// Every event comes on the main thread, a frame after the call that caused it.
/// </summary>
public sealed class HouseAds : IAdService
{
    public const string NetworkName = "House";

    private readonly HashSet<(AdKind, string)> _ready = [];
    private readonly Dictionary<AdKind, int> _loadFailures = [];
    private readonly Dictionary<AdKind, int> _displayFailures = [];
    private readonly Dictionary<string, HouseAdPanel> _panels = [];
    private HouseAdView? _showing;

    public string PlatformName => "Embedded";
    public string SourceName => "house_ads";
    public bool IsShowingFullScreen => _showing.Exists();

    /// <summary>The full-screen ad that shows now, if any.</summary>
    internal HouseAdView? Showing => _showing.Exists() ? _showing : null;

    public event Action? Initialized;
    public event Action<AdKind, string>? Loaded;
    public event Action<AdKind, string, string>? LoadFailed;
    public event Action<AdInfo, string>? DisplayFailed;
    public event Action<AdInfo>? Displayed;
    public event Action<AdInfo>? Hidden;
    public event Action<AdInfo>? RewardReceived;
    public event Action<AdInfo>? RevenuePaid;

    /// <summary>Makes the next loads of a kind fail, as a network without fill would.</summary>
    public void FailLoads(AdKind kind, int count) => _loadFailures[kind] = count;

    /// <summary>Makes the next shows of a kind fail to display.</summary>
    public void FailDisplays(AdKind kind, int count) => _displayFailures[kind] = count;

    public void Initialize(string sdkKey) => MainThread.Post(() => Initialized?.Invoke());

    public void Load(AdKind kind, string unitId) =>
        MainThread.Post(() =>
        {
            if (TakeFailure(_loadFailures, kind))
            {
                _ready.Remove((kind, unitId));
                LoadFailed?.Invoke(kind, unitId, "No house ad to fill this unit.");
                return;
            }
            _ready.Add((kind, unitId));
            Loaded?.Invoke(kind, unitId);
        });

    public bool IsReady(AdKind kind, string unitId) => _ready.Contains((kind, unitId));

    /// <summary>Opens the ad over everything and returns; a second full-screen ad while one shows fails to display.</summary>
    public void Show(AdKind kind, string unitId)
    {
        var ad = Info(kind, unitId);
        var failure =
            !_ready.Contains((kind, unitId)) ? "The ad is not loaded."
            : IsShowingFullScreen ? "Another ad is showing."
            : kind is not (AdKind.Interstitial or AdKind.Rewarded or AdKind.AppOpen)
                ? "Not a full-screen unit."
            : TakeFailure(_displayFailures, kind) ? "The ad could not be displayed."
            : null;
        if (failure is not null)
        {
            MainThread.Post(() => DisplayFailed?.Invoke(ad, failure));
            return;
        }
        _ready.Remove((kind, unitId));
        _showing = HouseAdView.Open(this, ad);
        Application.SetPaused(this, true);
        MainThread.Post(() =>
        {
            Displayed?.Invoke(ad);
            RevenuePaid?.Invoke(ad);
        });
    }

    public void CreateBanner(string unitId, AdsViewPosition position)
    {
        Panel(unitId, AdKind.Banner, position);
        MainThread.Post(() => Loaded?.Invoke(AdKind.Banner, unitId));
    }

    public void SetBannerBackground(string unitId, Color color)
    {
        if (_panels.TryGetValue(unitId, out var panel))
            panel.Background = color;
    }

    public void ShowBanner(string unitId) => SetShown(unitId, true);

    public void HideBanner(string unitId) => SetShown(unitId, false);

    public void CreateMRec(string unitId, AdsViewPosition position)
    {
        Panel(unitId, AdKind.MRec, position);
        MainThread.Post(() => Loaded?.Invoke(AdKind.MRec, unitId));
    }

    public void UpdateMRecPosition(string unitId, AdsViewPosition position)
    {
        if (_panels.TryGetValue(unitId, out var panel))
            panel.Position = position;
    }

    public void ShowMRec(string unitId) => SetShown(unitId, true);

    public void HideMRec(string unitId) => SetShown(unitId, false);

    /// <summary>House ads do not change, so there is nothing to refresh.</summary>
    public void StartMRecAutoRefresh(string unitId) { }

    public void StopMRecAutoRefresh(string unitId) { }

    /// <summary>The view's report that the player saw a rewarded ad to its end.</summary>
    internal void Reward(AdInfo ad) => RewardReceived?.Invoke(ad);

    /// <summary>The view's report that it has closed; the game resumes from the next frame.</summary>
    internal void Close(HouseAdView view)
    {
        if (_showing == view)
            _showing = null;
        Application.SetPaused(this, false);
        Hidden?.Invoke(view.Ad);
    }

    private static AdInfo Info(AdKind kind, string unitId) => new(kind, unitId, NetworkName, "", 0);

    private static bool TakeFailure(Dictionary<AdKind, int> failures, AdKind kind)
    {
        if (failures.GetValueOrDefault(kind) <= 0)
            return false;
        failures[kind]--;
        return true;
    }

    private void Panel(string unitId, AdKind kind, AdsViewPosition position)
    {
        if (!_panels.TryGetValue(unitId, out var panel) || !panel.Exists())
            _panels[unitId] = panel = HouseAdPanel.Create(kind, position);
        panel.Position = position;
    }

    private void SetShown(string unitId, bool isShown)
    {
        if (!_panels.TryGetValue(unitId, out var panel) || !panel.Exists())
            return;
        if (isShown && !panel.SceneObject.IsShown)
            MainThread.Post(() => RevenuePaid?.Invoke(Info(panel.Kind, unitId)));
        panel.SceneObject.IsShown = isShown;
    }
}
