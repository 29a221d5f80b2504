using Game;
using Vessa;
using static Content.UIParts;

namespace Content;

/// <summary>
/// The skin shop's panel: a title, a close button, the spinning preview on the left with the action button below it,
/// and on the right the two tabs, each a row of pages of six cells that scroll sideways, with page dots.
/// </summary>
public static class ShopTemplate
{
    private const float PanelWidth = 1720f; // layout units
    private const float PanelHeight = 960f;
    private const float FitMargin = 40f; // at least this much of the screen shows around the panel
    private const float Margin = 40f; // between the card's edge and what it holds
    private const float BodyTop = 178f; // below the card's top edge
    private const float PreviewWidth = 560f;
    private const float PreviewHeight = 560f;
    private const float ActionHeight = 136f;
    private const float TabHeight = 108f;
    private const float ColumnGap = 48f;
    private const int Columns = 3;
    private const int Rows = 2;
    private const float CellGap = 24f;
    private const float DotSize = 34f;

    /// <summary>Room inside a page for the ticks that stand out of its cells, and a gap between two pages.</summary>
    private const float PageInset = 18f;

    private static readonly float s_gridLeft = Margin + PreviewWidth + ColumnGap;
    private static readonly Vector2 s_viewSize = new(PanelWidth - s_gridLeft - Margin, 540f);
    private static readonly Vector2 s_cellSize = new(
        (s_viewSize.X - 2f * PageInset - (Columns - 1) * CellGap) / Columns,
        (s_viewSize.Y - 2f * PageInset - (Rows - 1) * CellGap) / Rows
    );

    /// <summary>A warm light yellow behind the tapped cell's picture.</summary>
    private static readonly Color s_tappedFace = Color.Hex(0xFFF0C2);

    /// <summary>The sky behind the preview, pale at the top.</summary>
    private static readonly Color s_previewFace = Color.Hex(0xCFEFFF);

    public static Template Shop { get; } = Template.ForUI("Shop", Build);

    private static void Build(SceneObject root)
    {
        Stretch(root);
        var panelRoot = Fill(root, "Root");
        // The shade takes every click that misses the panel, so that nothing beneath it sees one.
        panelRoot.Add(new Image { Color = Ink.WithAlpha(0.6f) });

        // Narrower screens than the layout's shrink the panel, so that its close button stays in reach, and it keeps
        // clear of the banner's band at the foot of the screen.
        var room = Fill(panelRoot, "Above banner");
        room.Rect.AnchorMin = new Vector2(0f, HomeScene.BannerShare);
        var fit = Fill(room, "Fit");
        fit.Add(
            new UIScaleToFit
            {
                _size = new Vector2(PanelWidth + 2f * FitMargin, PanelHeight + 2f * FitMargin),
            }
        );
        var (panel, card) = PanelCard(fit, new Vector2(PanelWidth, PanelHeight));

        TitleBar(card, PanelWidth, ShopIcons.Bag, "SHOP");
        var close = CloseButton(card);
        var view = Preview(card);
        var riders = new ShopCharacter();
        Tab(card, "Characters", riders, Cell("Character cell", () => new ShopCharacterItem()));
        var bikes = new ShopBike();
        Tab(card, "Bikes", bikes, Cell("Bike cell", () => new ShopBikeItem()));
        TabButton(card, 0, "RIDERS", ShopIcons.Rider, ShopTabType.Character);
        TabButton(card, 1, "BIKES", ShopIcons.Bike, ShopTabType.Bike);

        root.Add(
            new Game.Shop
            {
                _shopCharacter = riders,
                _shopBike = bikes,
                _btnClose = close,
                _root = panelRoot,
                _rootScale = panel.Transform,
                _characterPrefab = PreviewRider.Rider,
                _worldImage = view,
            }
        );
    }

    private static void Stretch(SceneObject box) =>
        (box.Rect.AnchorMin, box.Rect.AnchorMax, box.Rect.SizeDelta) = (
            Vector2.Zero,
            Vector2.One,
            Vector2.Zero
        );

    /// <summary>The panel's window on the spinning preview, which a camera of its own draws.</summary>
    private static ObjectView Preview(SceneObject card)
    {
        var frame = Place(
            card,
            "Preview",
            new Vector2(0f, 1f),
            new Vector2(PreviewWidth, PreviewHeight),
            new(Margin, -BodyTop)
        );
        Card(frame, s_previewFace);
        var floor = Place(
            frame,
            "Floor",
            new Vector2(0.5f, 0f),
            new Vector2(PreviewWidth - 90f, 70f),
            new(0f, 44f)
        );
        Disc(floor, Ink.WithAlpha(0.12f));
        var picture = Fill(frame, "View", Rim + 4f);
        picture.Add(new RawImage { IsPointerTarget = false });
        return picture.Add(
            new ObjectView
            {
                CameraOffset = new Vector3(0f, 1.25f, -4.4f),
                LookOffset = new Vector3(0f, 0.78f, 0f),
                FieldOfView = 30f,
            }
        );
    }

    /// <summary>
    /// A tab's own part of the card: the pages that scroll, their dots, and the three action controls under the
    /// preview, of which the tab shows one.
    /// </summary>
    private static void Tab<TConfig>(SceneObject card, string name, ShopSkins<TConfig> skins, Template cell)
        where TConfig : class
    {
        var tab = Fill(card, name);
        var viewport = Place(
            tab,
            "Pages",
            new Vector2(0f, 1f),
            s_viewSize,
            new(s_gridLeft, -(BodyTop + TabHeight + 10f))
        );
        // Takes the drags that miss the cells.
        viewport.Add(new Image { Color = Color.Clear });
        var content = viewport.AddChild("Content");
        (content.Rect.AnchorMin, content.Rect.AnchorMax, content.Rect.Pivot) = (
            Vector2.Zero,
            new Vector2(0f, 1f),
            new Vector2(0f, 0.5f)
        );
        content.Rect.SizeDelta = Vector2.Zero;
        content.Add(
            new HorizontalLayout
            {
                ControlsChildWidth = true,
                ControlsChildHeight = true,
                ExpandsChildWidth = false,
                ExpandsChildHeight = true,
            }
        );
        content.Add(new ContentSizeFitter { Horizontal = SizeFit.Preferred });
        var scroll = viewport.Add(
            new ScrollView
            {
                Content = content.Rect,
                Horizontal = true,
                Vertical = false,
                SnapsToPages = true,
                // A notch of the wheel turns a whole page.
                WheelStep = s_viewSize.X,
            }
        );

        var dots = Place(
            tab,
            "Dots",
            new Vector2(0f, 0f),
            new Vector2(s_viewSize.X, DotSize + 20f),
            new(s_gridLeft, 52f)
        );
        dots.Add(
            new HorizontalLayout
            {
                Spacing = 22f,
                ChildAlignment = Alignment.Center,
                ControlsChildWidth = true,
                ControlsChildHeight = true,
                ExpandsChildWidth = false,
                ExpandsChildHeight = false,
            }
        );
        var group = dots.Add(new ToggleGroup());
        var pagination = dots.Add(
            new ShopPagination
            {
                _group = group,
                _dotPrefab = Dot,
                _scrollView = scroll,
            }
        );

        var actions = Place(
            tab,
            "Actions",
            new Vector2(0f, 0f),
            new Vector2(PreviewWidth, ActionHeight),
            new(Margin, 40f)
        );
        var select = ActionButton(actions, "Select", "SELECT", Grass, ShopIcons.Tick);
        var unlock = ActionButton(actions, "Unlock", "UNLOCK", Sun, ShopIcons.Play);
        var selected = SelectedMarker(actions);

        skins._content = content.Rect;
        skins._pagination = pagination;
        skins._btnSelect = select;
        skins._btnAdsReward = unlock;
        skins._goBtnSelected = selected;
        skins._pagePrefab = Page;
        skins._itemPrefab = cell;
        skins._itemPerPage = Columns * Rows;
        tab.Add(skins);
    }

    /// <summary>A page as large as the view, its cells in a grid of three by two.</summary>
    private static Template Page { get; } =
        Template.ForUI(
            "Shop page",
            page =>
            {
                page.Add(new LayoutElement { PreferredWidth = s_viewSize.X, PreferredHeight = s_viewSize.Y });
                page.Add(
                    new GridLayout
                    {
                        CellSize = s_cellSize,
                        Spacing = new Vector2(CellGap),
                        Constraint = GridConstraint.Columns,
                        ConstraintCount = Columns,
                        ChildAlignment = Alignment.TopLeft,
                        Padding = new Padding(PageInset),
                    }
                );
                page.Add(new ShopPage { _content = page.Rect });
            }
        );

    /// <summary>A dot: grey, and blue while its page is in view.</summary>
    private static Template Dot { get; } =
        Template.ForUI(
            "Shop dot",
            dot =>
            {
                dot.Add(new LayoutElement { PreferredWidth = DotSize, PreferredHeight = DotSize });
                var rim = Disc(dot, Mist, takesPointer: true);
                var on = Disc(Fill(dot, "On", -4f), SkyBlue);
                Disc(Fill(on.SceneObject, "Shine", 12f), Cream.WithAlpha(0.5f));
                dot.Add(new Toggle { Target = rim, Check = on });
            }
        );

    /// <summary>
    /// A cell: a rimmed card with the skin's picture, a warm frame while it is the one tapped, and a green tick on the
    /// worn skin.
    /// </summary>
    private static Template Cell<TConfig>(string name, Func<ShopItem<TConfig>> make)
        where TConfig : class =>
        Template.ForUI(
            name,
            cell =>
            {
                var rim = Rounded(cell, Ink, takesPointer: true);
                var boxDefault = Fill(cell, "BoxDefault", Rim);
                Rounded(boxDefault, Color.White);
                var boxCurrent = Fill(cell, "BoxCurrent", Rim);
                Rounded(boxCurrent, Sun);
                Rounded(Fill(boxCurrent, "Face", 9f), s_tappedFace);
                boxCurrent.IsShown = false;
                var picture = Icon(Fill(cell, "Thumbnail", 16f), ShopIcons.Rider, Color.White);
                var tick = Place(cell, "Tick", Vector2.One, new Vector2(72f), new(14f, 14f));
                Badge(tick, Grass);
                Icon(Fill(tick, "Mark", 17f), ShopIcons.Tick, Cream);
                tick.IsShown = false;
                cell.Add(new Button { Target = rim }).Clicks();
                var item = make();
                item._imgThumbnail = picture;
                item._goBoxDefault = boxDefault;
                item._goBoxCurrent = boxCurrent;
                item._goTick = tick;
                cell.Add(item);
            }
        );

    private static Button ActionButton(SceneObject actions, string name, string text, Color face, Sprite icon)
    {
        var holder = Fill(actions, name);
        var rim = ActionLook(holder, face, (Cream, icon, Ink), (text, Cream, 7f), takesPointer: true);
        return holder.Add(new Button { Target = rim }).Clicks();
    }

    /// <summary>Shown in place of a button while the tapped skin is the worn one.</summary>
    private static SceneObject SelectedMarker(SceneObject actions)
    {
        var marker = Fill(actions, "Selected");
        ActionLook(
            marker,
            Color.White,
            (Grass, ShopIcons.Tick, Cream),
            ("SELECTED", Grass, 0f),
            takesPointer: false
        );
        return marker;
    }

    /// <summary>A wide rimmed card with a round badge at its left and a word; hidden until its tab shows it.</summary>
    private static Image ActionLook(
        SceneObject holder,
        Color face,
        (Color Face, Sprite Icon, Color Ink) badge,
        (string Text, Color Color, float Outline) word,
        bool takesPointer
    )
    {
        var rim = Card(holder, face, takesPointer).Get<Image>()!;
        var disc = Place(holder, "Icon", new Vector2(0f, 0.5f), new Vector2(88f), new(26f, 0f));
        Badge(disc, badge.Face);
        Icon(Fill(disc, "Mark", 21f), badge.Icon, badge.Ink);
        Text(
            Place(holder, "Text", new Vector2(0.5f), new Vector2(PreviewWidth - 160f, 100f), new(48f, 0f)),
            word.Text,
            62f,
            word.Color,
            outline: word.Outline
        );
        holder.IsShown = false;
        return rim;
    }

    /// <summary>A tab button across the top of the pages: blue with cream text when chosen, white otherwise.</summary>
    private static void TabButton(SceneObject card, int index, string text, Sprite icon, ShopTabType type)
    {
        var width = (s_viewSize.X - 24f) / 2f;
        var tab = Place(
            card,
            $"{text} tab",
            new Vector2(0f, 1f),
            new Vector2(width, TabHeight),
            new(s_gridLeft + index * (width + 24f), -BodyTop)
        );
        var rim = Rounded(tab, Ink, takesPointer: true);
        var chosen = TabLook(tab, "Selected", SkyBlue, Cream, icon, text);
        var plain = TabLook(tab, "Default", Color.White, Ink, icon, text);
        chosen.IsShown = type == ShopTabType.Character;
        plain.IsShown = type != ShopTabType.Character;
        tab.Add(new Button { Target = rim }).Clicks();
        tab.Add(
            new ShopTab
            {
                _type = type,
                _goSelected = chosen,
                _goDefault = plain,
            }
        );
    }

    private static SceneObject TabLook(
        SceneObject tab,
        string name,
        Color face,
        Color ink,
        Sprite icon,
        string text
    )
    {
        var look = Fill(tab, name);
        Rounded(Fill(look, "Face", Rim), face);
        Icon(Place(look, "Icon", new Vector2(0f, 0.5f), new Vector2(70f), new(30f, 0f)), icon, ink);
        Text(
            Place(look, "Text", new Vector2(0.5f), new Vector2(300f, 80f), new(30f, 0f)),
            text,
            54f,
            ink,
            outline: face == SkyBlue ? 6f : 0f
        );
        return look;
    }
}
