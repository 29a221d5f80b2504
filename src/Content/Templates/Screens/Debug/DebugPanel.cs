using Game;
using static Content.UIParts;

namespace Content;

/// <summary>
/// The developer panel: clear all data, go to a world, a checkpoint or a level, and the four developer switches.
/// Its controls come to life switched off, so that it only shows the switches' states; nothing opens it.
/// </summary>
public static class DebugPanel
{
    private const float PanelWidth = 1000f; // layout units
    private const float PanelHeight = 770f; // fits the rows that show: the checkpoint row hides itself
    private const float RowHeight = 100f;
    private const float RowGap = 16f;
    private const float FirstRowTop = 168f; // below the panel's top edge
    private const float RowWidth = PanelWidth - 80f;

    public static Template Popup { get; } = Template.ForUI("Developer panel", Build);

    private static void Build(SceneObject root)
    {
        var (_, card, _) = PopupFrame.Build(
            root,
            new Vector2(PanelWidth, PanelHeight),
            SettingsIcons.Gear,
            "DEVELOPER",
            titleFace: Sun,
            titleInk: Ink
        );

        // The rows stack up, so that the hidden checkpoint row leaves no gap.
        var rows = Place(
            card,
            "Rows",
            new Vector2(0.5f, 1f),
            new Vector2(RowWidth, PanelHeight),
            new(0f, -FirstRowTop)
        );
        rows.Add(
            new VerticalLayout
            {
                Spacing = RowGap,
                ChildAlignment = Alignment.Top,
                ExpandsChildHeight = false,
            }
        );

        var clear = Row(rows, "Clear", RowWidth);
        var rim = Card(clear, Coral, takesPointer: true).Get<Image>();
        Text(Fill(clear, "Text"), "CLEAR ALL DATA", 48f, Cream, outline: 6f);
        clear.Add(new Button { Target = rim });
        clear.Add<DebugButtonClearData>();

        var world = NumberRow(rows, "GO TO WORLD");
        world.Go.Add(new DebugButtonGoToWorld { _ipfWorld = world.Field });
        var stage = NumberRow(rows, "GO TO CHECKPOINT");
        stage.Go.Add(new DebugButtonGoToStage { _ipfWorld = stage.Field });
        var level = NumberRow(rows, "GO TO LEVEL");
        level.Go.Add(new DebugButtonGoToLevel { _ipfLevel = level.Field });

        var ads = Pair(rows, "Ad switches");
        Switch(ads, "NO BANNERS").Add<DebugToggleAdBannerSkip>();
        Switch(ads, "NO INTERSTITIALS").Add<DebugToggleAdInterSkip>();
        var more = Pair(rows, "More switches");
        Switch(more, "NO REWARDED").Add<DebugToggleAdRewardSkip>();
        Switch(more, "HIDE UI").Add<DebugToggleUIHidden>();
    }

    private static SceneObject Row(SceneObject rows, string name, float width) =>
        Place(rows, name, new Vector2(0.5f, 1f), new Vector2(width, RowHeight));

    /// <summary>A row of two switches side by side.</summary>
    private static SceneObject Pair(SceneObject rows, string name)
    {
        var pair = Row(rows, name, RowWidth);
        pair.Add(new HorizontalLayout { Spacing = RowGap, ExpandsChildWidth = false });
        return pair;
    }

    /// <summary>A row with its name, a field for a number and a round button that goes.</summary>
    private static (SceneObject Go, InputField Field) NumberRow(SceneObject rows, string title)
    {
        var row = Card(Row(rows, title, RowWidth), Color.White);
        Text(
            Place(row, "Title", new Vector2(0f, 0.5f), new Vector2(480f, 70f), new(32f, 0f)),
            title,
            44f,
            Ink,
            Alignment.Left
        );

        var box = Place(row, "Field", new Vector2(1f, 0.5f), new Vector2(220f, 74f), new(-150f, 0f));
        var frame = Card(box, Cream, takesPointer: true).Get<Image>();
        var hint = Text(Fill(box, "Hint", 16f), "No.", 40f, Mist);
        var typed = Text(Fill(box, "Text", 16f), "", 44f, Ink);
        var field = box.Add(
            new InputField
            {
                TextLabel = typed,
                Placeholder = hint,
                CharacterLimit = 4,
                Target = frame,
            }
        );

        var go = Place(row, "Go", new Vector2(1f, 0.5f), new Vector2(112f, 74f), new(-16f, 0f));
        var rim = Card(go, Grass, takesPointer: true).Get<Image>();
        Text(Fill(go, "Text"), "GO", 42f, Cream, outline: 5f);
        go.Add(new Button { Target = rim });
        return (go, field);
    }

    /// <summary>A switch: its name beside a lamp, which the switch paints green while on and red while off.</summary>
    private static SceneObject Switch(SceneObject pair, string title)
    {
        var width = (RowWidth - RowGap) / 2f;
        var row = Card(Row(pair, title, width), Color.White, takesPointer: true);
        var name = Text(
            Place(row, "Title", new Vector2(0f, 0.5f), new Vector2(width - 140f, 70f), new(26f, 0f)),
            title,
            36f,
            Ink,
            Alignment.Left
        );
        // The longest name shrinks rather than run under the lamp.
        (name.BestFit, name.MinSize) = (true, 26f);
        var lamp = Place(row, "Lamp", new Vector2(1f, 0.5f), new Vector2(84f, 52f), new(-20f, 0f));
        Rounded(lamp, Ink);
        var light = Rounded(Fill(lamp, "Light", 6f), Mist);
        row.Add(new Button { Target = light });
        return row;
    }
}
