using Game;
using static Content.UIParts;

namespace Content;

/// <summary>The toast: a dark rounded pill with a yellow notice mark and the message, sized to the text.</summary>
public static class ToastTemplate
{
    private const float TextSize = 42f; // layout units
    private const float PillHeight = 112f;

    public static Template Toast { get; } = Template.ForUI("Toast", Build);

    private static void Build(SceneObject root)
    {
        (root.Rect.AnchorMin, root.Rect.AnchorMax, root.Rect.SizeDelta) = (
            Vector2.Zero,
            Vector2.One,
            Vector2.Zero
        );
        // A notice never stands in the way of a click.
        root.Add(new CanvasGroup { Alpha = 0f, BlocksPointer = false });

        var pill = Place(root, "Toast", new Vector2(0.5f, 0f), new Vector2(600f, PillHeight));
        pill.Rect.Pivot = new Vector2(0.5f);
        Rounded(pill, Ink.WithAlpha(0.94f));
        FittedRow(pill, new Padding(22f, 44f, 18f, 18f), spacing: 22f);

        var mark = pill.AddChild("Mark");
        mark.Add(new LayoutElement { PreferredWidth = 76f, PreferredHeight = 76f });
        Disc(mark, Sun);
        Icon(Fill(mark, "Notice", 14f), SettingsIcons.Notice, Ink);

        var text = Text(pill.AddChild("Text"), "", TextSize, Cream);
        root.Add(new UINotificationText { _txtMain = text });
    }
}
