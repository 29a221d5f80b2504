/*
 * Plays the race tournament from its home card through three endings: a win, an elimination and
 * leaving early. RaceTournament does the riding and waiting, while the tests check the screen
 * texts against the saved level index and the list of fallen racers. GoHome leaves a race through
 * the settings panel and returns only when the tournament card shows again, so a test can click a
 * card straight after it.
 */
using Content;
using Game;

namespace Scenarios;

/// <summary>A player's race tournament from the home card: won by riding well, lost by standing still, or left.</summary>
public sealed class RaceScenarios
{
    private const float Settle = 1f; // seconds for a screen to come in

    [Fact]
    public void A_player_who_rides_well_wins_the_first_tournament_and_the_next_one_starts_a_level_up()
    {
        using var game = Launch.Fresh(seed: 1);
        Assert.True(game.RunUntilButton(RaceTournament.Card));
        game.Click(RaceTournament.Card);
        Assert.True(game.RunUntilScene(MinigameCatalogue.ParkourRaceScene));
        Assert.True(game.RunUntilButton("START", 20f));
        Assert.True(game.Shows("LEVEL 1"));

        // Levels and stages count from 0 here while the screen counts from 1: level 1 is the one
        // after "LEVEL 1", and stage 0 is shown as "Race: 1/3".
        Assert.True(RaceTournament.Reach(game, level: 1, stage: 0), "The second race level did not start.");

        Assert.Equal(1, game.Ask(static () => DataPakourRace.LevelIndex.value));
        Assert.True(game.Shows("Race: 1/3"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_player_who_never_moves_is_eliminated_once_the_first_quota_is_in_and_can_try_again()
    {
        using var game = Launch.Fresh(seed: 2);
        Assert.True(game.RunUntilButton(RaceTournament.Card));
        game.Click(RaceTournament.Card);
        Assert.True(game.RunUntilButton("START", 20f));
        Assert.True(game.Shows("/16"), "The search counts the whole field.");
        Assert.True(RaceTournament.Start(game));
        // Nobody has come in yet, and eight places are open for the field of 16.
        Assert.True(game.Shows("Qualified\n0/8"));
        Assert.True(game.Shows("Pos: "));

        Assert.Equal("RETRY", RaceTournament.NextChoice(game));
        Assert.True(game.Shows("ELIMINATED"));
        // Bots that come in while the stage ends qualify too: at most eight go, the player among them.
        var fallen = game.Ask(static () => ParkourRace_Static.FallenRacers.Count);
        Assert.InRange(fallen, 1, 8);
        // The number left follows from how many fell: with a field of 16 and 8 fallen, the screen
        // must read "Remaining 8".
        Assert.True(game.Shows($"Remaining {RaceLevels.Field - fallen}"));
        // A lost tournament must not move the saved level on.
        Assert.Equal(0, game.Ask(static () => DataPakourRace.LevelIndex.value));

        game.Click("RETRY");
        Assert.Equal("START", RaceTournament.NextChoice(game));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_race_left_from_the_lobby_or_mid_stage_leaves_a_rider_who_can_ride_in_a_world()
    {
        using var game = Launch.Fresh(seed: 3);
        Assert.True(game.RunUntilButton(RaceTournament.Card));
        game.Click(RaceTournament.Card);
        Assert.True(game.RunUntilButton("START", 20f));
        // Both ways out are taken in one session, so anything that either leaves behind would
        // still be there for the ride in the world.
        GoHome(game);

        game.Click(RaceTournament.Card);
        Assert.True(game.RunUntilButton("START", 20f));
        Assert.True(RaceTournament.Start(game));
        // Rides for two seconds first, so that the race is left while the stage is running.
        game.Hold(Key.Up, 2f);
        GoHome(game);

        game.Click("Parkour");
        Assert.True(game.RunUntilScene(WorldModes.NormalScene));
        // Lets the world come up and the rider settle before the starting point is read, so that
        // the distance measures the ride alone.
        game.Run(3f);
        var from = game.Ask(static () => GameStatic.MyChaz!.Transform.Position);
        game.Hold(Key.Up, 2f);
        var to = game.Ask(static () => GameStatic.MyChaz!.Transform.Position);
        // Straight-line distance: more than 5 m in 2 s, so a rider who only slides or jitters on
        // the spot fails.
        Assert.True(Vector3.Distance(from, to) > 5f, $"The rider rode {Vector3.Distance(from, to)} m.");
        Assert.Empty(game.Errors);
    }

    /// <summary>The middle of the visible gear that opens the settings panel.</summary>
    private static Vector2 SettingsButton() =>
        OnScreen.Buttons().First(button => button.Button.Get<Vessa.UIButtonOpenPopup>() is not null).Centre;

    /// <summary>Through the settings panel's home button, as a player leaves a race.</summary>
    private static void GoHome(GameSession game)
    {
        // The gear is found by the component that opens a popup, not by a text, and is therefore
        // clicked by position. If no such button is visible, First throws.
        game.ClickAt(game.Ask(static () => SettingsButton()));
        game.Run(Settle);
        game.Click("HOME");
        Assert.True(game.RunUntilScene(Game.GameConstant.SceneHome, 15f));
        Assert.True(game.RunUntilButton(RaceTournament.Card, 15f));
    }
}
