using static Content.UIParts;

namespace Content;

/// <summary>The level modes' card at the top left: the level's name over a bar of how far the player is.</summary>
internal static class LevelPanel
{
    private const float Width = 560f; // layout units
    private const float Height = 178f;

    /// <summary>The card, with its level text, the bar's fill and the text on the bar.</summary>
    public static (Label Level, Image Fill, Label Progress) Build(SceneObject root, Color fillColor)
    {
        var panel = Place(
            root,
            "Progress",
            new Vector2(0f, 1f),
            new Vector2(Width, Height),
            new(WorldHud.Margin, -WorldHud.Margin)
        );
        Card(panel, Cream);
        var level = Text(
            Place(panel, "Level", new Vector2(0f, 1f), new Vector2(Width - 60f, 76f), new(30f, -14f)),
            "",
            58f,
            Ink,
            Alignment.Left
        );
        var bar = Place(panel, "Bar", new Vector2(0.5f, 0f), new Vector2(Width - 52f, 70f), new(0f, 22f));
        Rounded(bar, Ink);
        var track = Fill(bar, "Track", 6f);
        Rounded(track, Mist);
        var fill = Rounded(Fill(track, "Fill"), fillColor);
        (fill.Kind, fill.FillMethod, fill.FillOrigin, fill.FillAmount) = (
            ImageKind.Filled,
            FillMethod.Horizontal,
            FillOrigin.Left,
            0f
        );
        var progress = Text(Fill(bar, "Text"), "", 38f, Cream, outline: 6f);
        return (level, fill, progress);
    }
}
