/*
 * Checks how long a toast lives and where it sits: the tests launch a game, push texts, run the
 * host for measured times and read the widget's opacity, height and place in the tree. The Toast
 * property looks the widget up again at each read and fails unless there is exactly one, so those
 * reads also guard against duplicates. It finds hidden toasts too, which lets a test see that one
 * has gone.
 */
namespace Game.Tests;

public sealed class ToastTests : EngineTest
{
    private static UINotificationText Toast => Assert.Single(Screen.Toasts);

    private static float Alpha => Toast.Get<CanvasGroup>()!.Alpha;

    /// <summary>The text's height above the bottom, as a share of the widget's height.</summary>
    private static float Height
    {
        get
        {
            // Relies on the text being the widget's first child. An offset of 150 in a widget 200
            // high gives 0.75.
            var text = (RectTransform)Toast.Transform.Children[0];
            return text.AnchoredPosition.Y / Toast.SceneObject.Rect.Rect.Size.Y;
        }
    }

    [IsolatedFact]
    public void A_second_push_takes_over_the_one_toast_which_shows_fully_rises_holds_and_goes()
    {
        Launch(Screen.Game("Main"));
        // Frames of 0.01 s are fine enough to tell 1.79 s from 1.81 s at the end.
        Host.FrameRate = 100f;
        Host.Step();
        UINotificationText.Push("First");
        Host.Run(0.2f);
        // Starts the clock again. Counted from the first push, the toast would be gone about 1.6 s
        // from here, yet it must still show after 0.4 + 0.49 + 0.45 + 0.45 = 1.79 s.
        UINotificationText.Push("Second");
        Assert.Equal("Second", Toast._txtMain!.Text);

        Host.Run(0.4f);
        Assert.Equal((1f, Vector3.One), (Alpha, Toast.Transform.Children[0].LocalScale));
        Assert.Equal(0.75f, Height, 0.001f);
        Host.Run(0.49f);
        Assert.Equal(1f, Alpha);
        Host.Run(0.45f);
        Assert.InRange(Alpha, 0.1f, 0.9f);
        Host.Run(0.45f);
        Assert.True(Toast.SceneObject.IsShown);
        Host.Run(0.02f);
        Assert.False(Toast.SceneObject.IsShown);
    }

    [IsolatedFact]
    public void A_toast_shows_above_an_open_popup_and_runs_while_game_time_stands()
    {
        Launch(Screen.Game("Main"));
        Host.Step();
        var popup = PopupManager.Create(Content.SettingsPopup.Popup);
        Time.Scale = 0f;

        UINotificationText.Push("Held");
        Host.Run(0.2f);
        Assert.Equal(popup.Transform.Parent, Toast.Transform.Parent);
        Assert.True(Toast.Transform.SiblingIndex > popup.Transform.SiblingIndex);
        // Still short of its resting 0.75, so the rise is under way although the time scale is
        // zero.
        Assert.InRange(Height, 0.71f, 0.74f);
        Assert.False(Toast.Get<CanvasGroup>()!.BlocksPointer);
        Host.Run(1.7f);
        Assert.False(Toast.SceneObject.IsShown);
    }

    [IsolatedFact]
    public void After_a_scene_change_the_next_push_makes_a_new_toast_under_the_new_scene_s_screen()
    {
        Launch(Screen.Game("Main", "Next"));
        Host.Step();
        UINotificationText.Push("Here");
        var first = Toast;
        Scenes.Load(1);
        Host.Step(2);

        UINotificationText.Push("There");
        Host.Step();
        Assert.False(first.Exists());
        Assert.NotSame(first, Toast);
        Assert.Same(PopupManager.root, Toast.Transform.Parent);
        Assert.True(Toast.SceneObject.IsShown);
    }

    [IsolatedFact]
    public void Without_a_toast_template_a_push_reports_the_missing_template()
    {
        // A named screen comes without the toast template that the other tests get from
        // Screen.Game.
        Launch(Screen.Named("Main"));
        UINotificationText.Push("Lost");
        ExpectError("No toast template");
        Assert.Empty(Screen.Toasts);
    }
}
