namespace Game;

/// <summary>The player's current character skin on a result view.</summary>
internal static class ResultThumbnail
{
    public static void Show(Image? image)
    {
        if (image.Exists())
            image.Sprite = FactoryConfig.GetCurrentSkin().Thumbnail;
    }
}
