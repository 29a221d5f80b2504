using Content;
using Desktop;
using Game;
using Services;
using Tolvik;
using Vessa;
using static Playtest.Waits;

namespace Playtest;

/// <summary>
/// Walks the game in its window as a player: it saves a picture of each scene it reaches, presses each visible
/// button once and saves any popup that opens, and waits for scenes that hand over by themselves. Then it saves the
/// home screen, the shop, every world and the world HUD's popups, and opens a banner and a rewarded house ad through
/// the SDK, so that each kind is pictured. Then it quits.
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
    private IEnumerator<Func<bool>>? _steps;
    private IEnumerator<Func<bool>>? _aside;
    private bool _hasSavedInterstitial;

    public string Folder { get; init; } = "";

    /// <summary>The window's size in pixels for the whole tour; null keeps the size it opened with.</summary>
    public (int Width, int Height)? WindowSize { get; init; }

    /// <summary>The name that the player would have typed on the home screen; null keeps the default one.</summary>
    public string? PlayerName { get; init; }

    public List<string> Saved { get; } = [];

    public List<string> Misses { get; } = [];

    public bool IsDone { get; private set; }

    protected override void OnFirstFrame()
    {
        if (WindowSize is var (width, height))
            DesktopHost.Current!.ResizeWindow(width, height);
        if (PlayerName is { } name)
            DataPlayer.PlayerName.value = name;
        _steps = Tour().GetEnumerator();
    }

    /// <summary>Routines stop while an ad pauses the game, so the tour steps itself: each step waits for a condition.</summary>
    protected override void OnUpdate()
    {
        // A full-screen ad that the game opens by itself is closed as a player would, before the tour goes on.
        if (_aside is null && InterstitialShows())
            _aside = CloseInterstitial().GetEnumerator();
        if (_aside is not null)
        {
            Step(ref _aside);
            return;
        }
        Step(ref _steps);
    }

    private static void Step(ref IEnumerator<Func<bool>>? steps)
    {
        while (steps is { } current && (current.Current?.Invoke() ?? true))
        {
            if (!current.MoveNext())
                steps = null;
        }
    }

    private static bool InterstitialShows() =>
        Scenes.FindAll<HouseAdView>().Exists(view => view.IsRunning && !view.IsRewarded);

    private IEnumerable<Func<bool>> CloseInterstitial()
    {
        yield return After(Settle);
        if (!_hasSavedInterstitial)
        {
            _hasSavedInterstitial = true;
            foreach (var step in Save("interstitial ad"))
                yield return step;
        }
        PressKey(Key.Escape);
        yield return Within(() => !InterstitialShows(), Settle);
        yield return After(Settle);
    }

    private IEnumerable<Func<bool>> Tour()
    {
        yield return After(SplashGlance);
        for (var presses = 0; presses < MostPresses; presses++)
        {
            var scene = Scenes.Active.Name;
            if (_seen.Add(scene))
            {
                // A scene may still be laid behind the loading curtain: the picture is of what comes after it.
                yield return Within(() => !CurtainShows(), HandOverWait);
                foreach (var step in Save(scene))
                    yield return step;
            }
            // The race tournament first, from a home screen that nothing has touched yet; it comes back home.
            if (scene == Game.GameConstant.SceneHome && _seen.Add(RaceTour.Name))
            {
                foreach (var step in RaceTour.Steps(Save, PressButton, Misses))
                    yield return step;
                continue;
            }
            var next = OnScreen.Buttons().Find(button => !_tried.Contains($"{scene}/{button.Text}"));
            if (next is null)
            {
                yield return Within(() => Scenes.Active.Name != scene, HandOverWait);
                if (Scenes.Active.Name == scene)
                    break;
                yield return After(Settle);
                continue;
            }
            _tried.Add($"{scene}/{next.Text}");
            var before = Signature();
            Press(next.Centre);
            yield return After(Settle);
            if (Scenes.Active.Name == scene && Signature() != before)
            {
                foreach (var step in Save($"{scene} {next.Text}"))
                    yield return step;
                PressKey(Key.Escape);
                yield return After(Settle);
            }
        }
        foreach (var step in Worlds())
            yield return step;
        foreach (var step in Levels())
            yield return step;
        foreach (var step in Ads())
            yield return step;
        IsDone = true;
        Application.Quit();
    }

    /// <summary>
    /// The home screen with its first-run hint and the skin shop, then, as a developer aid that no player has, every
    /// world of every world mode laid straight away, and over the first one the popups that its HUD opens.
    /// </summary>
    private IEnumerable<Func<bool>> Worlds()
    {
        foreach (var step in Visit(GameConstant.SceneHome, () => true))
            yield return step;
        foreach (var step in Save("home first run"))
            yield return step;
        foreach (var step in PressAndSave("SHOP", "shop"))
            yield return step;
        PressNamed("Close");
        yield return After(Settle);

        (MinigameType Type, IReadOnlyList<WorldConfig> Worlds)[] modes =
        [
            (MinigameType.ParkourNormal, WorldCatalogue.Normal),
            (MinigameType.FloorIsLava, WorldCatalogue.Lava),
            (MinigameType.ParkourNoel, WorldCatalogue.Christmas),
            (MinigameType.ParkourHalloween, WorldCatalogue.Halloween),
        ];
        foreach (var (type, worlds) in modes)
        {
            var mode = FactoryConfig.GetMinigame(type)!;
            foreach (var world in worlds)
            {
                DataPlayer.GetWorldIndex(type).value = world.WorldID;
                DataPlayer.GetWorldUnlockState(type, world.WorldID).value = true;
                GameStatic.Minigame = mode;
                var name = world.WorldName;
                foreach (
                    var step in Visit(
                        mode.SceneName,
                        () => GlobalWorldCheckpoint.WorldName == name && GameStatic.MyChaz.Exists()
                    )
                )
                    yield return step;
                foreach (var step in Save($"{type} {name}"))
                    yield return step;
            }
        }

        DataPlayer.GetWorldIndex(MinigameType.ParkourNormal).value = 0;
        GameStatic.Minigame = FactoryConfig.GetMinigame(MinigameType.ParkourNormal);
        foreach (
            var step in Visit(
                WorldModes.NormalScene,
                () => GlobalWorldCheckpoint.WorldName == WorldCatalogue.Normal[0].WorldName
            )
        )
            yield return step;
        PressNamed("Worlds");
        yield return After(Settle);
        foreach (var step in Save("world list"))
            yield return step;
        PressKey(Key.Escape);
        yield return After(Settle);
        foreach (var step in PressAndSave("SKIP", "skip offer"))
            yield return step;
        PressKey(Key.Escape);
        yield return After(Settle);
        PopupManager.Create(FactoryPrefab.ratingPopup!);
        yield return After(Settle);
        foreach (var step in Save("rating prompt"))
            yield return step;
        PressKey(Key.Escape);
        yield return After(Settle);
    }

    /// <summary>
    /// The level modes, as a developer aid that sets the saved level: the Dropper's first level on the ground and in
    /// its shaft, its win view, the loading curtain on the way to the second level, and each level after that; then
    /// each RaceMaster level.
    /// </summary>
    private IEnumerable<Func<bool>> Levels()
    {
        DataDropper.Index.value = 0;
        GameStatic.Minigame = FactoryConfig.GetMinigame(MinigameType.Dropper);
        foreach (var step in Visit(MinigameCatalogue.DropperScene, () => Dropper_Static.Level.Exists()))
            yield return step;
        foreach (var step in Save("dropper first level"))
            yield return step;
        InputFeed.SetKey(Key.W, isDown: true);
        yield return Within(() => Dropper_Static.IsFalling.value, HandOverWait);
        InputFeed.SetKey(Key.W, isDown: false);
        yield return After(Settle);
        foreach (var step in Save("dropper shaft"))
            yield return step;

        // The landing's pass, as the last checkpoint posts it.
        StaticBus<EventDropper_LevelPassed>.Post(null!);
        for (
            var waited = 0f;
            waited < HandOverWait && !OnScreen.Buttons().Any(b => b.Shows("CONTINUE"));
            waited += Settle
        )
        {
            if (Scenes.FindAll<HouseAdView>().Any(ad => ad.IsRunning))
                PressKey(Key.Escape);
            yield return After(Settle);
        }
        foreach (var step in Save("dropper win"))
            yield return step;
        if (!PressButton("CONTINUE"))
            Misses.Add("the Dropper's win view showed no CONTINUE");
        yield return Within(
            () =>
                Scenes
                    .FindAll<LoadingScreen>()
                    .Any(curtain => curtain.IsRunning && curtain.Get<CanvasGroup>() is { Alpha: >= 0.95f }),
            Settle
        );
        foreach (var step in Save("loading curtain"))
            yield return step;
        yield return Within(
            () => Dropper_Static.Level.Exists() && DataDropper.Index.value == 1,
            HandOverWait
        );
        yield return After(Settle * 2.5f);
        foreach (var step in Save("dropper second level"))
            yield return step;

        for (var index = 2; index < DropperLevels.All.Count; index++)
        {
            DataDropper.Index.value = index;
            foreach (var step in Visit(GameConstant.SceneHome, () => true))
                yield return step;
            foreach (var step in Visit(MinigameCatalogue.DropperScene, () => Dropper_Static.Level.Exists()))
                yield return step;
            foreach (var step in Save($"dropper {DropperLevels.All[index].Name}"))
                yield return step;
        }

        GameStatic.Minigame = FactoryConfig.GetMinigame(MinigameType.RaceMaster);
        for (var index = 0; index < RaceMasterLevels.All.Count; index++)
        {
            DataRaceMaster.Index.value = index;
            foreach (var step in Visit(GameConstant.SceneHome, () => true))
                yield return step;
            foreach (var step in Visit(MinigameCatalogue.RaceMasterScene, () => GameStatic.MyChaz.Exists()))
                yield return step;
            foreach (var step in Save($"racemaster {RaceMasterLevels.All[index].Name}"))
                yield return step;
        }
    }

    /// <summary>Loads a scene and waits until it shows and is ready, and a little more for the camera to settle.</summary>
    private static IEnumerable<Func<bool>> Visit(string scene, Func<bool> isReady)
    {
        SceneLoaderHelper.Load(scene);
        yield return Within(() => Scenes.Active.Name == scene && isReady(), HandOverWait);
        yield return After(Settle * 2.5f);
    }

    private IEnumerable<Func<bool>> PressAndSave(string text, string what)
    {
        if (
            OnScreen.Buttons().Find(button => button.Text.Contains(text, StringComparison.Ordinal))
            is not { } button
        )
        {
            Misses.Add($"no button \"{text}\" showed in \"{Scenes.Active.Name}\"");
            yield break;
        }
        Press(button.Centre);
        yield return After(Settle);
        foreach (var step in Save(what))
            yield return step;
    }

    /// <summary>Presses the shown button whose object has a name, for a button that shows only an icon.</summary>
    private static void PressNamed(string name)
    {
        if (
            Scenes.FindAll<Button>().Find(button => button.IsRunning && button.SceneObject.Name == name) is
            { SceneObject.Transform: RectTransform rect }
        )
            Press(UISystem.ScreenRect(rect).Center);
    }

    private IEnumerable<Func<bool>> Ads()
    {
        TolvikAdsSdk.ShowBanner();
        yield return Within(() => Panel(AdKind.Banner) is not null, AdWait);
        if (Panel(AdKind.Banner) is null)
            Misses.Add("no banner ad showed");
        else
            foreach (var step in Save("banner ad"))
                yield return step;
        TolvikAdsSdk.HideBanner();

        yield return Within(TolvikAdsSdk.IsRewardedReady, AdWait);
        if (!TolvikAdsSdk.IsRewardedReady())
        {
            Misses.Add("no rewarded ad became ready");
            yield break;
        }
        TolvikAdsSdk.ShowRewarded(null, "tour", null);
        yield return After(Settle);
        foreach (var step in Save("rewarded ad"))
            yield return step;
        yield return After(HouseAdView.RewardSeconds);
        foreach (var step in Save("rewarded ad earned"))
            yield return step;
        PressKey(Key.Escape);
        yield return Within(() => !Application.IsPaused, Settle);
        if (Application.IsPaused)
            Misses.Add("Escape did not close the rewarded ad");
    }

    private IEnumerable<Func<bool>> Save(string what)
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

    private static bool CurtainShows() =>
        Scenes
            .FindAll<LoadingScreen>()
            .Any(curtain => curtain.IsRunning && curtain.Get<CanvasGroup>() is { Alpha: > 0.01f });

    /// <summary>What a popup would change: the canvases that run and the buttons that show.</summary>
    private static string Signature() =>
        $"{Scenes.FindAll<Canvas>().Count}:{string.Join("|", OnScreen.Buttons().Select(button => button.Text))}";

    private static HouseAdPanel? Panel(AdKind kind) =>
        Scenes.FindAll<HouseAdPanel>().Find(panel => panel.IsRunning && panel.Kind == kind);

    private static bool PressButton(string text)
    {
        if (OnScreen.Buttons().Find(button => button.Shows(text)) is not { } button)
            return false;
        Press(button.Centre);
        return true;
    }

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

    private static string FileName(string what) =>
        string.Concat(what.ToLowerInvariant().Select(c => char.IsAsciiLetterOrDigit(c) ? c : '-')).Trim('-');
}
