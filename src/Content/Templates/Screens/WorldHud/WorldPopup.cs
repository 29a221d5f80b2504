/*
 * Builds the world list as two templates: the popup's frame with an empty row, and one card.
 * UIPopupWorld receives the row's transform and the card template, and each card hands its
 * changeable parts to a UIPopupWorldItem. Texts and picture are left blank here, so those
 * components are where the world's data comes in.
 */
using Game;
using Vessa;
using static Content.UIParts;

namespace Content;

/// <summary>The world list: a card for each world of the normal mode, with its picture, its name and a Go button.</summary>
public static class WorldPopup
{
    private const float PanelWidth = 1340f; // layout units
    private const float PanelHeight = 700f;
    private const float ItemWidth = 280f;
    private const float ItemHeight = 430f;
    private const float NameSize = 32f; // the longest world name fills the card's width at this size

    private static readonly Color s_ad = Color.Hex(0x35C759);

    /// <summary>
    /// Build reads Item, which is initialised after this property, so Build must not run before
    /// both are set, or the prefab would be null.
    /// </summary>
    public static Template Popup { get; } = Template.ForUI("World popup", Build);

    /// <summary>One world's card.</summary>
    public static Template Item { get; } = Template.ForUI("World item", BuildItem);

    private static void Build(SceneObject root)
    {
        PopupFrame.Cover(root);
        var (panel, card) = PanelCard(root, new Vector2(PanelWidth, PanelHeight));
        TitleBar(card, PanelWidth, HudIcons.Worlds, "WORLDS", Grass);
        // Four cards with three gaps take 4 × 280 + 3 × 28 = 1204 units of the row's 1260; a fifth
        // would need 1512 and overflow the panel.
        var list = Place(
            card,
            "List",
            new Vector2(0.5f, 0f),
            new Vector2(PanelWidth - 80f, ItemHeight),
            new(0f, 50f)
        );
        list.Add(
            new HorizontalLayout
            {
                Spacing = 28f,
                ChildAlignment = Alignment.Center,
                ExpandsChildWidth = false,
                ExpandsChildHeight = false,
            }
        );
        // The popup component must exist before the close button can be wired to its Close.
        var popup = root.Add(PopupFrame.Popup(panel));
        CloseButton(card).Clicked.Wire(popup.Close);
        root.Add(new UIPopupWorld { _content = list.Transform, _prefab = Item });
    }

    private static void BuildItem(SceneObject root)
    {
        root.Rect.SizeDelta = new Vector2(ItemWidth, ItemHeight);
        Rounded(root, Ink);
        var box = Rounded(Fill(root, "Face", Rim), Color.White);

        // The parts stack without overlap: 22 + 236 of picture leaves 172 units below it, the name
        // fills 172 down to 112, and Go fills 106 down to 22.
        var picture = Place(
            root,
            "Picture",
            new Vector2(0.5f, 1f),
            new Vector2(ItemWidth - 44f),
            new(0f, -22f)
        );
        Rounded(picture, Ink);
        var icon = Fill(picture, "Icon", 6f).Add(new Image { IsPointerTarget = false });

        var name = Text(
            Place(root, "Name", new Vector2(0.5f, 0f), new Vector2(ItemWidth - 30f, 60f), new(0f, 112f)),
            "",
            NameSize,
            Ink
        );
        // Only a name longer than any shipped one gets smaller, so the cards side by side keep one type size.
        name.BestFit = true;

        var go = Place(root, "Go", new Vector2(0.5f, 0f), new Vector2(ItemWidth - 70f, 84f), new(0f, 22f));
        var goRim = Card(go, Grass, takesPointer: true).Get<Image>();
        Text(Fill(go, "Text"), "GO", 52f, Cream, outline: 6f);
        var button = go.Add(new Button { Target = goRim }).Clicks();

        // Shares Go's exact rectangle and is drawn over it, so only one of the two should show;
        // the item component gets both Go's button and this mark.
        var here = Place(
            root,
            "Here",
            new Vector2(0.5f, 0f),
            new Vector2(ItemWidth - 70f, 84f),
            new(0f, 22f)
        );
        Card(here, Sun);
        Text(Fill(here, "Text"), "PLAYING", 44f, Ink);

        var ad = Place(root, "Ad", Vector2.One, new Vector2(76f), new(14f, 14f));
        Badge(ad, s_ad);
        Icon(Fill(ad, "Play", 20f), RewardIcons.Ad, Cream);

        root.Add(
            new UIPopupWorldItem
            {
                _btnGo = button,
                _imgIcon = icon,
                _txtName = name,
                _imgBox = box,
                _goAds = ad,
                _goCurrent = here,
            }
        );
    }
}
