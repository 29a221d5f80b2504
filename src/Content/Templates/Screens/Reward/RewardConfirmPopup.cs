using Game;
using Vessa;
using static Content.UIParts;

namespace Content;

/// <summary>
/// The reward offer: the reward's picture on a bright tile, a green button that plays an ad for it and a close
/// button. It opens and closes in real time, as game time stands still behind it.
/// </summary>
public static class RewardConfirmPopup
{
    private const float PanelWidth = 760f; // layout units
    private const float PanelHeight = 760f;
    private const float TileSize = 360f;

    private static readonly Color s_tile = SkyBlue;
    private static readonly Color s_rays = Cream.WithAlpha(0.35f);

    public static Template Popup { get; } = Template.ForUI("Reward popup", Build);

    private static void Build(SceneObject root)
    {
        PopupFrame.Cover(root);

        var (panel, card) = PanelCard(root, new Vector2(PanelWidth, PanelHeight));
        TitleBar(card, PanelWidth, icon: null, "FREE REWARD", Sun);

        var tile = Place(card, "Tile", new Vector2(0.5f), new Vector2(TileSize), new(0f, 40f));
        Card(tile, s_tile);
        Icon(Fill(tile, "Rays", 14f), PopupFrame.Rays, s_rays);
        var icon = Fill(tile, "Icon", 30f)
            .Add(
                new Image
                {
                    Sprite = RewardIcons.Gift,
                    Color = Color.White,
                    PreserveAspect = true,
                    IsPointerTarget = false,
                }
            );

        Text(
            Place(card, "Caption", new Vector2(0.5f, 0f), new Vector2(PanelWidth - 80f, 60f), new(0f, 184f)),
            "Watch a short ad to get it!",
            42f,
            Ink
        );
        var watch = AdButton(card);

        root.Add(PopupFrame.Popup(panel));
        root.Add(
            new RewardConfirm
            {
                _imgIcon = icon,
                _btnAdsReward = watch,
                _btnClose = CloseButton(card),
            }
        );
    }

    /// <summary>A wide green button with the ad's film mark and "WATCH AD".</summary>
    private static Button AdButton(SceneObject card)
    {
        var button = Place(card, "Watch ad", new Vector2(0.5f, 0f), new Vector2(520f, 124f), new(0f, 40f));
        var rim = Card(button, Grass, takesPointer: true).Get<Image>();
        Icon(
            Place(button, "Icon", new Vector2(0.5f), new Vector2(80f), new(-172f, 2f)),
            RewardIcons.Ad,
            Cream
        );
        Text(
            Place(button, "Text", new Vector2(0.5f), new Vector2(300f, 90f), new(46f, 0f)),
            "WATCH AD",
            56f,
            Cream,
            outline: 6f
        );
        return button.Add(new Button { Target = rim }).Clicks();
    }
}
