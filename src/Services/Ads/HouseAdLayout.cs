namespace Services;

/// <summary>Where the parts of the house ads sit, laid out for 1920×1080 and scaled with the screen's height.</summary>
public static class HouseAdLayout
{
    public const float ReferenceHeight = 1080f;
    public const float CloseButtonSize = 96f;
    public const float CloseButtonMargin = 40f;
    public const float PanelMargin = 12f;

    public static readonly Vector2 BannerSize = new(728f, 90f);
    public static readonly Vector2 MRecSize = new(300f, 250f);

    /// <summary>Screen pixels to a layout unit.</summary>
    public static float Scale(Vector2 screen) => screen.Y / ReferenceHeight;

    /// <summary>The close button of a full-screen ad, at the top right, in pixels from the screen's bottom left.</summary>
    public static Rect CloseButton(Vector2 screen)
    {
        var size = CloseButtonSize * Scale(screen);
        var margin = CloseButtonMargin * Scale(screen);
        return new Rect(screen.X - margin - size, screen.Y - margin - size, size, size);
    }

    /// <summary>The anchor of a position on the screen, from (0, 0) bottom left to (1, 1) top right.</summary>
    public static Vector2 Anchor(AdsViewPosition position) =>
        new(
            position switch
            {
                AdsViewPosition.TopLeft or AdsViewPosition.CenterLeft or AdsViewPosition.BottomLeft => 0f,
                AdsViewPosition.TopRight or AdsViewPosition.CenterRight or AdsViewPosition.BottomRight => 1f,
                _ => 0.5f,
            },
            position switch
            {
                AdsViewPosition.TopLeft or AdsViewPosition.TopCenter or AdsViewPosition.TopRight => 1f,
                AdsViewPosition.BottomLeft or AdsViewPosition.BottomCenter or AdsViewPosition.BottomRight =>
                    0f,
                _ => 0.5f,
            }
        );

    /// <summary>How far a panel at an anchor keeps from the screen's edges, in layout units.</summary>
    public static Vector2 Inset(Vector2 anchor) => (Vector2.One - 2f * anchor) * PanelMargin;
}
