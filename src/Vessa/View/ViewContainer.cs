namespace Vessa;

/// <summary>
/// The stack of open views, kept across scenes: a push loads and opens a view over the others, a close gives the
/// view below back its input, and a scene change closes them all.
/// </summary>
public sealed class ViewContainer : MonoSingleton<ViewContainer>
{
    private readonly List<View> _views = [];
    private bool _isTransiting;

    protected override void OnEnable() => Scenes.ActiveChanged += OnSceneChanged;

    protected override void OnDisable() => Scenes.ActiveChanged -= OnSceneChanged;

    /// <summary>
    /// Loads, places and starts opening a view on top. Null while another push is under way, or when the asset holds
    /// no view; a failed load reaches the caller.
    /// </summary>
    public async Task<View?> PushAsync(AssetReference viewAsset)
    {
        if (_isTransiting)
            return null;
        _isTransiting = true;
        try
        {
            var template = await viewAsset.LoadAsync(Lifetime);
            var instance = template.Instantiate(transformCached);
            if (instance.Get<View>() is not { } view)
            {
                Log.Error($"Failed to get View component from loaded asset: {viewAsset}");
                instance.Destroy();
                viewAsset.Release();
                return null;
            }
            instance.Hide();
            BlockTopView();
            new Entry(this, view, viewAsset).Wire();
            view.Open();
            _views.Add(view);
            return view;
        }
        finally
        {
            _isTransiting = false;
        }
    }

    /// <summary>Null when the stack is empty.</summary>
    public View? GetTopView() => _views.Count > 0 ? _views[^1] : null;

    public void PopTopView()
    {
        if (_views.Count > 0)
            _views.RemoveAt(_views.Count - 1);
    }

    public void RevealTopView() => GetTopView()?.Reveal();

    public void BlockTopView() => GetTopView()?.Block();

    private void OnSceneChanged(Scene previous, Scene next)
    {
        // Each close takes its own view off the top as it starts.
        for (var i = _views.Count - 1; i >= 0; i--)
        {
            if (i < _views.Count)
                _views[i].Close();
        }
    }

    /// <summary>
    /// One pushed view and its loaded asset. Whichever way the view goes (its close, a second close, its destruction
    /// while stacked), only it leaves the stack, and the asset is released once.
    /// </summary>
    private sealed class Entry(ViewContainer container, View view, AssetReference asset)
    {
        private bool _wasTop;
        private bool _isReleased;

        public void Wire()
        {
            view.onCloseStart.Add(Remove);
            view.onCloseEnd.Add(End);
            view.Destroyed += _ => Gone();
        }

        private void Remove()
        {
            var views = container._views;
            var index = views.IndexOf(view);
            if (index < 0)
                return;
            _wasTop = index == views.Count - 1;
            views.RemoveAt(index);
        }

        private void End()
        {
            view.gameObjectCached.Destroy();
            Release();
        }

        private void Gone()
        {
            Remove();
            Release();
        }

        private void Release()
        {
            if (_isReleased)
                return;
            _isReleased = true;
            asset.Release();
            if (_wasTop && container.Exists())
                container.RevealTopView();
        }
    }
}
