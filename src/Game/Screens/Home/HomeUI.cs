using Tolvik;

namespace Game;

/// <summary>The home screen: one card for each mode, the banner ad, and the shop button unless switched off.</summary>
public sealed class HomeUI : Component
{
    /// <summary>The first-run hint; content decides when it shows, this screen never calls it.</summary>
    [Content]
    internal Tutorial? _tutorial;

    [Content]
    internal SceneObject? _btnShop;

    [Content]
    internal RectTransform? _modeContent;

    /// <summary>One card; it carries a <see cref="HomeButtonSelectMinigame"/>.</summary>
    [Content]
    internal Template? _modeButton;

    private readonly List<HomeButtonSelectMinigame> _modeItems = [];

    public RectTransform? Content => _modeContent;

    /// <summary>The cards, in the order of the modes' list.</summary>
    public IReadOnlyList<HomeButtonSelectMinigame> ModeItems => _modeItems;

    protected override void OnCreate()
    {
        GameStatic.Minigame = null;
        if (_btnShop.Exists())
            _btnShop.IsShown = !RemoteConfig.CONFIG.IsHiddenShopInAndroid;
    }

    protected override void OnFirstFrame() => StartRoutine(SetUp());

    private IEnumerator<Wait> SetUp()
    {
        if (_modeButton is not null && _modeContent.Exists())
        {
            foreach (var config in FactoryConfig.Minigames)
            {
                var card = _modeButton.Instantiate(_modeContent).Require<HomeButtonSelectMinigame>();
                card.Init(config);
                _modeItems.Add(card);
            }
        }
        AdsHelper.ShowBanner();
        yield return Wait.PhysicsStep;
    }
}
