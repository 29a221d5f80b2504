using Desktop;

namespace Playtest;

/// <summary>The game in a real window, with a helper component of ours kept alive across its scenes.</summary>
internal static class WindowRun
{
    /// <summary>
    /// Runs the game until it quits, on a fresh data folder of its own, and answers the window's exit code and the
    /// errors logged.
    /// </summary>
    public static (int ExitCode, List<string> Errors) Run(Component helper)
    {
        using var data = new Isolation.TempFolder();
        // The window keeps its data under the user's data folder; this points that at a fresh one.
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", data.Path);
        List<string> errors = [];
        void Keep(LogLevel level, string message)
        {
            if (level == LogLevel.Error)
                errors.Add(message);
        }
        var game = Content.GameLaunch.Definition;
        game = game with
        {
            StartUpSteps =
            [
                .. game.StartUpSteps,
                () =>
                {
                    var holder = SceneObject.Create("Playtest");
                    holder.KeepAcrossScenes();
                    holder.Add(helper);
                },
            ],
        };
        Log.Written += Keep;
        int exitCode;
        try
        {
            exitCode = DesktopHost.Run(game);
        }
        finally
        {
            Log.Written -= Keep;
        }
        return (exitCode, errors);
    }
}
