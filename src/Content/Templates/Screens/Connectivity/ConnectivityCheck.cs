using Game;
using static Content.UIParts;

namespace Content;

/// <summary>
/// The connectivity check of the mode scenes, and its no-internet popup. A scene takes the check with one line:
/// <c>ConnectivityCheck.Checker.Instantiate(root.Transform);</c>
/// </summary>
public static class ConnectivityCheck
{
    private const float PanelWidth = 900f; // layout units
    private const float PanelHeight = 680f;

    /// <summary>An object that probes the network while its scene runs and opens the popup on an outage.</summary>
    public static Template Checker { get; } =
        new("Connectivity check", root => root.Add(new InternetChecking { _popupInternetRequire = Popup }));

    public static Template Popup { get; } = Template.ForUI("No internet popup", Build);

    private static void Build(SceneObject root)
    {
        var (_, card, _) = PopupFrame.Build(
            root,
            new Vector2(PanelWidth, PanelHeight),
            NetworkIcons.NoWaves,
            "NO INTERNET",
            titleFace: Coral
        );

        var notAvailable = Message(
            card,
            "Not available",
            Coral,
            NetworkIcons.NoWaves,
            "Check your connection,\nthen try again."
        );
        var checking = Message(card, "Checking", SkyBlue, NetworkIcons.Waves, "Checking the connection…");
        checking.Hide();

        var again = Place(card, "Try again", new Vector2(0.5f, 0f), new Vector2(480f, 116f), new(0f, 40f));
        var rim = Card(again, Grass, takesPointer: true).Get<Image>();
        Icon(
            Place(again, "Icon", new Vector2(0.5f), new Vector2(70f), new(-150f, 0f)),
            NetworkIcons.Retry,
            Cream
        );
        Text(
            Place(again, "Text", new Vector2(0.5f), new Vector2(300f, 90f), new(40f, 0f)),
            "TRY AGAIN",
            56f,
            Cream,
            outline: 6f
        );
        var tryAgain = again.Add(new Button { Target = rim }).Clicks();

        root.Add(
            new InternetCheckingPopup
            {
                _goNotAvailable = notAvailable,
                _goChecking = checking,
                _btnTryAgain = tryAgain,
            }
        );
    }

    /// <summary>A big round badge with an icon, and a line or two beneath it.</summary>
    private static SceneObject Message(SceneObject card, string name, Color accent, Sprite icon, string text)
    {
        var content = Fill(card, name);
        var badge = Place(content, "Badge", new Vector2(0.5f, 1f), new Vector2(190f), new(0f, -160f));
        Badge(badge, accent);
        Icon(Fill(badge, "Icon", 28f), icon, Cream);
        var line = Text(
            Place(
                content,
                "Text",
                new Vector2(0.5f, 0f),
                new Vector2(PanelWidth - 120f, 130f),
                new(0f, 180f)
            ),
            text,
            46f,
            Ink
        );
        line.Wraps = true;
        return content;
    }
}
