/*
 * Plays the Dropper mode from its home card in a scripted session and compares what shows on
 * screen with the game's static state. Open gives each test a fresh session that already stands on
 * the first level, and the test disposes it. From there a test moves the game on with Run, Hold
 * and Click and reads state through Ask. The waiting loops poll in small steps up to a limit, so a
 * game that gets stuck fails an assertion instead of hanging the run.
 */
using Game;
using Services;
using Tolvik;

namespace Scenarios;

/// <summary>A player's Dropper: levels passed and continued, a death in the shaft, skips bought with ads.</summary>
public sealed class DropperScenarios
{
    private const float Settle = 1.5f; // seconds for a screen or a level to come up

    [Fact]
    public void A_passed_level_continues_to_the_next_and_after_a_restart_the_game_resumes_there()
    {
        using var game = Open(seed: 3);
        Assert.True(game.Shows("LEVEL 1"));
        Assert.True(game.RideCourse().IsFinished);
        Assert.True(ContinueTo(game, "LEVEL 2"), "The win view did not lead to the next level.");
        Assert.EndsWith("Blossom Well", game.Ask(static () => Dropper_Static.Level!.SceneObject.Name));

        // Open would start a fresh game, so the same session goes through home again by hand.
        // Level 2 can then only come from progress that was saved.
        game.Restart();
        Assert.True(game.RunUntilButton("Dropper", 20f));
        game.Click("Dropper");
        Assert.True(game.RunUntilScene("Dropper"));
        game.Run(Settle);
        Assert.True(game.Shows("LEVEL 2"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_rider_who_falls_straight_dies_in_the_shaft_and_starts_again_at_the_top_on_the_ground_camera_and_pose()
    {
        using var game = Open(seed: 4);
        // Read before the ride as the baseline: the camera must differ from it during the fall and
        // match it again after the revival.
        var groundCamera = game.Ask(static () => CameraFollow.VCam!.SceneObject.Name);
        // Rides forward in quarter-second steps, 24 at most, and stops at the first step that ends
        // in a fall, so that the key is not held on down the shaft.
        for (
            var held = 0f;
            held < 6f && !game.Ask(static () => Dropper_Static.IsFalling.value);
            held += 0.25f
        )
            game.Hold(Key.W, 0.25f);
        Assert.True(
            game.Ask(static () => Dropper_Static.IsFalling.value),
            "The rider did not drop into the hole."
        );
        game.Run(1.5f);
        Assert.NotEqual(groundCamera, game.Ask(static () => CameraFollow.VCam!.SceneObject.Name));

        // Falling straight on, the rider meets the second band's spikes.
        var deaths = 0;
        // Up to 40 steps of 0.25 s. The loop ends at the first step with a death, so the check for
        // exactly one also catches two deaths within a single step.
        for (var waited = 0f; waited < 10f && deaths == 0; waited += 0.25f)
        {
            game.Run(0.25f);
            deaths = game.Ask(static () => GameStatic.MyChaz!.DeathCount);
        }
        Assert.Equal(1, deaths);
        // The delay is read from the game's own configuration, so this wait follows it when it is
        // tuned.
        game.Run(FactoryConfigReviveDelay(game) + Settle);

        Assert.False(game.Ask(static () => Dropper_Static.IsFalling.value));
        Assert.InRange(game.Ask(static () => GameStatic.MyChaz!.Transform.Position.Y), -0.5f, 1.5f);
        Assert.Equal(groundCamera, game.Ask(static () => CameraFollow.VCam!.SceneObject.Name));
        // The bike's root must be back at exactly zero offset and rotation, with no tolerance, so
        // any tilt left over from the fall fails here.
        Assert.Equal(
            (Vector3.Zero, Vector3.Zero),
            game.Ask(static () =>
            {
                var root = GameStatic.MyChaz!.Bike!.Controller().Root!;
                return (root.LocalPosition, root.LocalAngles);
            })
        );
        Assert.True(game.Shows("PROGRESS: 0%"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Skips_bought_with_ads_move_on_a_level_each_wrap_round_the_ten_and_ask_for_a_rating_at_ten_and_fifteen()
    {
        using var game = Open(seed: 5);
        // The game opens on level 1, so the first skip leads to 2 and the loop makes 14 skips.
        for (var level = 2; level <= 15; level++)
        {
            Assert.True(Skip(game), $"The skip to level {level} was not granted.");
            Assert.True(game.Shows($"LEVEL {level}"), $"Level {level} did not show.");
            var asked = game.Shows("RATE US");
            // Checks both ways: the rating must show at 10 and 15 and must stay away at the other
            // levels.
            Assert.Equal(level is 10 or 15, asked);
            if (asked)
            {
                game.Click("NOT REALLY");
                game.Run(Settle);
            }
            // The number shown keeps counting while the courses repeat: after ten of them, level
            // 11 is back on the first.
            if (level == 11)
                Assert.EndsWith("First Drop", game.Ask(static () => Dropper_Static.Level!.SceneObject.Name));
        }
        Assert.Empty(game.Errors);
    }

    private static GameSession Open(int seed)
    {
        var game = Launch.Fresh(seed);
        Assert.True(game.RunUntilButton("Dropper", 20f));
        game.Click("Dropper");
        Assert.True(game.RunUntilScene("Dropper"));
        game.Run(Settle);
        return game;
    }

    /// <summary>From the win view: closes any ad and presses continue until the text shows.</summary>
    private static bool ContinueTo(GameSession game, string text)
    {
        // Makes one move per half-second round, 30 rounds at most. A running ad is closed before
        // the button is tried.
        for (var waited = 0f; waited < 15f; waited += 0.5f)
        {
            if (game.Ask(static () => Scenes.FindAll<HouseAdView>().Any(ad => ad.IsRunning)))
                game.Tap(Key.Escape);
            else if (game.Buttons.Contains("CONTINUE"))
                game.Click("CONTINUE");
            game.Run(0.5f);
            // The text alone is not enough: CONTINUE must be gone too, which shows that the win
            // view has closed.
            if (game.Shows(text) && !game.Buttons.Contains("CONTINUE"))
                return true;
        }
        return false;
    }

    /// <summary>Presses the skip, watches the ad to its end and waits for the next level.</summary>
    private static bool Skip(GameSession game)
    {
        // Gives the rewarded ad up to 5 s (50 tries of 0.1 s) to become ready, then goes on either
        // way. False means only that no SKIP button showed; the caller checks that the level
        // really changed.
        for (var tries = 0; tries < 50 && !game.Ask(static () => TolvikAdsSdk.IsRewardedReady()); tries++)
            game.Run(0.1f);
        if (!game.Buttons.Contains("SKIP"))
            return false;
        game.Click("SKIP");
        game.Run(0.5f);
        game.Click("WATCH AD");
        game.Run(3.5f);
        game.Tap(Key.Escape);
        game.Run(Settle);
        return true;
    }

    private static float FactoryConfigReviveDelay(GameSession game) =>
        game.Ask(static () => FactoryConfig.ReviveDelay);
}
