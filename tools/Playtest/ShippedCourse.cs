namespace Playtest;

/// <summary>A course that the game ships, and how a player reaches it from where the game opens.</summary>
public sealed record ShippedCourse(string Mode, string Name, string Scene)
{
    private const float OpenSeconds = 20f; // of game time for the course's scene to show

    /// <summary>Whether bots ride it.</summary>
    public bool HasBots { get; init; }

    /// <summary>What a player does once the scene shows to reach the course in it, such as riding through earlier worlds.</summary>
    public Func<GameSession, bool>? Then { get; init; }

    /// <summary>The buttons that a player clicks, in order, on the way to the course.</summary>
    public IReadOnlyList<string> Clicks { get; init; } = [];

    /// <summary>
    /// No button leads to it: once the home screen shows, the driver loads its scene straight away, which no player
    /// can do.
    /// </summary>
    public bool IsOffTheCards { get; init; }

    /// <summary>
    /// The course that a player finishes just before this one in the same sitting, as the levels of a level mode follow
    /// one another; with <see cref="FromAfter"/>, what the player does from that one's end to reach this one.
    /// </summary>
    public string? After { get; init; }

    public Func<GameSession, bool>? FromAfter { get; init; }

    /// <summary>Only the bots ride it; a player's own ride of the same course goes another way.</summary>
    public bool IsForBotsOnly { get; init; }

    /// <summary>"mode/name", as the driver prints it.</summary>
    public string Title => $"{Mode}/{Name}";

    /// <summary>Takes a session to the course as a player does; false when its scene did not show.</summary>
    public bool Open(GameSession game)
    {
        if (IsOffTheCards)
        {
            if (!game.RunUntilScene(Game.GameConstant.SceneHome, OpenSeconds))
                return false;
            game.LoadScene(Scene);
        }
        foreach (var text in Clicks)
        {
            if (!game.RunUntilButton(text, OpenSeconds))
                return false;
            game.Click(text);
        }
        return game.RunUntilScene(Scene, OpenSeconds) && (Then?.Invoke(game) ?? true);
    }
}
