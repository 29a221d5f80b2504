/*
 * Turns game moments into SDK calls whose arguments are flat arrays of alternating keys and
 * values. Starts, wins and losses of a level go through LogLevel, which sends two records per
 * call; the remaining methods send one event each. The class keeps no state, so a repeated call is
 * logged again.
 */
using System.Globalization;
using Tolvik;

namespace Game;

/// <summary>The game's analytics events and level-play records.</summary>
public static class LogHelper
{
    /// <summary>
    /// Each key must stand directly before its value in the argument arrays.
    /// </summary>
    private const string KeyMinigameTitle = "minigame_title";
    private const string KeyCheckpointIndex = "checkpoint_index";
    private const string KeyLevel = "level";
    private const string KeyCountPlay = "count_play";

    public static void EnterMiniGame(MinigameType Mode) =>
        TolvikSdk.LogEvent("enter_minigame", [KeyMinigameTitle, Mode]);

    public static void ExitMiniGame(MinigameType Mode) =>
        TolvikSdk.LogEvent("exit_minigame", [KeyMinigameTitle, Mode]);

    /// <summary>Numbers count from 1 in the log: the first world and the first checkpoint are 1.</summary>
    public static void World_Checkpoint(MinigameType type, int worldID, int index) =>
        TolvikSdk.LogEvent(
            string.Format(CultureInfo.InvariantCulture, "{0}_{1}_checkpoint", type, worldID + 1),
            [KeyCheckpointIndex, index + 1, KeyMinigameTitle, type]
        );

    public static void ParkourRace_Start(int index) =>
        LogLevel(GameLoggerLevelPlayState.PLAY, "ParkourRace_Start", MinigameType.ParkourRace, index);

    public static void ParkourRace_Win(int index) =>
        LogLevel(GameLoggerLevelPlayState.WIN, "ParkourRace_Win", MinigameType.ParkourRace, index);

    public static void ParkourRace_Lose(int index) =>
        LogLevel(GameLoggerLevelPlayState.LOSE, "ParkourRace_Lose", MinigameType.ParkourRace, index);

    /// <summary>
    /// The count goes out unchanged, unlike the level indexes: 3 is logged as 3.
    /// </summary>
    public static void ParkourRace_CountPlay(int count) =>
        TolvikSdk.LogEvent("count_play_race", [KeyCountPlay, count]);

    public static void Dropper_Start(int index) =>
        LogLevel(GameLoggerLevelPlayState.PLAY, "Dropper_Start", MinigameType.Dropper, index);

    public static void Dropper_Win(int index) =>
        LogLevel(GameLoggerLevelPlayState.WIN, "Dropper_Win", MinigameType.Dropper, index);

    /// <summary>
    /// The event name is built from the mode's enum name, so Dropper with index 4 sends
    /// "Dropper_Win" and level 5, exactly as Dropper_Win(4) does. Calling both for one win would
    /// log it twice, and renaming an enum member changes the event name.
    /// </summary>
    public static void Log_Win(MinigameType minigame, int index) =>
        LogLevel(
            GameLoggerLevelPlayState.WIN,
            string.Format(CultureInfo.InvariantCulture, "{0}_Win", minigame),
            minigame,
            index
        );

    /// <summary>The level-play record first, then the event, each with its own array of the same pairs.</summary>
    private static void LogLevel(
        GameLoggerLevelPlayState state,
        string eventName,
        MinigameType mode,
        int index
    )
    {
        // Callers pass an index that counts from 0: index 0 is logged as level 1, so a caller must
        // not add the one itself.
        TolvikSdk.LogPlay(state, [KeyLevel, index + 1, KeyMinigameTitle, mode]);
        TolvikSdk.LogEvent(eventName, [KeyLevel, index + 1, KeyMinigameTitle, mode]);
    }
}
