namespace Services;

/// <summary>The look of the house ads: the game's bright palette, rounded and bold, and always marked "AD".</summary>
internal static class HouseAdArt
{
    /// <summary>Above every canvas of the game.</summary>
    public const int FullScreenOrder = 32000;

    public const int PanelOrder = 31000;

    public static readonly Color Ink = Color.Hex(0x1B2A41);
    public static readonly Color Cream = Color.Hex(0xFFF8E7);
    public static readonly Color Sky = Color.Hex(0x38B6FF);
    public static readonly Color Sun = Color.Hex(0xFFC83D);
    public static readonly Color Grass = Color.Hex(0x4CCB5A);
    public static readonly Color Coral = Color.Hex(0xFF5C5C);

    private const float BadgeTextSize = 34f;
    private const float OutlineWidth = 6f;

    /// <summary>A screen canvas, laid out for 1920×1080, on a new object kept across scenes.</summary>
    public static SceneObject Canvas(string name, int order)
    {
        var holder = SceneObject.Create(name, new RectTransform());
        holder.KeepAcrossScenes();
        holder.Add(new Engine.Canvas { Mode = CanvasMode.Screen, SortOrder = order });
        holder.Add(new CanvasScaler { MatchHeight = 1f });
        return holder;
    }

    /// <summary>A child whose corners sit at offsets from its anchors, in layout units.</summary>
    public static SceneObject Box(
        SceneObject parent,
        string name,
        Vector2 anchorMin,
        Vector2 anchorMax,
        Vector2 min,
        Vector2 max
    )
    {
        var box = parent.AddChild(name);
        box.Rect.AnchorMin = anchorMin;
        box.Rect.AnchorMax = anchorMax;
        box.Rect.SetOffsets(min, max);
        return box;
    }

    /// <summary>A child of a fixed size, placed with its pivot at an anchor and an offset.</summary>
    public static SceneObject Place(
        SceneObject parent,
        string name,
        Vector2 anchor,
        Vector2 offset,
        Vector2 size
    )
    {
        var box = parent.AddChild(name);
        box.Rect.AnchorMin = box.Rect.AnchorMax = box.Rect.Pivot = anchor;
        box.Rect.SizeDelta = size;
        box.Rect.AnchoredPosition = offset;
        return box;
    }

    public static SceneObject Fill(SceneObject parent, string name) =>
        Box(parent, name, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);

    public static Image Rounded(SceneObject holder, Color color) =>
        holder.Add(
            new Image
            {
                Sprite = UISprites.Rounded,
                Kind = ImageKind.Sliced,
                Color = color,
            }
        );

    public static Image Disc(SceneObject holder, Color color) =>
        holder.Add(new Image { Sprite = UISprites.Disc, Color = color });

    public static Label Text(SceneObject holder, string text, float size, Color color, float outline = 0f)
    {
        var label = holder.Add(
            new Label
            {
                IsPointerTarget = false,
                OutlineColor = Ink,
                OutlineWidth = outline,
            }
        );
        label.Text = text;
        label.Size = size;
        label.Color = color;
        label.Alignment = Alignment.Center;
        label.Wraps = false;
        return label;
    }

    /// <summary>The "AD" mark at the top left of a card, which every house ad carries.</summary>
    public static void Badge(SceneObject card, float scale = 1f)
    {
        var badge = Place(
            card,
            "Ad badge",
            new Vector2(0f, 1f),
            new Vector2(20f, -20f) * scale,
            new Vector2(96f, 52f) * scale
        );
        Rounded(badge, Sun);
        Text(Fill(badge, "Text"), "AD", BadgeTextSize * scale, Ink);
    }

    /// <summary>The game's name as a bold title.</summary>
    public static Label Title(SceneObject holder, float size) =>
        Text(holder, "Bike Vorra", size, Cream, OutlineWidth);
}
