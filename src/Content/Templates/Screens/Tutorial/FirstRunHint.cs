using Game;
using Vessa;

namespace Content;

/// <summary>
/// Starts the home screen's first-run hint once the mode cards are laid, and keeps it off the skin shop's panel while
/// that is open.
/// </summary>
internal sealed class FirstRunHint : Component
{
    [Content]
    internal HomeUI? _homeUI;

    [Content]
    internal Tutorial? _tutorial;

    private bool _hasChecked;

    protected override void OnCreate()
    {
        StaticBus<EventShopOpen>.Subscribe(StaticBus_ShopOpen);
        StaticBus<EventShopClose>.Subscribe(StaticBus_ShopClose);
    }

    protected override void OnDestroy()
    {
        StaticBus<EventShopOpen>.Unsubscribe(StaticBus_ShopOpen);
        StaticBus<EventShopClose>.Unsubscribe(StaticBus_ShopClose);
    }

    // The cards are laid by the home screen's own first frame, so the hint looks for them from then on.
    protected override void OnLateUpdate()
    {
        if (_hasChecked || !_homeUI.Exists() || _homeUI.ModeItems.Count == 0)
            return;
        _hasChecked = true;
        _tutorial?.Check();
    }

    private void StaticBus_ShopOpen(EventShopOpen? e) => _tutorial?.StopFocus();

    private void StaticBus_ShopClose(EventShopClose? e)
    {
        if (_hasChecked)
            _tutorial?.Check();
    }
}
