/*
 * Builds one busy canvas of buttons, rich-text labels, a scrolling list, toggles, a radial timer
 * and a joystick, then checks that drawing more frames of it allocates nothing. The canvas, the
 * boxes and the captured draw items come from the UITest base. The order matters: build, run
 * warm-up frames, prove that the canvas really draws, and only then measure.
 */
namespace Engine.Tests;

public sealed class UIFrameTests : UITest
{
    [IsolatedFact]
    public void A_frame_of_a_few_dozen_widgets_allocates_nothing_once_warm()
    {
        var canvas = Screen();
        List<string> clicks = [];
        for (var i = 0; i < 10; i++)
        {
            var button = AddButton(canvas, $"button {i}", i * 110, 900, 100, clicks);
            Box(button.SceneObject, "label", 0, 0, 100, 100)
                .Add(
                    new Label
                    {
                        Text = $"<b>{i}</b> ’é",
                        Alignment = Alignment.Center,
                        OutlineWidth = 2f,
                    }
                );
        }
        var view = Box(canvas, "view", 0, 0, 400, 600);
        view.Add(new Image { Color = Color.Clear });
        var content = Box(view, "content", 0, 0, 400, 600);
        content.Add(new VerticalLayout { Spacing = 10f, ControlsChildWidth = true });
        content.Add(new ContentSizeFitter { Vertical = SizeFit.Preferred });
        // Twelve rows of 80 with eleven gaps of 10 take 1070 units, more than the view's height of
        // 600, so there is something to scroll.
        view.Add(new ScrollView { Content = content.Rect, Horizontal = false });
        for (var i = 0; i < 12; i++)
        {
            var row = Box(content, $"row {i}", 0, 0, 400, 80);
            row.Add(new Image { Sprite = UISprites.Rounded, Kind = ImageKind.Sliced });
            Box(row, "text", 0, 0, 300, 80)
                .Add(new Label { Text = $"Row {i} with <color=#FFCC00>gold</color>", Wraps = false });
        }
        var group = canvas.Add<ToggleGroup>();
        for (var i = 0; i < 3; i++)
            Box(canvas, $"dot {i}", 500 + i * 50, 0, 40, 40)
                .Add(new Image { Sprite = UISprites.Disc })
                .SceneObject.Add(new Toggle { Group = group });
        var fill = Box(canvas, "timer", 700, 0, 100, 100)
            .Add(
                new Image
                {
                    Kind = ImageKind.Filled,
                    FillMethod = FillMethod.Radial,
                    FillAmount = 0.6f,
                }
            );
        var stick = Box(canvas, "stick", 1600, 0, 300, 300);
        stick.Add(new Image { Sprite = UISprites.Disc });
        stick.Add(new Joystick());
        // These frames let first-time work, such as the first layout and the growth of lists,
        // happen before the measurement.
        Host.Step(10);
        MoveTo(new Vector2(150f, 300f), frames: 5);

        // Without this check a canvas that draws nothing would pass the allocation check below for
        // the wrong reason.
        Assert.True(Frames.Items.Count > 20);
        Assert.True(fill.IsRunning);
        Check.AllocatesNothing(() => Host.Step(3));
    }
}
