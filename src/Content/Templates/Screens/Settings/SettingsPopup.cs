/*
 * Builds two UI templates, the settings panel and the gear button that carries a reference to it.
 * Build takes a panel and a card from PopupFrame, hangs three rows from the card's top and the
 * home button from its foot, then gives Settings the objects it works on. Each row is built with
 * both looks of its switch, which go to a SettingsToggle with the setting's type. No setting is
 * read or stored here; this code only lays out objects and wires components.
 */
using Game;
using Vessa;
using static Content.UIParts;

namespace Content;

/// <summary>The settings panel: music, sound and vibration switches, a close button and, in a mode, the way home.</summary>
public static class SettingsPopup
{
    private const float PanelWidth = 840f; // layout units
    private const float PanelHeight = 749f; // the panel sets its own height when it opens
    private const float RowHeight = 122f;
    private const float RowGap = 20f;
    private const float FirstRowTop = 168f; // below the panel's top edge

    /// <summary>
    /// Stays above OpenButton: static initialisers run in textual order, so Popup is already set
    /// whenever the button's builder reads it.
    /// </summary>
    public static Template Popup { get; } = Template.ForUI("Settings popup", Build);

    /// <summary>A round gear button that opens the panel, for the screens and the HUDs to place.</summary>
    public static Template OpenButton { get; } =
        Template.ForUI(
            "Settings button",
            root =>
            {
                root.Rect.SizeDelta = new Vector2(120f);
                Badge(root, SkyBlue, takesPointer: true);
                Icon(Fill(root, "Gear", 26f), SettingsIcons.Gear, Cream);
                root.Add(new Button()).Clicks();
                root.Add(new UIButtonOpenPopup { _popup = Popup });
            }
        );

    private static void Build(SceneObject root)
    {
        var (panel, card, _) = PopupFrame.Build(
            root,
            new Vector2(PanelWidth, PanelHeight),
            SettingsIcons.Gear,
            "SETTINGS"
        );
        Row(card, 0, "MUSIC", SettingsIcons.Music, Coral, SettingsToggle.Type.Music);
        Row(card, 1, "SOUND", SettingsIcons.Sound, SkyBlue, SettingsToggle.Type.Sound);
        Row(card, 2, "VIBRATION", SettingsIcons.Vibration, Sun, SettingsToggle.Type.Vibration);
        var home = HomeButton(card);

        // Added last because it needs the panel's rect and the finished home button.
        root.Add(new Settings { _panel = panel.Rect, _objHome = home });
    }

    /// <summary>
    /// A row that switches one setting, clickable all over: a coloured tile with the setting's icon, its name and a
    /// switch. Off, the tile greys out under a stroke and the switch slides to the left.
    /// </summary>
    private static void Row(
        SceneObject card,
        int index,
        string title,
        Sprite icon,
        Color accent,
        SettingsToggle.Type type
    )
    {
        // Rows step by 142 units, so their tops are at 168, 310 and 452 and the last ends at 574.
        // The home button's top is 134 above the card's foot, which leaves 41 units between them
        // at a height of 749.
        var top = FirstRowTop + index * (RowHeight + RowGap);
        var row = Place(
            card,
            $"{title} row",
            new Vector2(0.5f, 1f),
            new Vector2(PanelWidth - 80f, RowHeight),
            new(0f, -top)
        );
        // Card puts the rim image on the row itself and the face on a child, so this gets the rim,
        // the one image here that takes the pointer.
        var rim = Card(row, Color.White, takesPointer: true).Get<Image>();
        Tile(row, "Tile", accent, icon, isOff: false);
        Text(
            Place(row, "Title", new Vector2(0f, 0.5f), new Vector2(380f, 80f), new(136f, 0f)),
            title,
            52f,
            Ink,
            Alignment.Left
        );

        var on = Fill(row, "On");
        // The 66-unit knob sits 11 from the end of an 88-high switch, the same gap as above and
        // below it. The word's box ends at 116 and the knob starts at 119, so they don't overlap.
        var onSwitch = Switch(on, Grass);
        Disc(Place(onSwitch, "Knob", new Vector2(1f, 0.5f), new Vector2(66f), new(-11f, 0f)), Cream);
        Text(
            Place(onSwitch, "Text", new Vector2(0f, 0.5f), new Vector2(104f, 70f), new(12f, 0f)),
            "ON",
            40f,
            Cream,
            outline: 5f
        );

        // Comes after the coloured tile, which is outside "On", so that the grey tile at the same
        // spot covers it.
        var off = Fill(row, "Off");
        Tile(off, "Tile off", Mist, icon, isOff: true);
        var offSwitch = Switch(off, Mist);
        Disc(Place(offSwitch, "Knob", new Vector2(0f, 0.5f), new Vector2(66f), new(11f, 0f)), Cream);
        Text(
            Place(offSwitch, "Text", new Vector2(1f, 0.5f), new Vector2(104f, 70f), new(-10f, 0f)),
            "OFF",
            40f,
            Ink
        );

        row.Add(new Button { Target = rim }).Clicks();
        row.Add(
            new SettingsToggle
            {
                _objOn = on,
                _objOff = off,
                _type = type,
            }
        );
    }

    /// <summary>
    /// The slash has a smaller inset than the icon, 9 against 17, so it reaches past the icon's
    /// edges.
    /// </summary>
    private static void Tile(SceneObject parent, string name, Color face, Sprite icon, bool isOff)
    {
        var tile = Place(parent, name, new Vector2(0f, 0.5f), new Vector2(96f), new(14f, 0f));
        Card(tile, face);
        Icon(Fill(tile, "Icon", 17f), icon, Cream);
        if (isOff)
            Icon(Fill(tile, "Slash", 9f), SettingsIcons.Slash, Ink);
    }

    private static SceneObject Switch(SceneObject holder, Color face) =>
        Card(Place(holder, "Switch", new Vector2(1f, 0.5f), new Vector2(196f, 88f), new(-16f, 0f)), face);

    private static SceneObject HomeButton(SceneObject card)
    {
        var home = Place(card, "Home", new Vector2(0.5f, 0f), new Vector2(440f, 100f), new(0f, 34f));
        var rim = Card(home, Sun, takesPointer: true).Get<Image>();
        Icon(
            Place(home, "Icon", new Vector2(0.5f), new Vector2(66f), new(-96f, 2f)),
            SettingsIcons.Home,
            Ink
        );
        Text(Place(home, "Text", new Vector2(0.5f), new Vector2(220f, 84f), new(34f, 0f)), "HOME", 58f, Ink);
        home.Add(new Button { Target = rim }).Clicks();
        return home;
    }
}
