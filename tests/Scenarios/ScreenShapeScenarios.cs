using Game;

namespace Scenarios;

/// <summary>
/// A player on a window of any common shape, with the widest name that can be typed, sees every button and every
/// text of the home screen, the race lobby and the race whole, on the screen and clear of each other.
/// </summary>
public sealed class ScreenShapeScenarios
{
    private const float Settle = 1f; // seconds for a screen to come in
    private const float Slack = 1f; // pixels of rounding
    private const float Leading = 0.25f; // of a text's size

    /// <summary>The widest name the home screen's field takes: as many of the widest letter as it allows.</summary>
    private const string WidestName = "WWWWWWWWWWWWWWWW";

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void Every_button_and_text_shows_whole_and_apart(int width, int height)
    {
        using var game = Launch.Fresh(seed: 5);
        game.Resize(width, height);
        Assert.True(game.RunUntilButton("SHOP"));
        game.Ask(static () => DataPlayer.PlayerName.value = WidestName);
        game.LoadScene(GameConstant.SceneHome);
        Assert.True(game.RunUntilButton(RaceTournament.Card));
        game.Run(Settle);
        Assert.True(game.Shows(WidestName));
        Assert.Empty(game.Ask(Faults));

        game.Click(RaceTournament.Card);
        Assert.True(game.RunUntilButton("START", 20f));
        Assert.Empty(game.Ask(Faults));

        Assert.True(RaceTournament.Start(game));
        Assert.Empty(game.Ask(Faults));
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Buttons and texts that leave the screen, a text larger than its box, a button over another, and a text over a
    /// button that it is not part of.
    /// </summary>
    private static List<string> Faults()
    {
        var screen = new Rect(Vector2.Zero, Application.Display.Size);
        var buttons = OnScreen.Buttons().Select(shown => shown.Button).ToList();
        var labels = Scenes
            .FindAll<Label>()
            .Where(label => label.IsRunning && label.Color.A > 0f && label.Text.Trim().Length > 0)
            .ToList();
        List<string> faults = [];
        foreach (var label in labels)
        {
            var box = Box(label);
            if (!Inside(box, screen))
                faults.Add($"\"{label.Text}\" leaves the screen at {box}");
            // A line's box stands a little above and below its letters, which may reach past the label's box unseen.
            var room =
                ((RectTransform)label.Transform).Rect.Size + new Vector2(2f, Leading * label.ShownSize);
            if (label.TextSize.X > room.X || label.TextSize.Y > room.Y)
                faults.Add($"\"{label.Text}\" needs {label.TextSize} in a box of {room}");
            foreach (var button in buttons)
            {
                if (label.GetInParents<Button>() != button && Overlap(box, Box(button)))
                    faults.Add($"\"{label.Text}\" lies over the button {button.SceneObject.Name}");
            }
        }
        for (var a = 0; a < buttons.Count; a++)
        {
            if (!Inside(Box(buttons[a]), screen))
                faults.Add($"the button {buttons[a].SceneObject.Name} leaves the screen");
            for (var b = a + 1; b < buttons.Count; b++)
            {
                if (Overlap(Box(buttons[a]), Box(buttons[b])))
                    faults.Add(
                        $"the buttons {buttons[a].SceneObject.Name} and {buttons[b].SceneObject.Name} overlap"
                    );
            }
        }
        return faults.Count == 0 ? faults : throw new Xunit.Sdk.XunitException(string.Join("\n", faults));
    }

    private static Rect Box(Component component) =>
        UISystem.ScreenRect((RectTransform)component.SceneObject.Transform);

    private static bool Inside(Rect box, Rect screen) =>
        box.X >= screen.X - Slack
        && box.Y >= screen.Y - Slack
        && box.Max.X <= screen.Max.X + Slack
        && box.Max.Y <= screen.Max.Y + Slack;

    private static bool Overlap(Rect a, Rect b) =>
        a.X < b.Max.X - Slack && b.X < a.Max.X - Slack && a.Y < b.Max.Y - Slack && b.Y < a.Max.Y - Slack;
}
