using Content;
using Game;

namespace Scenarios;

/// <summary>In one launch, from every mode through home to every other mode, riding in each.</summary>
public sealed class ModeToModeScenarios
{
    private const float Settle = 1f; // seconds for a scene or a popup to come in
    private const float MaxSeconds = 20f; // of game time for a scene, a button or the start of a race
    private const float RideSeconds = 1f; // of holding forward
    private const float FarthestCamera = 25f; // metres from the rider, for a camera that follows it

    [Fact]
    public void Every_mode_leads_home_and_on_to_every_other_mode_where_the_rider_rides_under_its_camera()
    {
        var modes = MinigameCatalogue.Configs.Select(mode => (mode.BannerName, mode.SceneName)).ToArray();
        using var game = Launch.Fresh(seed: 8);
        Assert.True(game.RunUntilButton(modes[0].BannerName, MaxSeconds));

        // A walk that takes each ordered pair of modes once: every mode is left for every other.
        var walk = EveryPairOnce(modes.Length);
        Assert.Equal(modes.Length * (modes.Length - 1) + 1, walk.Count);
        for (var step = 0; step < walk.Count; step++)
        {
            var (card, scene) = modes[walk[step]];
            var from = step == 0 ? "the launch" : modes[walk[step - 1]].BannerName;
            Enter(game, card, scene, from);
            Ride(game, card, from);
            if (step < walk.Count - 1)
                Leave(game, card);
        }
        Assert.Equal(7, modes.Length);
        Assert.Empty(game.Errors);
    }

    /// <summary>A closed walk over n modes in which every ordered pair of two modes follows each other once.</summary>
    private static List<int> EveryPairOnce(int n)
    {
        var next = Enumerable
            .Range(0, n)
            .Select(mode => new Queue<int>(Enumerable.Range(0, n).Where(other => other != mode)))
            .ToArray();
        var stack = new Stack<int>([0]);
        var walk = new List<int>();
        while (stack.Count > 0)
        {
            var mode = stack.Peek();
            if (next[mode].Count > 0)
                stack.Push(next[mode].Dequeue());
            else
                walk.Add(stack.Pop());
        }
        walk.Reverse();
        return walk;
    }

    private static void Enter(GameSession game, string card, string scene, string from)
    {
        CloseAds(game);
        Assert.True(
            game.RunUntilButton(card, MaxSeconds),
            $"No \"{card}\" card at home, coming from {from}."
        );
        game.Click(card);
        for (var waited = 0f; game.Scene != scene && waited < MaxSeconds; waited += Settle)
        {
            game.Run(Settle);
            CloseAds(game);
        }
        Assert.True(
            game.Scene == scene,
            $"\"{card}\" did not open coming from {from}; still in \"{game.Scene}\"."
        );
        if (card == RaceTournament.Card)
        {
            Assert.True(UntilButton(game, "START"), $"The lobby shows no START, coming from {from}.");
            Assert.True(RaceTournament.Start(game), "The race did not start.");
        }
        else
            game.Run(Settle);
    }

    private static void Ride(GameSession game, string card, string from)
    {
        CloseAds(game);
        var start = game.Ask(static () => (GameStatic.MyChaz!.Position.X, GameStatic.MyChaz.Position.Z));
        game.Hold(Key.W, RideSeconds);
        var (moved, scale, camera) = game.Ask(() =>
        {
            var rider = GameStatic.MyChaz!.Position;
            var distance = MathF.Sqrt(MathF.Pow(rider.X - start.X, 2) + MathF.Pow(rider.Z - start.Z, 2));
            var eye = Camera.Main is { } main
                ? (main.Transform.Position - rider).Length()
                : float.PositiveInfinity;
            return (distance, Time.Scale, eye);
        });
        var where = $"in \"{card}\", coming from {from}";
        Assert.True(moved > 1f, $"The rider moved {moved:0.00} m in {RideSeconds} s {where}.");
        Assert.True(scale == 1f, $"Game time runs at {scale} {where}.");
        Assert.True(camera < FarthestCamera, $"The camera is {camera:0.0} m from the rider {where}.");
    }

    private static void Leave(GameSession game, string card)
    {
        CloseAds(game);
        game.ClickOn("Settings button");
        game.Run(Settle);
        Assert.True(UntilButton(game, "HOME"), $"The settings in \"{card}\" show no HOME.");
        game.Click("HOME");
        Assert.True(game.RunUntilScene("Home", MaxSeconds), $"HOME in \"{card}\" did not lead home.");
    }

    /// <summary>Runs until a button shows, closing the ads that come up on the way.</summary>
    private static bool UntilButton(GameSession game, string text)
    {
        for (var waited = 0f; waited < MaxSeconds; waited += 0.2f)
        {
            CloseAds(game);
            if (game.Buttons.Contains(text))
                return true;
            game.Run(0.2f);
        }
        return false;
    }

    private static void CloseAds(GameSession game)
    {
        for (var tries = 0; tries < 3 && game.Ask(static () => Application.IsPaused); tries++)
        {
            game.Tap(Key.Escape);
            game.Run(0.2f);
        }
    }
}
