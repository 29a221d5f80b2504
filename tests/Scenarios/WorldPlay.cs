using Game;
using Tolvik;

namespace Scenarios;

/// <summary>What a player does in the world modes, in a player's words, for the stories to read well.</summary>
internal static class WorldPlay
{
    public const float Settle = 0.5f; // seconds for a popup, an ad or a scene to come in
    private const float Patience = 20f; // seconds of game time before a wait counts as a miss
    private const float Look = 0.1f; // seconds between two looks
    private static readonly TimeSpan s_realPatience = TimeSpan.FromSeconds(30);

    /// <summary>Clicks a mode's card on the home screen and waits until its world is laid and the rider stands in it.</summary>
    public static void Enter(this GameSession game, string card, string scene)
    {
        Assert.True(game.RunUntilButton(card, Patience), $"No card \"{card}\" to click in \"{game.Scene}\".");
        game.Click(card);
        Assert.True(game.RunUntilScene(scene, Patience), $"Still in \"{game.Scene}\" after the click.");
        game.WaitFor(static () => GameStatic.MyChaz.Exists() && GlobalWorldCheckpoint.CheckpointCount > 0);
        game.Run(1f);
    }

    /// <summary>
    /// Runs until something holds; fails when it does not within a while. What the services bring comes on threads
    /// of their own, in real time, so a busy machine gets real seconds too before the wait fails.
    /// </summary>
    public static void WaitFor(this GameSession game, Func<bool> condition, string? what = null)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        for (var waited = 0f; waited < Patience || clock.Elapsed < s_realPatience; waited += Look)
        {
            if (game.Ask(condition))
                return;
            game.Run(Look);
            Thread.Sleep(1);
        }
        Assert.Fail($"Waited in vain{(what is null ? "" : " for " + what)} in \"{game.Scene}\".");
    }

    /// <summary>Clicks the middle of a shown button by its object's name, for a button that shows only an icon.</summary>
    public static void ClickOn(this GameSession game, string name)
    {
        var point = game.Ask(() =>
            Scenes
                .FindAll<Button>()
                .Where(button => button.IsRunning && button.SceneObject.Name == name)
                .Select(button => (Vector2?)UISystem.ScreenRect(button.SceneObject.Rect).Center)
                .FirstOrDefault()
        );
        Assert.True(point.HasValue, $"No button \"{name}\" shows in \"{game.Scene}\".");
        game.ClickAt(point.Value);
    }

    /// <summary>
    /// Plays the rewarded ad from the offer's button and closes it, at once or after watching it to the end.
    /// </summary>
    public static void WatchAd(this GameSession game, bool toTheEnd)
    {
        game.WaitFor(static () => TolvikAdsSdk.IsRewardedReady(), "a rewarded ad to load");
        Assert.True(game.RunUntilButton("WATCH AD", Patience), "The offer shows no ad button.");
        game.Click("WATCH AD");
        game.Run(1f);
        Assert.True(game.Ask(static () => Application.IsPaused), "The ad did not open.");
        if (toTheEnd)
            game.Run(3.5f);
        game.Tap(Key.Escape);
        game.Run(Settle);
        Assert.False(game.Ask(static () => Application.IsPaused), "The ad did not close.");
    }

    public static bool IsRewardOffered(this GameSession game) =>
        game.Ask(static () => Scenes.FindAll<RewardConfirm>().Any(offer => offer.IsRunning));

    public static float TimeScale(this GameSession game) => game.Ask(static () => Time.Scale);

    /// <summary>The player's saved checkpoint in the world that shows.</summary>
    public static int Checkpoint(this GameSession game) =>
        game.Ask(static () => GameStatic.PlayerMinigameCheckpoint().value);

    /// <summary>Metres from the player's rider to a checkpoint of the world that shows.</summary>
    public static float DistanceTo(this GameSession game, int checkpoint) =>
        game.Ask(() =>
            Vector3.Distance(
                GameStatic.MyChaz!.Transform.Position,
                GlobalWorldCheckpoint.GetCheckpoint(checkpoint)!.Transform.Position
            )
        );

    /// <summary>Holds the joystick toward a point of the world, as the camera shows it, for some seconds.</summary>
    public static void SteerToward(this GameSession game, Func<Vector3> target, float seconds)
    {
        const float step = 0.25f;
        for (var held = 0f; held < seconds; held += step)
        {
            var way = game.Ask(() =>
            {
                if (GameStatic.MyChaz is not { } rider || Camera.Main is not { } camera)
                    return Vector2.Zero;
                var to = target() - rider.Transform.Position;
                var (right, forward) = (camera.Transform.Right, camera.Transform.Forward);
                var screen = new Vector2(
                    to.X * right.X + to.Z * right.Z,
                    to.X * forward.X + to.Z * forward.Z
                );
                return screen.LengthSquared() < 1e-6f ? Vector2.Zero : Vector2.Normalize(screen);
            });
            if (way == Vector2.Zero)
                game.Run(step);
            else
                game.Steer(way, step);
        }
    }
}
