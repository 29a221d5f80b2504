namespace Game.Tests;

/// <summary>Scenes with a screen canvas that popups and the toast go under, with the game's own templates.</summary>
internal static class Screen
{
    /// <param name="more">Builds whatever else the scene holds.</param>
    public static Scene Named(string name, Action<SceneObject>? more = null) =>
        new(
            name,
            root =>
            {
                var ui = root.AddChild("UI", new RectTransform());
                ui.Add(new Canvas());
                ui.Add(new CanvasScaler { MatchHeight = 1f });
                more?.Invoke(root);
            }
        );

    public static GameDefinition Game(params string[] scenes) =>
        new("Test", [.. scenes.Select(name => Named(name))]) { Prepare = Content.PrefabSettings.Register };

    /// <summary>The toasts made so far, shown or not.</summary>
    public static List<UINotificationText> Toasts => Scenes.FindAll<UINotificationText>(includeHidden: true);

    public static void Click(Button button) => button.OnPointerClick(new PointerEvent());
}
