using Content;
using Game;
using static Playtest.Waits;

namespace Playtest;

/// <summary>
/// The tour's way through a whole race tournament in the window: it opens the race from home, saves the lobby,
/// presses start, lets the autopilot ride each stage with the keys, and saves the countdown, the HUD, the finish,
/// the elimination and the result.
/// </summary>
internal static class RaceTour
{
    public const string Name = "race tournament";

    private const float SceneWait = 15f; // seconds for a scene to show
    private const float LobbyWait = 60f; // seconds for the lobby to offer its start button, or a result to show
    private const float CountdownGlance = 2.2f; // seconds after start, while the countdown shows a number
    private const float HudGlance = 4f; // seconds into a stage
    private const float RideLimit = 150f; // seconds of riding a stage before the tour gives up on it
    private const float FinishGlance = 1.2f; // seconds after the finish, while the letterbox is in
    private const float EliminationGlance = 2.5f; // seconds into the lobby's elimination
    private const float FrameSeconds = 1f / 60f;

    /// <param name="save">Saves a picture of the screen under a name.</param>
    /// <param name="press">Presses a visible button by its text; false when none shows it.</param>
    public static IEnumerable<Func<bool>> Steps(
        Func<string, IEnumerable<Func<bool>>> save,
        Func<string, bool> press,
        List<string> misses
    )
    {
        yield return Within(
            () => Scenes.Active.Name == GameConstant.SceneHome && Shows(RaceTournament.Card),
            SceneWait
        );
        if (!press(RaceTournament.Card))
        {
            misses.Add(
                $"the race card did not show at home; in \"{Scenes.Active.Name}\" showed "
                    + string.Join(", ", OnScreen.Buttons().Select(button => $"\"{button.Text}\""))
            );
            yield break;
        }
        yield return Within(() => Scenes.Active.Name == MinigameCatalogue.ParkourRaceScene, SceneWait);
        yield return After(1.5f);
        foreach (var step in save("race lobby search"))
            yield return step;
        for (var stage = 0; stage < 3; stage++)
        {
            yield return Within(() => CanPress("START") || CanPress("RETRY"), LobbyWait);
            if (!CanPress("START"))
                break;
            if (stage == 0)
                foreach (var step in save("race lobby ready"))
                    yield return step;
            press("START");
            yield return After(CountdownGlance);
            if (stage == 0)
                foreach (var step in save("race countdown"))
                    yield return step;
            yield return Within(() => GameStatic.EnableJoystick.value, SceneWait);
            yield return After(HudGlance);
            foreach (var step in save($"race stage {stage + 1}"))
                yield return step;
            var pilot = GameStatic.MyChaz is { } rider ? Autopilot.For(rider, stage, FrameSeconds) : null;
            if (pilot is null)
            {
                misses.Add($"the autopilot found no route in the race's stage {stage + 1}");
                yield break;
            }
            var end = Time.Unscaled + RideLimit;
            yield return () =>
            {
                if (GameStatic.MyChaz is not { } player || !player.Exists() || IsFinished(player))
                    return true;
                pilot.Drive(player, Time.Unscaled);
                return Time.Unscaled >= end;
            };
            pilot.Release();
            yield return After(FinishGlance);
            foreach (var step in save($"race stage {stage + 1} finish"))
                yield return step;
            yield return Within(
                () => ParkourRace_Static.Initialized.value == false && Shows("Remaining"),
                LobbyWait
            );
            yield return After(EliminationGlance);
            foreach (var step in save($"race stage {stage + 1} elimination"))
                yield return step;
        }
        yield return Within(() => CanPress("CONTINUE") || CanPress("RETRY"), LobbyWait);
        var result = CanPress("CONTINUE") ? "race win" : "race lose";
        yield return After(1f);
        foreach (var step in save(result))
            yield return step;
        if (!press("HOME"))
            misses.Add($"the {result} view showed no home button");
        // The tour goes on at home once its buttons take presses again.
        yield return Within(
            () => Scenes.Active.Name == GameConstant.SceneHome && CanPress(RaceTournament.Card),
            SceneWait
        );
        yield return After(1f);
    }

    private static bool IsFinished(Character player) =>
        GlobalWorldCheckpoint.Checkpoints is { Length: > 0 } checkpoints
        && player.Checkpoint.GetCheckpoint().value >= checkpoints.Length - 1;

    private static bool Shows(string text) => OnScreen.Shows(text);

    private static bool CanPress(string text) => OnScreen.Buttons().Any(button => button.Shows(text));
}
