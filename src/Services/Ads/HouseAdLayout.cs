namespace Services;

/// <summary>Where the parts of the house ads sit, in pixels from the screen's bottom left, scaled from a 1920×1080 layout.</summary>
public static class HouseAdLayout
{
    private const float ReferenceHeight = 1080f;
    private const float CloseButtonSize = 96f;
    private const float CloseButtonMargin = 40f;
    private const float BannerWidth = 728f;
    private const float BannerHeight = 90f;
    private const float MRecWidth = 300f;
    private const float MRecHeight = 250f;
    private const float PanelMargin = 12f;

    public static float Scale(Vector2 screen) => screen.Y / ReferenceHeight;

    /// <summary>The close button of a full-screen ad, at the top right.</summary>
    public static Rect CloseButton(Vector2 screen)
    {
        var size = CloseButtonSize * Scale(screen);
        var margin = CloseButtonMargin * Scale(screen);
        return new Rect(screen.X - margin - size, screen.Y - margin - size, size, size);
    }

    /// <summary>The rectangle of a banner or medium rectangle at its position.</summary>
    public static Rect Panel(Vector2 screen, AdKind kind, AdsViewPosition position)
    {
        var scale = Scale(screen);
        var size =
            (
                kind == AdKind.MRec
                    ? new Vector2(MRecWidth, MRecHeight)
                    : new Vector2(BannerWidth, BannerHeight)
            ) * scale;
        var margin = PanelMargin * scale;
        var column = (int)position switch
        {
            0 or 4 or 6 => 0,
            2 or 5 or 8 => 2,
            _ => 1,
        };
        var row = (int)position switch
        {
            0 or 1 or 2 => 2,
            3 or 4 or 5 => 1,
            _ => 0,
        };
        var x = column switch
        {
            0 => margin,
            2 => screen.X - margin - size.X,
            _ => (screen.X - size.X) / 2f,
        };
        var y = row switch
        {
            0 => margin,
            2 => screen.Y - margin - size.Y,
            _ => (screen.Y - size.Y) / 2f,
        };
        return new Rect(new Vector2(x, y), size);
    }
}
