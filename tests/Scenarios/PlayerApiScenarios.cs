/*
 * Tests the session's Click and Steer on controls that the test itself builds over the practice
 * course. Each test opens the course first, then adds its canvas through Ask and runs a moment
 * before it acts. AddButtons lays out one open and one covered button, using Box for each;
 * AddStick lays out a joystick with a StickWatch beside it. Results come back through static
 * fields, which the game's callbacks write and the test reads through Ask.
 */
namespace Scenarios;

/// <summary>
/// The player's hands, on buttons and a stick that a test lays over the practice course, which has none of its own: a
/// click reaches only a button that shows, and not one that something covers.
/// </summary>
public sealed class PlayerApiScenarios
{
    /// <summary>
    /// Raised only by the handler on "Go" and never reset, so the expected count of 1 relies on a
    /// single test laying out the buttons, once per process.
    /// </summary>
    private static int s_clicks;

    [Fact]
    public void A_click_presses_the_button_that_shows_the_text_and_not_a_covered_one()
    {
        using var game = Launch.Fresh(seed: 4);
        Assert.True(ShippedCourses.All[0].Open(game));
        game.Ask(static () => AddButtons());
        game.Run(0.1f);

        // "Hidden" exists on the canvas but must be missing from the list, because the cover lies
        // over it.
        Assert.Equal(["Go"], game.Buttons);
        // Written in lower case on purpose: the match with "Go" has to ignore case.
        game.Click("go");
        game.Run(0.1f);
        Assert.Equal(1, game.Ask(static () => s_clicks));

        var miss = Assert.Throws<InvalidOperationException>(() => game.Click("Hidden"));
        Assert.Contains("Visible buttons: \"Go\"", miss.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Steering_drags_the_on_screen_stick_and_lets_it_go()
    {
        using var game = Launch.Fresh(seed: 5);
        Assert.True(ShippedCourses.All[0].Open(game));
        // With no stick on the screen yet, steering must throw rather than do nothing.
        Assert.Throws<InvalidOperationException>(() => game.Steer(Vector2.UnitX, 0.2f));
        game.Ask(static () => AddStick());
        game.Run(0.1f);

        game.Steer(new Vector2(1f, 0f), 0.3f);

        // Steer has let go by now and the stick reads 0 again, so the full deflection can only be
        // seen in the maximum kept by the watch. It is compared to two decimals.
        Assert.Equal(1f, game.Ask(static () => StickWatch.s_mostRight), 2);
        Assert.Equal(0f, game.Ask(static () => Scenes.Find<Joystick>()!.Horizontal));
    }

    private static bool AddStick()
    {
        var canvas = SceneObject.Create("Test stick", new RectTransform());
        canvas.Add(new Canvas { Mode = CanvasMode.Screen });
        var stick = canvas.AddChild("Stick");
        (stick.Rect.AnchorMin, stick.Rect.AnchorMax) = (new Vector2(0.2f), new Vector2(0.2f));
        // Both anchors are the same point, so this is the stick's real size and not a margin
        // around a stretched area.
        stick.Rect.SizeDelta = new Vector2(240);
        stick.Add(new Image());
        stick.Add(new Joystick());
        stick.Add<StickWatch>();
        return true;
    }

    /// <summary>"Go" in the open; "Hidden" under a panel drawn after it.</summary>
    private static bool AddButtons()
    {
        var canvas = SceneObject.Create("Test buttons", new RectTransform());
        canvas.Add(new Canvas { Mode = CanvasMode.Screen });
        var go = Box(canvas, "Go", new Vector2(0.3f, 0.5f));
        go.Get<Button>()!.Clicked.Add(() => s_clicks++);
        Box(canvas, "Hidden", new Vector2(0.7f, 0.5f));
        var cover = canvas.AddChild("Cover");
        (cover.Rect.AnchorMin, cover.Rect.AnchorMax) = (new Vector2(0.7f, 0.5f), new Vector2(0.7f, 0.5f));
        // On the same anchor as "Hidden" and larger both ways, 300 by 200 over 200 by 100, so no
        // edge of the button is left open to a click.
        cover.Rect.SizeDelta = new Vector2(300, 200);
        cover.Add(new Image());
        return true;
    }

    private static SceneObject Box(SceneObject canvas, string text, Vector2 anchor)
    {
        var box = canvas.AddChild(text);
        (box.Rect.AnchorMin, box.Rect.AnchorMax, box.Rect.SizeDelta) = (
            anchor,
            anchor,
            new Vector2(200, 100)
        );
        box.Add(new Image());
        box.Add(new Button());
        var label = box.AddChild("Label");
        (label.Rect.AnchorMin, label.Rect.AnchorMax, label.Rect.SizeDelta) = (
            Vector2.Zero,
            Vector2.One,
            Vector2.Zero
        );
        // The label fills the whole box, so it must not be a pointer target, or it would lie
        // between the pointer and the button's image.
        label.Add(new Label { Text = text, IsPointerTarget = false });
        return box;
    }

    /// <summary>Keeps the stick's furthest deflection to the right.</summary>
    private sealed class StickWatch : Component
    {
        /// <summary>
        /// Starts at 0 and only grows, so a deflection to the left leaves no trace in it.
        /// </summary>
        public static float s_mostRight;

        protected override void OnUpdate() =>
            s_mostRight = MathF.Max(s_mostRight, Require<Joystick>().Horizontal);
    }
}
