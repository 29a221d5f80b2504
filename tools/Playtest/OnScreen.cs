namespace Playtest;

/// <summary>What a player sees of the UI: the buttons and the stick that a press would reach, and the labels that show.</summary>
internal static class OnScreen
{
    /// <summary>
    /// Interactable buttons whose middle is on the screen and reaches them, not something drawn over them, in
    /// hierarchy order.
    /// </summary>
    public static List<ShownButton> Buttons()
    {
        List<ShownButton> shown = [];
        foreach (var button in Scenes.FindAll<Button>())
        {
            if (!button.IsInteractable || button.SceneObject.Transform is not RectTransform rect)
                continue;
            var shape = UISystem.ScreenRect(rect);
            if (!IsOnScreen(shape) || !Reaches(UISystem.HitTest(shape.Center), button))
                continue;
            string[] labels =
            [
                .. button
                    .GetAllInChildren<Label>()
                    .Where(label => label.IsRunning && label.Text.Trim().Length > 0)
                    .Select(label => label.Text.Trim()),
            ];
            shown.Add(new ShownButton(button, labels, shape.Center));
        }
        return shown;
    }

    /// <summary>The screen rectangle of the base of the first on-screen stick that a press at its middle reaches.</summary>
    public static Rect? Joystick()
    {
        foreach (var stick in Scenes.FindAll<Joystick>())
        {
            if (!stick.IsRunning || (stick.Base ?? stick.SceneObject.Transform) is not RectTransform area)
                continue;
            var rect = UISystem.ScreenRect(area);
            if (IsOnScreen(rect) && UISystem.HitTest(rect.Center)?.GetInParents<Joystick>() == stick)
                return rect;
        }
        return null;
    }

    /// <summary>Whether a running label on the screen shows a text.</summary>
    public static bool Shows(string text) =>
        Scenes
            .FindAll<Label>()
            .Any(label =>
                label.IsRunning
                && label.Color.A > 0f
                && label.Text.Contains(text, StringComparison.Ordinal)
                && label.SceneObject.Transform is RectTransform rect
                && IsOnScreen(UISystem.ScreenRect(rect))
            );

    private static bool IsOnScreen(Rect rect)
    {
        var screen = Application.Display.Size;
        return rect.Width > 0f
            && rect.Height > 0f
            && rect.Max.X > 0f
            && rect.Max.Y > 0f
            && rect.X < screen.X
            && rect.Y < screen.Y;
    }

    private static bool Reaches(Graphic? hit, Button button) =>
        hit is not null && hit.GetInParents<Button>() == button;
}
