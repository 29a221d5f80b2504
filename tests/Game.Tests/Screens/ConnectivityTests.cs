using System.Diagnostics;
using Content;

namespace Game.Tests;

/// <summary>The connectivity check and its popup against a probe server on loopback that can go down and come back.</summary>
public sealed class ConnectivityTests : EngineTest
{
    private const float OpenTime = 0.3f; // seconds; an opening popup takes no clicks

    private readonly ProbeServer _server = new();

    private static List<InternetCheckingPopup> Popups => Scenes.FindAll<InternetCheckingPopup>();

    [IsolatedFact]
    public void An_outage_on_a_mode_scene_opens_one_popup_until_a_probe_succeeds_and_then_again()
    {
        var checker = Start("World", "Home");
        _server.IsUp = false;
        Assert.True(StepUntil(() => Popups.Count == 1));
        Assert.False(NetworkStatic.IsNetworkAvailable.value);
        Assert.True(NetworkStatic.IsAvailableToShow() is false);

        // Closed by hand, it stays closed while the network stays down.
        Host.Run(OpenTime);
        Screen.Click(CloseButton());
        var dropped = _server.Dropped;
        Assert.True(StepUntil(() => _server.Dropped >= dropped + 2));
        Host.Run(OpenTime);
        Assert.Empty(Popups);
        Assert.True(NetworkStatic.IsAvailableToShow());

        _server.IsUp = true;
        Assert.True(StepUntil(() => NetworkStatic.IsNetworkAvailable.value && !checker.IsPopupActive));
        Assert.Empty(Popups);

        _server.IsUp = false;
        Assert.True(StepUntil(() => Popups.Count == 1));
    }

    [IsolatedFact]
    public void In_the_home_scene_no_popup_opens_but_the_flag_follows_the_probes()
    {
        Start("Home");
        _server.IsUp = false;
        Assert.True(StepUntil(() => !NetworkStatic.IsNetworkAvailable.value));
        _server.IsUp = true;
        Assert.True(StepUntil(() => NetworkStatic.IsNetworkAvailable.value));

        Assert.Empty(Popups);
        Assert.Contains("/generate_204", _server.Answered);
    }

    [IsolatedFact]
    public void Trying_again_twice_runs_one_check_that_closes_the_popup_once_the_network_is_back()
    {
        var popup = OpenPopup();
        _server.IsUp = true;

        Screen.Click(popup._btnTryAgain!);
        Screen.Click(popup._btnTryAgain!);
        Assert.True((popup._goChecking!.IsShown, popup._goNotAvailable!.IsShown) == (true, false));
        Assert.True(StepUntil(() => !popup.Exists()));

        // One check of the home page; the scene's own probe may come round meanwhile on a slow machine.
        Assert.Single(_server.Answered, path => path == "/");
        Assert.True(NetworkStatic.IsNetworkAvailable.value);
    }

    [IsolatedFact]
    public void A_retry_that_finds_no_network_ends_after_its_window_even_while_game_time_stands_still()
    {
        var popup = OpenPopup();
        Time.Scale = 0f;
        NetworkStatic.IsNetworkAvailable.value = true;

        Screen.Click(popup._btnTryAgain!);
        Assert.True(popup.IsChecking);
        Host.Run(popup._requestTimeOut - 0.5f);
        Assert.True(popup.IsChecking);
        Assert.True(StepUntil(() => !popup.IsChecking));

        Assert.Equal((false, true), (popup._goChecking!.IsShown, popup._goNotAvailable!.IsShown));
        Assert.False(NetworkStatic.IsNetworkAvailable.value);
        Assert.True(popup.Exists());
        Time.Scale = 1f;
    }

    public override void Dispose()
    {
        base.Dispose();
        _server.Dispose();
    }

    /// <summary>Launches scenes with a canvas, the first one active, with the checker in it, against the probe server.</summary>
    private InternetChecking Start(params string[] scenes)
    {
        Launch(Screen.Game(scenes));
        GameContent.Register(_server.Settings);
        return ConnectivityCheck.Checker.Instantiate().Require<InternetChecking>();
    }

    /// <summary>A popup opened by an outage, shown and ready for clicks, with the server down.</summary>
    private InternetCheckingPopup OpenPopup()
    {
        Start("World");
        _server.IsUp = false;
        Assert.True(StepUntil(() => Popups.Count == 1));
        Host.Run(OpenTime);
        return Popups[0];
    }

    private static Button CloseButton() =>
        Scenes.FindAll<Button>().Single(button => button.SceneObject.Name == "Close");

    /// <summary>
    /// Steps frames until a condition holds. The answers come over the network, so the bound is in real time: with
    /// many tests at once, they may keep the probe's replies waiting for a thread.
    /// </summary>
    private bool StepUntil(Func<bool> condition)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed > TimeSpan.FromSeconds(30))
                return false;
            Host.Step();
            Thread.Sleep(1);
        }
        return true;
    }
}
