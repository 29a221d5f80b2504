namespace Vessa.Tests;

/// <summary>Popup templates as content builds them, a scene with a canvas to hold them, and a log of their events.</summary>
internal static class PopupFixture
{
    public static readonly List<string> s_events = [];

    public static Scene SceneWithCanvas(string name = "Main") =>
        new(
            name,
            root =>
            {
                var ui = root.AddChild("UI", new RectTransform());
                ui.Add(new Canvas());
            }
        );

    /// <summary>A popup named <paramref name="name"/> that logs "name event" for each of its events.</summary>
    public static Template Dialog(string name, Action<Popup>? setUp = null) =>
        Template.ForUI(
            name,
            root =>
            {
                root.Add(new CanvasGroup());
                var popup = root.Add(new Popup());
                popup._onOpenStart.Wire(() => s_events.Add($"{name} open start"));
                popup._onOpenEnd.Wire(() => s_events.Add($"{name} open end"));
                popup._onCloseStart.Wire(() => s_events.Add($"{name} close start"));
                popup._onCloseEnd.Wire(() => s_events.Add($"{name} close end"));
                setUp?.Invoke(popup);
            }
        );

    /// <summary>The events logged since the last call.</summary>
    public static string Take()
    {
        var text = string.Join(", ", s_events);
        s_events.Clear();
        return text;
    }
}
