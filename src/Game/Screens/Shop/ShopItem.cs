namespace Game;

/// <summary>
/// A cell of the skin shop: the skin's picture, a frame that marks it as the one last tapped, and a tick on the worn
/// skin. A click taps it.
/// </summary>
public abstract class ShopItem<TConfig> : UIButtonBase
    where TConfig : class
{
    [Content]
    internal Image? _imgThumbnail;

    [Content]
    internal SceneObject? _goBoxDefault;

    [Content]
    internal SceneObject? _goBoxCurrent;

    [Content]
    internal SceneObject? _goTick;

    [Content]
    internal TConfig? _config;

    public TConfig? Config => _config;

    protected abstract Sprite? ThumbnailOf(TConfig config);

    protected abstract bool IsWorn(TConfig config);

    public void Init(TConfig config)
    {
        _config = config;
        Draw();
    }

    /// <summary>The picture, and the tick exactly when the skin is the saved selection.</summary>
    public void Draw()
    {
        if (_config is null)
            return;
        _imgThumbnail?.Sprite = ThumbnailOf(_config);
        _goTick?.IsShown = IsWorn(_config);
    }

    protected void OnItemTapped(TConfig config)
    {
        var isThis = ReferenceEquals(config, _config);
        _goBoxCurrent?.IsShown = isThis;
        _goBoxDefault?.IsShown = !isThis;
    }

    protected void OnSkinSelected(TConfig config) => _goTick?.IsShown = ReferenceEquals(config, _config);
}
