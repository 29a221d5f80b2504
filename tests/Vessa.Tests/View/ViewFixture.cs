namespace Vessa.Tests;

/// <summary>View templates as content builds them, with a log of the events they raise.</summary>
internal static class ViewFixture
{
    public static readonly List<string> s_events = [];

    /// <summary>A full-screen view named <paramref name="name"/> that logs "name event" for each of its events.</summary>
    public static AssetReference Asset(string name, Action<View>? setUp = null) =>
        new(
            Template.ForUI(
                name,
                root =>
                {
                    root.Add(new Canvas());
                    root.Add(new CanvasGroup());
                    var view = root.Add(new View());
                    Log(view._onOpenStart, name, "open start");
                    Log(view._onOpenEnd, name, "open end");
                    Log(view._onCloseStart, name, "close start");
                    Log(view._onCloseEnd, name, "close end");
                    Log(view._onShowStart, name, "show start");
                    Log(view._onShowEnd, name, "show end");
                    Log(view._onHideStart, name, "hide start");
                    Log(view._onHideEnd, name, "hide end");
                    setUp?.Invoke(view);
                }
            )
        );

    /// <summary>The events logged since the last call.</summary>
    public static string Take()
    {
        var text = string.Join(", ", s_events);
        s_events.Clear();
        return text;
    }

    private static void Log(Signal signal, string name, string moment) =>
        signal.Wire(() => s_events.Add($"{name} {moment}"));
}
