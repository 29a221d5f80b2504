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
    private int _pendingPage = -1;

    public IReadOnlyList<Toggle> Dots => _dots;

    protected override void OnCreate() => _scrollView?.PageChanged.Add(ShowPage);

    protected override void OnEnable()
    {
        if (_pendingPage >= 0)
            StartRoutine(ScrollWhenLaidOut());
    }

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

    /// <summary>
    /// Scrolls to a page once the pages are laid out, at the end of the frame or when the dots next show; its dot
    /// comes on as it arrives.
    /// </summary>
    public void ScrollTo(int page)
    {
        _pendingPage = page;
        if (IsRunning)
            StartRoutine(ScrollWhenLaidOut());
    }

    private void ShowPage(int page)
    {
        if (page < 0 || page >= _dots.Count)
            return;
        _isFollowing = true;
        _dots[page].IsOn = true;
        _isFollowing = false;
    }

    /// <summary>Pages that have not been laid out yet have no place to scroll to.</summary>
    private IEnumerator<Wait> ScrollWhenLaidOut()
    {
        yield return Wait.EndOfFrame;
        if (_pendingPage < 0 || !_scrollView.Exists())
            yield break;
        _scrollView.ScrollTo(_pendingPage);
        _pendingPage = -1;
    }

    private void OnDotChanged(int page, bool isOn)
    {
        if (isOn && !_isFollowing)
            ScrollTo(page);
    }
}
