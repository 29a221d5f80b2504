namespace Game;

/// <summary>
/// The page dots of a shop tab: one dot a page, the one of the page in view on. The dots follow the pages as they
/// scroll, and a click on a dot scrolls to its page.
/// </summary>
public sealed class ShopPagination : Component
{
    [Content]
    internal ToggleGroup? _group;

    [Content]
    internal Template? _dotPrefab;

    /// <summary>The pages that the dots stand for; may be empty.</summary>
    [Content]
    internal ScrollView? _scrollView;

    private readonly List<Toggle> _dots = [];
    private bool _isFollowing;

    public IReadOnlyList<Toggle> Dots => _dots;

    protected override void OnCreate() => _scrollView?.PageChanged.Add(ShowPage);

    protected override void OnDestroy()
    {
        if (_scrollView.Exists())
            _scrollView.PageChanged.Remove(ShowPage);
    }

    public void Init(int pageCount)
    {
        var template =
            _dotPrefab ?? throw new InvalidOperationException($"{SceneObject} has no dot template.");
        for (var page = 0; page < pageCount; page++)
        {
            var toggle = template.Instantiate(Transform).Require<Toggle>();
            toggle.Group = _group;
            var shown = page;
            toggle.Changed.Add(isOn => OnDotChanged(shown, isOn));
            _dots.Add(toggle);
        }
        if (_dots.Count > 0)
            _dots[0].IsOn = true;
    }

    /// <summary>Scrolls to a page; its dot comes on as it arrives.</summary>
    public void ScrollTo(int page) => _scrollView?.ScrollTo(page);

    private void ShowPage(int page)
    {
        if (page < 0 || page >= _dots.Count)
            return;
        _isFollowing = true;
        _dots[page].IsOn = true;
        _isFollowing = false;
    }

    private void OnDotChanged(int page, bool isOn)
    {
        if (isOn && !_isFollowing)
            ScrollTo(page);
    }
}
