using Game;

namespace Content;

/// <summary>The templates that the game makes by itself: its shared popups, the toast and the skin shop.</summary>
public static class PrefabSettings
{
    /// <summary>Registers the settings asset; it belongs in the launch's preparation.</summary>
    public static void Register() =>
        Resources.Register(
            Vessa.SettingsAsset.PathOf(typeof(FactoryPrefab)),
            () =>
                new FactoryPrefab
                {
                    _uiNotificationText = ToastTemplate.Toast,
                    _ratingPopup = RatingPopupTemplate.Popup,
                    _rewardConfirmPopup = RewardConfirmPopup.Popup,
                    _shop = ShopTemplate.Shop,
                    _debugPopup = DebugPanel.Popup,
                }
        );
}
