namespace Tolvik;

/// <summary>
/// The ad mediation service. It loads and shows ads by unit id and reports back through its events, always on the
/// main thread and never during the call that caused them.
/// </summary>
public interface IAdService
{
    /// <summary>The name that the service gives for itself as an ad platform.</summary>
    string PlatformName { get; }

    /// <summary>The name that the service gives for itself as a source of ad revenue.</summary>
    string SourceName { get; }

    /// <summary>Whether a full-screen ad is showing now.</summary>
    bool IsShowingFullScreen { get; }

    event Action? Initialized;
    event Action<AdKind, string>? Loaded;

    /// <summary>The unit id and the reason.</summary>
    event Action<AdKind, string, string>? LoadFailed;

    /// <summary>The ad and the reason.</summary>
    event Action<AdInfo, string>? DisplayFailed;
    event Action<AdInfo>? Displayed;
    event Action<AdInfo>? Hidden;
    event Action<AdInfo>? RewardReceived;
    event Action<AdInfo>? RevenuePaid;

    void Initialize(string sdkKey);

    /// <summary>Loads a full-screen unit: interstitial, rewarded or app-open.</summary>
    void Load(AdKind kind, string unitId);

    bool IsReady(AdKind kind, string unitId);

    /// <summary>Shows a loaded full-screen unit; it returns at once.</summary>
    void Show(AdKind kind, string unitId);

    void CreateBanner(string unitId, AdsViewPosition position);

    void SetBannerBackground(string unitId, Color color);

    void ShowBanner(string unitId);

    void HideBanner(string unitId);

    void CreateMRec(string unitId, AdsViewPosition position);

    void UpdateMRecPosition(string unitId, AdsViewPosition position);

    void ShowMRec(string unitId);

    void HideMRec(string unitId);

    void StartMRecAutoRefresh(string unitId);

    void StopMRecAutoRefresh(string unitId);
}
