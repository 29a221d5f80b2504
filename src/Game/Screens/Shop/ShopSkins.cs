using Tolvik;

namespace Game;

/// <summary>
/// One tab of the skin shop: its skins laid out in pages of cells, the cell last tapped, and the one action button
/// that fits it: select it, a marker that it is worn, or unlock it by a rewarded ad.
/// </summary>
public abstract class ShopSkins<TConfig> : MonoCached
    where TConfig : class
{
    /// <summary>What the action button offers for the tapped skin. Stored as numbers.</summary>
    public enum State
    {
        Selected = 0,
        Select = 1,
        Reward = 2,
    }

    [Content]
    internal RectTransform? _content;

    [Content]
    internal ShopPagination? _pagination;

    [Content]
    internal Button? _btnSelect;

    [Content]
    internal Button? _btnAdsReward;

    [Content]
    internal SceneObject? _goBtnSelected;

    [Content]
    internal Template? _pagePrefab;

    [Content]
    internal Template? _itemPrefab;

    [Content]
    internal int _itemPerPage = 6;

    private TConfig? _selected;

    /// <summary>The skins in the order the shop shows them.</summary>
    protected abstract IReadOnlyList<TConfig> Skins { get; }

    protected abstract string Placement { get; }

    /// <summary>The saved selection, as a skin ID.</summary>
    protected abstract int SavedSelection { get; set; }

    protected abstract int IdOf(TConfig config);

    protected abstract CValue<bool> Owned(TConfig config);

    protected abstract void InitItem(SceneObject cell, TConfig config);

    protected abstract void PostItemTapped(TConfig config);

    protected abstract void PostSkinSelected(TConfig config);

    /// <summary>Every player character shows that skin, or the saved selection for null.</summary>
    protected abstract void PostPreview(TConfig? config);

    /// <summary>What the action button offers now, or null before any cell was tapped.</summary>
    public State? Current =>
        _selected is not { } selected ? null
        : !Owned(selected).value ? State.Reward
        : IdOf(selected) == SavedSelection ? State.Selected
        : State.Select;

    /// <summary>
    /// The buttons follow the tapped skin whenever the tab shows, so that a tab first opened, or opened after a
    /// change made while it was hidden, offers the right action.
    /// </summary>
    protected override void OnEnable()
    {
        _btnSelect?.Clicked.Add(BtnSelect_OnClick);
        _btnAdsReward?.Clicked.Add(BtnAdsReward_OnClick);
        UpdateButtons();
    }

    protected override void OnDisable()
    {
        _btnSelect?.Clicked.Remove(BtnSelect_OnClick);
        _btnAdsReward?.Clicked.Remove(BtnAdsReward_OnClick);
    }

    /// <summary>Builds the pages and their cells, the page dots, and taps the worn skin.</summary>
    public void Init()
    {
        var (pages, i) = (0, 0);
        Transform? page = null;
        foreach (var config in Skins)
        {
            if (page is null || i == _itemPerPage)
            {
                var made = (
                    _pagePrefab ?? throw new InvalidOperationException($"{this} has no page template.")
                ).Instantiate(_content);
                made.Transform.SetParent(_content);
                page = made.Get<ShopPage>()?.Content ?? made.Transform;
                pages++;
                i = 0;
            }
            var cell = (
                _itemPrefab ?? throw new InvalidOperationException($"{this} has no cell template.")
            ).Instantiate(page);
            InitItem(cell, config);
            i++;
        }
        _pagination?.Init(pages);
        TapWorn();
    }

    /// <summary>Taps the cell of the saved selection, or the first one when the list has no such skin.</summary>
    public void TapWorn()
    {
        var skins = Skins;
        if (skins.Count == 0)
            return;
        var (saved, index) = (SavedSelection, 0);
        while (index < skins.Count && IdOf(skins[index]) != saved)
            index++;
        if (index == skins.Count)
            index = 0;
        PostItemTapped(skins[index]);
        _pagination?.ScrollTo(index / Math.Max(1, _itemPerPage));
    }

    protected void OnItemTapped(TConfig config)
    {
        _selected = config;
        PostPreview(config);
        UpdateButtons();
    }

    protected void OnSkinSelected(TConfig config)
    {
        SavedSelection = IdOf(config);
        UpdateButtons();
        PostPreview(null);
    }

    public void BtnSelect_OnClick()
    {
        if (_selected is { } selected)
            PostSkinSelected(selected);
    }

    public void BtnAdsReward_OnClick()
    {
        if (_selected is not { } selected)
            return;
        AdsHelper.ShowRewarded(
            isRewarded =>
            {
                if (!isRewarded)
                    return;
                Owned(selected).value = true;
                PostSkinSelected(selected);
            },
            Placement,
            []
        );
    }

    /// <summary>Shows the one action that fits the tapped skin; only while the tab shows.</summary>
    public void UpdateButtons()
    {
        if (!gameObjectCached.IsActive || Current is not { } state)
            return;
        _goBtnSelected?.IsShown = state == State.Selected;
        _btnSelect?.SceneObject.IsShown = state == State.Select;
        _btnAdsReward?.SceneObject.IsShown =
            state == State.Reward && !RemoteConfig.CONFIG.IsHiddenShopInAndroid;
    }
}
