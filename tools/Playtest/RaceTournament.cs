using Content;
using Game;

namespace Playtest;

/// <summary>
/// The race tournament as a player plays it: start each stage from the lobby, ride it, go on from a won tournament
/// and retry a lost one, until the stage wanted is about to start.
/// </summary>
internal static class RaceTournament
{
    public const string Mode = nameof(MinigameType.ParkourRace);
    public const string Card = "Race Tournament";

    private const float LobbySeconds = 150f; // of game time for the lobby to offer its start button, or a result
    private const float StartSeconds = 10f; // of game time from the start button to riding
    private const float Step = 0.25f; // seconds between two looks at the screen
    private const int Attempts = 12; // tournaments a player plays before giving up on reaching a stage

    /// <summary>
    /// Every stage level once, where a player first meets it, and each one again on its own for the bots to ride in
    /// full, which a race ends as soon as its quota is in.
    /// </summary>
    public static IEnumerable<ShippedCourse> Stages()
    {
        HashSet<string> seen = [];
        var tournaments = RaceLevels.Tournaments;
        for (var level = 0; level < tournaments.Count; level++)
        {
            for (var stage = 0; stage < tournaments[level].Length; stage++)
            {
                var page = tournaments[level][stage];
                if (!seen.Add(page.Name))
                    continue;
                var (atLevel, atStage) = (level, stage);
                yield return new ShippedCourse(Mode, page.Name, MinigameCatalogue.ParkourRaceScene)
                {
                    Clicks = [Card],
                    Then = game => Reach(game, atLevel, atStage),
                };
                yield return new ShippedCourse(Mode, page.Name, RaceScene.StageRideName(page))
                {
                    HasBots = true,
                    IsOffTheCards = true,
                    IsForBotsOnly = true,
                };
            }
        }
    }

    /// <summary>Plays on until the lobby is about to start a stage of a race level, then starts it; false when it cannot.</summary>
    public static bool Reach(GameSession game, int level, int stage)
    {
        for (var tries = 0; tries < Attempts; )
        {
            switch (NextChoice(game))
            {
                case "START":
                    var isIt = game.Ask(() =>
                        DataPakourRace.LevelIndex.value == level
                        && ParkourRace_Static.TournamentIndex == stage
                    );
                    if (!Start(game))
                        return false;
                    if (isIt)
                        return true;
                    game.RideCourse();
                    break;
                case "CONTINUE":
                    game.Click("CONTINUE");
                    break;
                case "RETRY":
                    tries++;
                    game.Click("RETRY");
                    break;
                default:
                    return false;
            }
        }
        return false;
    }

    /// <summary>Presses start in the lobby and waits through the countdown until the player may ride.</summary>
    public static bool Start(GameSession game)
    {
        game.Click("START");
        for (var waited = 0f; waited < StartSeconds; waited += Step)
        {
            if (
                game.Ask(static () => GameStatic.EnableJoystick.value && ParkourRace_Static.Initialized.value)
            )
                return true;
            game.Run(Step);
        }
        return false;
    }

    /// <summary>Waits for the lobby's start button or a result's button, closing any ad on the way; null when none comes.</summary>
    public static string? NextChoice(GameSession game)
    {
        for (var waited = 0f; waited < LobbySeconds; waited += Step)
        {
            if (game.Ask(static () => Scenes.FindAll<Services.HouseAdView>().Any(ad => ad.IsRunning)))
                game.ClickAt(
                    game.Ask(static () => Services.HouseAdLayout.CloseButton(Application.Display.Size).Center)
                );
            else if (game.Scene == MinigameCatalogue.ParkourRaceScene)
            {
                var buttons = game.Buttons;
                foreach (var choice in (string[])["START", "CONTINUE", "RETRY"])
                {
                    if (buttons.Contains(choice))
                        return choice;
                }
            }
            game.Run(Step);
        }
        return null;
    }
}
