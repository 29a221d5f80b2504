/*
 * HouseAds keeps one panel per unit id and shows or hides it through its scene object. Create
 * builds the strip and card once, and setting Position lays both out again from the anchor and the
 * kind's size. Its canvas sorts below that of the full-screen ads, which therefore cover it.
 */
namespace Services;

/// <summary>A house banner or medium rectangle: a small ad that stays over the game while it is shown.</summary>
public sealed class HouseAdPanel : Component
{
    private Image _strip = null!;
    private SceneObject _card = null!;

    public AdKind Kind { get; private set; }

    public AdsViewPosition Position
    {
        get;
        set
        {
            field = value;
            Place();
        }
    }

    /// <summary>The colour of the strip behind the ad, across the screen.</summary>
    public Color Background
    {
        get => _strip.Color;
        set => _strip.Color = value;
    }

    internal static HouseAdPanel Create(AdKind kind, AdsViewPosition position)
    {
        var holder = HouseAdArt.Canvas(
            kind == AdKind.MRec ? "House medium rectangle" : "House banner",
            HouseAdArt.PanelOrder
        );
        holder.Hide();
        var panel = new HouseAdPanel { Kind = kind };
        panel.Build(holder);
        // Must follow Build, because the setter runs Place, which uses the strip and the card.
        // Kind is set earlier still, since both Build and Size read it.
        panel.Position = position;
        return holder.Add(panel);
    }

    private Vector2 Size => Kind == AdKind.MRec ? HouseAdLayout.MRecSize : HouseAdLayout.BannerSize;

    private void Build(SceneObject holder)
    {
        // Added before the card so that it draws behind it. It starts clear until Background is
        // set, and it takes no pointer input.
        _strip = HouseAdArt
            .Fill(holder, "Strip")
            .Add(new Image { Color = Color.Clear, IsPointerTarget = false });
        _card = holder.AddChild("Card");
        HouseAdArt.Rounded(_card, HouseAdArt.Sky);
        var isBanner = Kind != AdKind.MRec;
        HouseAdArt.Badge(_card, isBanner ? 0.6f : 0.8f);
        if (isBanner)
        {
            // The text starts 90 units in, clear of the badge, which at scale 0.6 ends at 12 +
            // 57.6 = 69.6.
            HouseAdArt.Text(
                HouseAdArt.Box(_card, "Text", Vector2.Zero, Vector2.One, new(90f, 0f), new(-10f, 0f)),
                "Bike Vorra · new courses every week!",
                34f,
                HouseAdArt.Cream,
                3f
            );
            return;
        }
        HouseAdArt.Title(
            HouseAdArt.Place(_card, "Title", new Vector2(0.5f), new Vector2(0f, 20f), new Vector2(280f, 90f)),
            56f
        );
        HouseAdArt.Text(
            HouseAdArt.Place(
                _card,
                "Tagline",
                new Vector2(0.5f, 0f),
                new Vector2(0f, 40f),
                new Vector2(280f, 50f)
            ),
            "Ride every course!",
            30f,
            HouseAdArt.Cream,
            2f
        );
    }

    /// <summary>Puts the card at its position, and its strip across the screen behind it.</summary>
    private void Place()
    {
        var anchor = HouseAdLayout.Anchor(Position);
        var card = _card.Rect;
        // With the pivot equal to the anchor, the card extends inward from its edge or corner. At
        // BottomCenter the anchor is (0.5, 0) and the inset (0, 12), so the card sits 12 units
        // above the bottom.
        card.AnchorMin = card.AnchorMax = card.Pivot = anchor;
        card.SizeDelta = Size;
        card.AnchoredPosition = HouseAdLayout.Inset(anchor);
        var strip = _strip.SceneObject.Rect;
        strip.AnchorMin = new Vector2(0f, anchor.Y);
        strip.AnchorMax = new Vector2(1f, anchor.Y);
        strip.Pivot = new Vector2(0.5f, anchor.Y);
        // Zero width adds nothing to the full-width anchors. A banner's strip is 90 + 2 × 12 = 114
        // high, which leaves 12 units above and below the card.
        strip.SizeDelta = new Vector2(0f, Size.Y + 2f * HouseAdLayout.PanelMargin);
        strip.AnchoredPosition = Vector2.Zero;
    }
}
