namespace Content;

/// <summary>The game's screen look in small parts: its palette, and rounded, outlined boxes, icons and bold text.</summary>
internal static class UIParts
{
    public static readonly Color Ink = Color.Hex(0x1B2A41);
    public static readonly Color Cream = Color.Hex(0xFFF8E7);
    public static readonly Color SkyBlue = Color.Hex(0x38B6FF);
    public static readonly Color Sun = Color.Hex(0xFFC83D);
    public static readonly Color Grass = Color.Hex(0x4CCB5A);
    public static readonly Color Coral = Color.Hex(0xFF5C5C);
    public static readonly Color Mist = Color.Hex(0xB8C2D3);

    /// <summary>Layout units of the dark rim around boxes and buttons.</summary>
    public const float Rim = 7f;

    /// <summary>A child of a fixed size whose pivot sits at an anchor of its parent, shifted by an offset.</summary>
    public static SceneObject Place(
        SceneObject parent,
        string name,
        Vector2 anchor,
        Vector2 size,
        Vector2 offset = default
    )
    {
        var box = parent.AddChild(name);
        box.Rect.AnchorMin = box.Rect.AnchorMax = box.Rect.Pivot = anchor;
        box.Rect.SizeDelta = size;
        box.Rect.AnchoredPosition = offset;
        return box;
    }

    /// <summary>A child that covers its parent, less an inset on every side.</summary>
    public static SceneObject Fill(SceneObject parent, string name, float inset = 0f)
    {
        var box = parent.AddChild(name);
        (box.Rect.AnchorMin, box.Rect.AnchorMax) = (Vector2.Zero, Vector2.One);
        box.Rect.SetOffsets(new Vector2(inset), new Vector2(-inset));
        return box;
    }

    public static Image Rounded(SceneObject holder, Color color, bool takesPointer = false) =>
        holder.Add(
            new Image
            {
                Sprite = UISprites.Rounded,
                Kind = ImageKind.Sliced,
                Color = color,
                IsPointerTarget = takesPointer,
            }
        );

    public static Image Disc(SceneObject holder, Color color, bool takesPointer = false) =>
        holder.Add(
            new Image
            {
                Sprite = UISprites.Disc,
                Color = color,
                IsPointerTarget = takesPointer,
            }
        );

    public static Image Icon(SceneObject holder, Sprite icon, Color color) =>
        holder.Add(
            new Image
            {
                Sprite = icon,
                Color = color,
                PreserveAspect = true,
                IsPointerTarget = false,
            }
        );

    /// <summary>A rounded box with a dark rim: the rim fills the object, the face sits inside it.</summary>
    public static SceneObject Card(SceneObject holder, Color face, bool takesPointer = false)
    {
        Rounded(holder, Ink, takesPointer);
        Rounded(Fill(holder, "Face", Rim), face);
        return holder;
    }

    /// <summary>A disc with a dark rim.</summary>
    public static SceneObject Badge(SceneObject holder, Color face, bool takesPointer = false)
    {
        Disc(holder, Ink, takesPointer);
        Disc(Fill(holder, "Face", Rim), face);
        return holder;
    }

    /// <summary>Lays its children in a row, each at its preferred size, and grows as wide as they need.</summary>
    public static void FittedRow(SceneObject holder, Padding padding, float spacing)
    {
        holder.Add(
            new HorizontalLayout
            {
                Padding = padding,
                Spacing = spacing,
                ChildAlignment = Alignment.Center,
                ControlsChildWidth = true,
                ControlsChildHeight = true,
                ExpandsChildWidth = false,
                ExpandsChildHeight = false,
            }
        );
        holder.Add(new ContentSizeFitter { Horizontal = SizeFit.Preferred });
    }

    public static Label Text(
        SceneObject holder,
        string text,
        float size,
        Color color,
        Alignment alignment = Alignment.Center,
        float outline = 0f
    )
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
        label.Alignment = alignment;
        label.Wraps = false;
        return label;
    }

    /// <summary>A panel of a size in the middle of its parent: a soft shadow, and a cream card over it that takes clicks.</summary>
    public static (SceneObject Panel, SceneObject Card) PanelCard(SceneObject parent, Vector2 size)
    {
        var panel = Place(parent, "Panel", new Vector2(0.5f), size);
        var shadow = Fill(panel, "Shadow");
        shadow.Rect.AnchoredPosition = new Vector2(0f, -16f);
        Rounded(shadow, Ink.WithAlpha(0.35f));
        return (panel, Card(Fill(panel, "Card"), Cream, takesPointer: true));
    }

    /// <summary>
    /// A bar across the top of a card, blue unless told otherwise, with a title and, if given, an icon at its left. Light
    /// letters take a dark outline; dark ones stand on a light bar by themselves.
    /// </summary>
    public static void TitleBar(
        SceneObject card,
        float width,
        Sprite? icon,
        string title,
        Color? face = null,
        Color? ink = null
    )
    {
        var letters = ink ?? Cream;
        var bar = Place(card, "Title", new Vector2(0.5f, 1f), new Vector2(width - 48f, 124f), new(0f, -22f));
        Card(bar, face ?? SkyBlue);
        if (icon is not null)
            Icon(Place(bar, "Icon", new Vector2(0f, 0.5f), new Vector2(76f), new(34f, 0f)), icon, letters);
        Text(Fill(bar, "Text"), title, 66f, letters, outline: letters == Cream ? 7f : 0f);
    }

    /// <summary>A round red cross that stands out of a card's top right corner.</summary>
    public static Button CloseButton(SceneObject card)
    {
        var close = Place(card, "Close", Vector2.One, new Vector2(104f), new(30f, 30f));
        var rim = Badge(close, Coral, takesPointer: true).Get<Image>();
        Icon(Fill(close, "Cross", 27f), SettingsIcons.Close, Cream);
        return close.Add(new Button { Target = rim }).Clicks();
    }
}
