using Desktop;
using Services;
using Tolvik;

namespace Playtest;

/// <summary>
/// Walks the game in its window as a player: it saves a picture of each scene it reaches, presses each visible
/// button once and saves any popup that opens, waits for scenes that hand over by themselves, and then opens the
/// house ads through the SDK, which no screen of the game does yet. Then it quits.
/// </summary>
[RunsWhilePaused]
internal sealed class TourGuide : Component
{
    private const float SplashGlance = 0.6f; // seconds after launch, before the splash hands over
    private const float Settle = 1f; // seconds for a new screen to come in
    private const float HandOverWait = 6f; // seconds that a scene without buttons may take to move on
    private const float AdWait = 10f; // seconds for an ad to load
    private const float CaptureWait = 5f; // seconds
    private const int MostPresses = 60;

    private readonly HashSet<string> _seen = [];
    private readonly HashSet<string> _tried = [];

    public string Folder { get; init; } = "";

    public List<string> Saved { get; } = [];

    public List<string> Misses { get; } = [];

    public bool IsDone { get; private set; }

    protected override void OnFirstFrame() => StartRoutine(Tour());

    private IEnumerator<Wait> Tour()
    {
        yield return Wait.UnscaledSeconds(SplashGlance);
        for (var presses = 0; presses < MostPresses; presses++)
        {
            var scene = Scenes.Active.Name;
            if (_seen.Add(scene))
                yield return Wait.For(StartRoutine(Save(scene)));
            var next = OnScreen.Buttons().Find(button => !_tried.Contains($"{scene}/{button.Text}"));
            if (next is null)
            {
                yield return Within(() => Scenes.Active.Name != scene, HandOverWait);
                if (Scenes.Active.Name == scene)
                    break;
                yield return Wait.UnscaledSeconds(Settle);
                continue;
            }
            _tried.Add($"{scene}/{next.Text}");
            var before = Signature();
            Press(next.Centre);
            yield return Wait.UnscaledSeconds(Settle);
            if (Scenes.Active.Name == scene && Signature() != before)
            {
                yield return Wait.For(StartRoutine(Save($"{scene} {next.Text}")));
                PressKey(Key.Escape);
                yield return Wait.UnscaledSeconds(Settle);
            }
        }
        yield return Wait.For(StartRoutine(Ads()));
        IsDone = true;
        Application.Quit();
    }

    private IEnumerator<Wait> Ads()
    {
        TolvikAdsSdk.ShowBanner();
        yield return Within(() => Panel(AdKind.Banner) is not null, AdWait);
        if (Panel(AdKind.Banner) is null)
            Misses.Add("no banner ad showed");
        else
            yield return Wait.For(StartRoutine(Save("banner ad")));
        TolvikAdsSdk.HideBanner();

        yield return Within(TolvikAdsSdk.IsRewardedReady, AdWait);
        if (!TolvikAdsSdk.IsRewardedReady())
        {
            Misses.Add("no rewarded ad became ready");
            yield break;
        }
        TolvikAdsSdk.ShowRewarded(null, "tour", null);
        yield return Wait.UnscaledSeconds(Settle);
        yield return Wait.For(StartRoutine(Save("rewarded ad")));
        yield return Wait.UnscaledSeconds(HouseAdView.RewardSeconds);
        yield return Wait.For(StartRoutine(Save("rewarded ad earned")));
        PressKey(Key.Escape);
        yield return Within(() => !Application.IsPaused, Settle);
        if (Application.IsPaused)
            Misses.Add("Escape did not close the rewarded ad");
    }

    private IEnumerator<Wait> Save(string what)
    {
        var host = DesktopHost.Current!;
        var before = host.Capture;
        host.CaptureNextFrame();
        yield return Within(() => !ReferenceEquals(host.Capture, before), CaptureWait);
        if (host.Capture is not { } picture || ReferenceEquals(picture, before))
        {
            Misses.Add($"no frame was read back for {what}");
            yield break;
        }
        var name = $"{Saved.Count + 1:00}-{FileName(what)}.png";
        Png.Save(picture, Path.Combine(Folder, name));
        Saved.Add(name);
        Console.WriteLine(name);
    }

    /// <summary>What a popup would change: the canvases that run and the buttons that show.</summary>
    private static string Signature() =>
        $"{Scenes.FindAll<Canvas>().Count}:{string.Join("|", OnScreen.Buttons().Select(button => button.Text))}";

    private static HouseAdPanel? Panel(AdKind kind) =>
        Scenes.FindAll<HouseAdPanel>().Find(panel => panel.IsRunning && panel.Kind == kind);

    private static void Press(Vector2 point)
    {
        InputFeed.MovePointer(point);
        PressKey(Key.Pointer);
    }

    private static void PressKey(Key key)
    {
        InputFeed.SetKey(key, isDown: true);
        InputFeed.SetKey(key, isDown: false);
    }

    private static Wait Within(Func<bool> condition, float seconds)
    {
        var end = Time.Unscaled + seconds;
        return Wait.Until(() => condition() || Time.Unscaled >= end);
    }

    private static string FileName(string what) =>
        string.Concat(what.ToLowerInvariant().Select(c => char.IsAsciiLetterOrDigit(c) ? c : '-')).Trim('-');
}
