namespace Vessa;

/// <summary>The game's way onto the view stack.</summary>
public static class ViewHelper
{
    /// <summary>Null when the push is refused, or once the game is quitting.</summary>
    public static Task<View?> PushAsync(AssetReference viewAsset) =>
        ViewContainer.instance?.PushAsync(viewAsset) ?? Task.FromResult<View?>(null);
}
