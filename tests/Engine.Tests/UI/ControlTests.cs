/*
 * Drives toggles, template copies, a text field and a joystick with simulated input and checks the
 * state and events that follow. Each test builds its controls on a canvas from Screen and takes a
 * Host.Step before the first input. Clicks, drags, keys and typed text then go in through Host,
 * InputFeed and the pointer helpers, mostly at fixed screen points, so those coordinates must be
 * kept in line with the boxes laid out. Where handlers write to a list, the whole list is
 * compared, which checks order and missing or extra events at once.
 */
namespace Engine.Tests;

public sealed class ControlTests : UITest
{
    /// <summary>
    /// No toggle is switched on by the test, yet the first is the group's current one after a step.
    /// That first choice raises no Changed event, as the log begins with "0 off".
    /// </summary>
    [IsolatedFact]
    public void A_toggle_group_keeps_exactly_one_toggle_on()
    {
        var canvas = Screen();
        var group = canvas.Add<ToggleGroup>();
        List<string> changes = [];
        var toggles = new Toggle[3];
        for (var i = 0; i < toggles.Length; i++)
        {
            var box = Box(canvas, $"dot {i}", i * 100, 0, 80, 80);
            box.Add<Image>();
            // The check lies over the middle of its box, so it is kept from being a pointer target
            // and leaves the click to the box.
            var check = Box(box, "check", 10, 10, 60, 60).Add(new Image { IsPointerTarget = false });
            var toggle = toggles[i] = box.Add(new Toggle { Check = check, Group = group });
            // A copy for each round, because the handler runs after the loop has ended: with i
            // itself captured, each toggle would log 3.
            var index = i;
            toggle.Changed.Add(isOn => changes.Add($"{index} {(isOn ? "on" : "off")}"));
        }
        Host.Step();
        Assert.Same(toggles[0], group.Current);

        // Toggle 2 spans x from 200 to 280, so 240 is its middle. The first click logs "0 off, 2
        // on"; the second finds it on already and logs nothing, because a click can't leave the
        // group without a toggle. Setting IsOn from code obeys the group too and logs "2 off, 1
        // on".
        Host.Click(new Vector2(240f, 40f));
        Host.Click(new Vector2(240f, 40f));
        toggles[1].IsOn = true;

        Assert.Equal("0 off, 2 on, 2 off, 1 on", string.Join(", ", changes));
        Assert.Equal([false, true, false], toggles.Select(toggle => toggle.IsOn));
        Assert.Equal([false, true, false], toggles.Select(toggle => toggle.Check!.Enabled));
    }

    [IsolatedFact]
    public void Copies_of_a_template_keep_their_own_wiring()
    {
        var canvas = Screen();
        List<string> clicks = [];
        var template = Template.ForUI(
            "Page",
            root =>
            {
                root.Rect.SizeDelta = new Vector2(500f, 900f);
                var group = root.Add<ToggleGroup>();
                for (var i = 0; i < 2; i++)
                {
                    var dot = Box(root, $"dot {i}", i * 100, 0, 80, 80);
                    dot.Add<Image>();
                    var check = Box(dot, "check", 0, 0, 80, 80).Add(new Image { IsPointerTarget = false });
                    dot.Add(new Toggle { Check = check, Group = group });
                }
                var content = Box(root, "content", 0, 100, 400, 800);
                root.Add(new ScrollView { Content = content.Rect });
                // The handler given to Wire runs in a copy, while the button's name, which
                // AddButton logs for a button built directly, does not appear, so the list holds
                // just "wired".
                AddButton(root, "go", 300, 0, 80, clicks).Clicked.Wire(() => clicks.Add("wired"));
            }
        );
        var first = template.Instantiate(canvas.Transform);
        var second = template.Instantiate(canvas.Transform);
        // Moves the second copy clear of the first; otherwise both would lie on the same spot and
        // a click could reach the wrong one.
        second.Rect.AnchoredPosition = new Vector2(0f, 500f);
        Host.Step();

        // Only the second copy's dot is clicked. If the copies shared a group or toggles, the
        // first copy's current dot would change as well.
        Host.Click(UISystem.ScreenRect(second.Find("dot 1")!.Rect).Center);
        Host.Click(UISystem.ScreenRect(first.Find("go")!.Rect).Center);

        Assert.Equal("dot 0", first.Get<ToggleGroup>()!.Current!.SceneObject.Name);
        Assert.Equal("dot 1", second.Get<ToggleGroup>()!.Current!.SceneObject.Name);
        Assert.Same(second.Find("content")!.Rect, second.Get<ScrollView>()!.Content);
        Assert.Equal(["wired"], clicks);
    }

    [IsolatedFact]
    public void A_focused_input_field_takes_the_keys_from_the_game_until_the_edit_ends()
    {
        var canvas = Screen();
        var box = Box(canvas, "field", 100, 100, 600, 80);
        box.Add<Image>();
        var label = Box(box, "text", 0, 0, 600, 80).Add(new Label { IsPointerTarget = false });
        var placeholder = Box(box, "hint", 0, 0, 600, 80)
            .Add(new Label { Text = "Your name", IsPointerTarget = false });
        var field = box.Add(
            new InputField
            {
                TextLabel = label,
                Placeholder = placeholder,
                CharacterLimit = 8,
            }
        );
        List<string> changes = [];
        field.ValueChanged.Add(changes.Add);
        Host.Step();

        Host.Click(new Vector2(300f, 140f));
        Assert.True(field.IsFocused);
        InputFeed.Type("Zoé Ve");
        Host.Step();
        // W goes down while the field has the focus, so the game must not see it. It is released
        // again because the last check needs a fresh press to count as going down.
        InputFeed.SetKey(Key.W, isDown: true);
        Host.Step();
        Assert.False(Input.WentDown(Key.W));
        InputFeed.SetKey(Key.W, isDown: false);
        Host.Tap(Key.Backspace);
        Host.Tap(Key.Home);
        // Home has put the caret in front of the five characters of "Zoé V". With a limit of 8
        // there is room for three more, so "A ’" goes in and the rest of the typed text is
        // dropped.
        InputFeed.Type("A ’s long name");
        Host.Step();
        Host.Tap(Key.Enter);

        Assert.Equal("A ’Zoé V", field.Text);
        Assert.Equal(field.Text, label.Text);
        Assert.False(placeholder.Enabled);
        // Text typed within one step raises a single change, not one for each character, and Enter
        // ends the edit without raising another.
        Assert.Equal(["Zoé Ve", "Zoé V", "A ’Zoé V"], changes);
        Assert.False(field.IsFocused);
        Assert.False(Input.IsKeyboardCaptured);
        InputFeed.SetKey(Key.W, isDown: true);
        Host.Step();
        Assert.True(Input.WentDown(Key.W));
    }

    [IsolatedFact]
    public void The_joystick_gives_its_axes_from_a_drag_within_its_radius_and_centres_on_release()
    {
        var canvas = Screen();
        var stick = Box(canvas, "stick", 100, 100, 300, 300);
        stick.Add(new Image { Sprite = UISprites.Disc });
        var handle = stick.AddChild("handle").Rect;
        handle.SizeDelta = new Vector2(120f);
        handle.SceneObject.Add(new Image { Sprite = UISprites.Disc, IsPointerTarget = false });
        var joystick = stick.Add(new Joystick { Handle = handle });
        Host.Step();

        // The stick's box runs from 100 to 400 on both axes, so its centre is at 250 and its
        // radius is 150. A press on the centre gives no deflection.
        Press(new Vector2(250f));
        Assert.Equal((0f, 0f), (joystick.Horizontal, joystick.Vertical));
        // 75 units of the 150-unit radius give 0.5.
        MoveTo(new Vector2(250f + 75f, 250f));
        Assert.Equal(0.5f, joystick.Horizontal, 3);
        // A drag far outside is cut to the radius with its direction kept: on the diagonal each
        // axis gets √0.5, about 0.707, and the handle stops about 106 units out on each axis.
        MoveTo(new Vector2(250f - 1000f, 250f + 1000f));
        Assert.Equal(-MathF.Sqrt(0.5f), joystick.Horizontal, 3);
        Assert.Equal(MathF.Sqrt(0.5f), joystick.Vertical, 3);
        Check.Near(new Vector2(-150f, 150f) * MathF.Sqrt(0.5f), handle.AnchoredPosition);

        Release();
        Assert.Equal(Vector2.Zero, joystick.Direction);
        Assert.Equal(Vector2.Zero, handle.AnchoredPosition);
    }
}
