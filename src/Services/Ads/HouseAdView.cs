namespace Services;

/// <summary>
/// A full-screen house ad. It runs while the game is paused and takes the input: a click or Escape closes an
/// interstitial or app-open ad at once; a rewarded ad grants its reward after a countdown, and closing it sooner, with
/// Escape or its close button, grants nothing.
/// </summary>
[RunsWhilePaused]
public sealed class HouseAdView : Component
{
    public const float RewardSeconds = 3f; // real time

    private HouseAds _service = null!;
    private float _shownSeconds;
    private bool _isClosed;

    public AdInfo Ad { get; private set; } = null!;

    public bool IsRewarded => Ad.Kind == AdKind.Rewarded;

    public bool HasGranted { get; private set; }

    /// <summary>Seconds left before a rewarded ad grants; 0 once it has.</summary>
    public float SecondsLeft => IsRewarded && !HasGranted ? MathF.Max(RewardSeconds - _shownSeconds, 0f) : 0f;

    internal static HouseAdView Open(HouseAds service, AdInfo ad)
    {
        var view = new HouseAdView { _service = service, Ad = ad };
        var holder = SceneObject.Create("House ad");
        holder.KeepAcrossScenes();
        return holder.Add(view);
    }

    protected override void OnUpdate()
    {
        _shownSeconds += Time.UnscaledDelta;
        if (IsRewarded && !HasGranted && _shownSeconds >= RewardSeconds)
        {
            HasGranted = true;
            _service.Reward(Ad);
        }
        if (
            !_isClosed && Input.WentDown(Key.Escape)
            || Input.WentDown(Key.Pointer) && ClosesOnClick(Input.Pointer)
        )
            Close();
    }

    /// <summary>Closes the ad, once.</summary>
    public void Close()
    {
        if (_isClosed)
            return;
        _isClosed = true;
        SceneObject.Destroy();
        _service.Close(this);
    }

    /// <summary>A rewarded ad that has not yet granted closes only from its close button.</summary>
    private bool ClosesOnClick(Vector2 point) =>
        !IsRewarded || HasGranted || HouseAdLayout.CloseButton(Application.Display.Size).Contains(point);
}
